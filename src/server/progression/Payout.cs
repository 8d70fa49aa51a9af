using Pelko.Server.Accounts;
using Pelko.Server.Modes;

namespace Pelko.Server.Progression;

/// <summary>Turns a finished game or race into statistics, mission progress, rating and rewards.</summary>
static class Payout
{
    const int RaceWinXp = 80, RaceLossXp = 15, RaceAnswerXp = 3;
    const int WinXp = 140, AnswerXp = 5, WinRating = 15;

    static readonly int[] XpByRound = [0, 30, 50, 80];
    static readonly int[] RatingByRound = [-15, -15, -10, -5];

    /// <summary>Returns all that was paid, a completed mission included: the client adds exactly this to its own totals.</summary>
    public static Rewards Apply(Player player, Outcome outcome)
    {
        player.Statistics.Record(outcome);
        // A forfeit costs the rating of the worst loss, so that leaving a show never spares a player's rating.
        if (outcome.Mode != Mode.Race)
            player.Rating = Math.Max(0, player.Rating + (outcome.Won ? WinRating : RatingByRound[outcome.Round]));

        // Nor does it pay, or take a step of a mission, whose last step pays: no screen would announce either.
        if (outcome.IsForfeit)
            return new Rewards();

        var rewards = new Rewards(XpOf(outcome)) + MissionChain.Advance(player, outcome);
        if (outcome.Won)
            rewards += outcome.Mode.Prize;
        player.Receive(rewards);
        return rewards;
    }

    static int XpOf(Outcome outcome) => outcome.Mode == Mode.Race
        ? (outcome.Won ? RaceWinXp : RaceLossXp) + RaceAnswerXp * outcome.CorrectTopics.Count
        : (int)(outcome.Mode.XpFactor * ((outcome.Won ? WinXp : XpByRound[outcome.Round]) + AnswerXp * outcome.CorrectTopics.Count));
}
