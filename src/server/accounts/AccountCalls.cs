/*
 * Answers the account calls by checking the fields of a call and handing the work to PlayerStore.
 * Login gives out the token, and the calls mapped with PostAsPlayer receive the player's id. Those
 * that touch the account run inside PlayerStore.Update, so what they change on the Player is saved
 * when they return, and nothing is saved when they throw.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Pelko.Server.Progression;
using Pelko.Server.Wire;

namespace Pelko.Server.Accounts;

/// <summary>The "/user" calls: guest login, the profile, the player's data and the level-up.</summary>
sealed class AccountCalls(PlayerStore players, string loginConstant)
{
    public void Map(Routes routes)
    {
        routes.Post("/user/login", Login, cost: Cost.Writes);
        // This goes through Update although it mostly reads, because handing out the messages
        // changes the player.
        routes.PostAsPlayer("/user/me", (call, id) => players.Update(id, player => Me(call, player)));
        routes.PostAsPlayer("/user/update", (call, id) => players.Update(id, player => UpdateProfile(call, player)), Cost.Writes);
        routes.PostAsPlayer("/user/levelUp", (_, id) => players.Update(id, LevelUp), Cost.Writes);

        // Nobody reads these reports on a local server, so they are acknowledged and not kept.
        routes.PostAsPlayer("/user/sendRemoteConfig", (_, _) => new { });
        routes.PostAsPlayer("/user/rateApp", (_, _) => new { });
    }

    object Login(Call call)
    {
        if (call.Text("mode") != "guest")
            throw RefusedException.BadField("mode");

        string deviceId = call.Text("deviceId");
        // The checksum covers the constant, the client's version header, a hyphen and the device
        // id, in that order, as lower-case hex. A change to any part of it refuses clients that
        // compute it the old way.
        byte[] digest = MD5.HashData(Encoding.ASCII.GetBytes($"{loginConstant}{call.Header("Clientversion")}-{deviceId}"));
        if (!Secrets.AreEqual(call.Text("crc"), Convert.ToHexStringLower(digest)))
            throw new RefusedException(ErrorKeys.InvalidRequest, "Wrong checksum", StatusCodes.Status403Forbidden);

        // The locale matters only when the device has no account yet; isNew then asks the client
        // to confirm its zone.
        var (player, token, isNew) = players.Login(deviceId, call.Optional("deviceLocale") ?? "");
        return new { player.UserId, AuthKey = token, Profile = PlayerSections.Profile(player), ShouldConfirmGeozone = isNew };
    }

    static Dictionary<string, object> Me(Call call, Player player)
    {
        var sections = new Dictionary<string, object>();
        // Without Distinct, "messages,messages" would take the messages twice, and the second,
        // empty list would replace the first. A filter that is not known is left out of the
        // answer.
        foreach (string filter in call.Text("filters").Split(',').Distinct())
        {
            object? section = filter switch
            {
                "profile" => PlayerSections.Profile(player),
                "level" => PlayerSections.Level(player),
                "credits" => PlayerSections.Credits(player),
                "stats" => PlayerSections.Stats(player),
                "achievements" => PlayerSections.Achievements(player),
                "missions" => PlayerSections.Missions(player),
                "messages" => TakeMessages(player),
                _ => null,
            };
            if (section is not null)
                sections[filter] = section;
        }
        return sections;
    }

    /// <summary>
    /// Builds the pending messages, then marks them as told on the player, so the next call returns
    /// none. The marks last because the caller runs inside Update.
    /// </summary>
    static List<object> TakeMessages(Player player)
    {
        List<object> messages = [];
        if (!player.Welcomed)
            messages.Add(new { Msg = "message.welcome", Cod = "welcome", Payout = "", Parameters = new[] { $"{Player.StartingTokens}" } });
        // The client shows the time in the player's own zone.
        if (player.RestoredAt > 0)
            messages.Add(new { Msg = "message.restored", Cod = "restored", Payout = "", Parameters = new[] { $"{player.RestoredAt}" } });
        (player.Welcomed, player.RestoredAt) = (true, 0);
        return messages;
    }

    // A client that has not fetched its profile yet sends blanks and language 0; they must not wipe the stored values.
    static object UpdateProfile(Call call, Player player)
    {
        // Fields are applied one after another to the loaded player. If a later one is refused,
        // the exception leaves Update before its SQL runs, so the earlier ones are not stored
        // either.
        if (call.Optional("pseudo") is { } pseudo)
            player.Pseudo = ProfileRules.CleanPseudo(pseudo) ?? throw RefusedException.BadField("pseudo");
        if (call.Optional("avatar", ProfileRules.AvatarMaxChars) is { } avatar)
            player.Avatar = ProfileRules.IsAvatar(avatar) ? avatar : throw RefusedException.BadField("avatar");
        // The range check alone is not enough: 4 lies within 1 to 99, but no language has that id,
        // so Find returns null and the field is refused.
        if (call.Optional("languageId") is not (null or "0"))
            player.LanguageId = Language.Find(call.Integer("languageId", 1, 99))?.Id ?? throw RefusedException.BadField("languageId");
        if (call.Optional("countryCode", maxLength: 2) is { } country)
            player.CountryCode = country.All(char.IsAsciiLetterUpper) ? country : throw RefusedException.BadField("countryCode");
        if (call.Optional("fuid") is { } fuid)
            player.Fuid = fuid;
        // The zone is derived from the country, so it already reflects a code set above: "BE"
        // answers "10".
        return new { player.GeoZoneId };
    }

    // The answer keeps its rewards, all none, for the client adds only what is above 0.
    static object LevelUp(Player player)
    {
        // The claim comes first, so that the answer carries the level and rank after it.
        Levels.Claim(player);
        return new { player.Xp, XpLevel = player.Level, player.Rank, Rewards = new Rewards() };
    }
}
