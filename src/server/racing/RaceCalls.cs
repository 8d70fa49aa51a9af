using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Racing;

/// <summary>The two calls around a race.</summary>
sealed class RaceCalls(Races races)
{
    const int MaxQuestions = 100;

    public void Map(Routes routes)
    {
        routes.PostAsPlayer("/game/raceStart", (call, id) => races.Start(id, call.Integer("nbQuestionsPhase0", 1, MaxQuestions)));
        routes.PostAsPlayer("/game/raceEnd", End);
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
