/*
 * Raises a player's in-game feats in their Outcome, from the results of a question or the totals
 * of a round.
 */
using Pelko.Server.Progression;

namespace Pelko.Server.Live;

/// <summary>Awards the in-game achievements by the same conditions as the client, so that those it announces are also stored.</summary>
static class FeatChecks
{
    static readonly double[] FastAnswerTimes = [2.2, 2.0, 1.6];

    public static void AfterQuestion(Contestant player, Round round, GameEvent.QuestionResult[] results)
    {
        var own = results.Single(result => result.Id == player.Id);
        var others = Array.FindAll(results, result => result.Id != player.Id);
        // A time of 0 means no buzz, so two players who both stayed silent do not share a time. A
        // wrong answer still counts here.
        if (own.Time > 0 && others.Any(other => other.Time == own.Time))
            player.Outcome.Reach(Feat.SameTime, 1);
        if (!own.IsCorrect)
            return;

        // The step is the number of limits met: 1.8 seconds is within 2.2 and 2.0 but not 1.6, so
        // it gives 2.
        player.Outcome.Reach(Feat.FastAnswer, FastAnswerTimes.Count(limit => own.Time <= limit));
        if (round.Number == 1 && others.All(other => !other.IsCorrect))
            player.Outcome.Reach(Feat.OnlyOneRight, 1);
        if (round.Number == 1 && others.All(other => other.IsCorrect))
            player.Outcome.Reach(Feat.EveryoneRight, 1);
    }

    public static void AfterRound(Contestant player, Round round)
    {
        int[] right = player.RightByRound;
        // The highest step is tested first: 14 right in all, then 10 over two rounds, then 5 in
        // the first.
        player.Outcome.Reach(Feat.Flawless, right.Sum() > 13 ? 3 : right[0] + right[1] > 9 ? 2 : right[0] > 4 ? 1 : 0);
        if (round.Number == 1)
            player.Outcome.Reach(Feat.FirstRoundPoints, AchievementCatalogue.Step(player.Score, 9, 12, 15));
        if (round.Number == 2)
            player.Outcome.Reach(Feat.SecondRoundPoints, AchievementCatalogue.Step(player.Score, 8, 11, 14));
    }
}
