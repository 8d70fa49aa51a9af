using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Wire;

namespace Pelko.Server.Rooms;

/// <summary>The parts of a "join" that the server reads. Level, rank and record come from the account, not from here.</summary>
sealed record JoinRequest(string ModeId, bool Rejoin, JoinRequest.Identity PlayerData)
{
    public Mode? Mode => Array.Find(Mode.Live, mode => $"{mode.Id}" == ModeId);

    /// <summary>
    /// Name and look are taken from the request, where they are sound: the profile update that carries new ones may still be on its way.
    /// Otherwise they are the stored ones, which may predate today's rules and so are checked again.
    /// </summary>
    public PlayerCard CardFor(Player player) => new(
        player.UserId,
        ProfileRules.CleanPseudo(PlayerData.Pseudo ?? "") ?? ShownText.Clean(player.Pseudo, ProfileRules.PseudoMaxChars),
        new[] { PlayerData.Avatar, player.Avatar }.FirstOrDefault(avatar => avatar is not null && ProfileRules.IsAvatar(avatar)) ?? "",
        player.Rating,
        player.Level,
        player.Rank,
        player.Statistics.CountLive(Tally.Wins),
        player.Statistics.CountLive(Tally.Kos));

    public sealed record Identity(string Id, string? Pseudo = null, string? Avatar = null);
}
