using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Racing;

/// <summary>The two calls around a race.</summary>
sealed class RaceCalls(Races races)
{
    /// <summary>A client may ask for more than a race can show, and is dealt what it can (<see cref="RacePace.MostQuestions"/>).</summary>
    const int MaxAsked = 100;

    public void Map(Routes routes)
    {
        routes.PostAsPlayer("/game/raceStart", (call, id) =>
            races.Start(id, Math.Min(call.Integer("nbQuestionsPhase0", 1, MaxAsked), RacePace.MostQuestions)), Cost.Writes);
        routes.PostAsPlayer("/game/raceEnd", End, Cost.Writes);
    }

    object End(Call call, long playerId)
    {
        string result = call.Text("result");
        if (result is not ("S" or "D" or "T"))
            throw RefusedException.BadField("result");

        var answers = call.Records<RaceAnswer>("answers", maxLength: 32 * 1024);
        var (player, rewards) = races.End(playerId, call.Text("raceId"), claimsWin: result == "S", answers);
        return new
        {
            Rewards = rewards,
            Stats = PlayerSections.Stats(player),
            Achievements = PlayerSections.Achievements(player),
            Missions = PlayerSections.Missions(player),
        };
    }
}
