/*
 * Derives every achievement's current step from a player's statistics and level, storing nothing
 * itself.
 */
using Pelko.Server.Accounts;
using Pelko.Server.Modes;
using Pelko.Server.Questions;

namespace Pelko.Server.Progression;

/// <summary>The achievements and their steps. Ids and values must agree with the client's catalogue.</summary>
static class AchievementCatalogue
{
    /// <summary>
    /// Follows the last Feat id, 20, so a new feat numbered 21 would collide. A topic's id is this
    /// plus its index in Topic.All: reordering that list would move progress to other achievements.
    /// </summary>
    const int FirstTopicId = 21;

    public static IEnumerable<(int Id, int Step)> StepsOf(Player player)
    {
        var statistics = player.Statistics;
        // Step counts the thresholds reached: 150 correct answers pass 10 and 100 but not 1000,
        // giving step 2. Feats skip it, since the statistics hold their step directly.
        return
        [
            (1, Step(statistics.CorrectAnswers, 10, 100, 1000)),
            (2, Step(statistics.CountLive(Tally.Wins), 1, 10, 100)),
            (3, Step(statistics.Count(Mode.Masters, Tally.Wins), 1, 10, 50)),
            (4, Step(statistics.Count(Mode.AllStars, Tally.Wins), 1, 10, 50)),
            (5, Step(player.Level, 5, 20, 50)),
            (6, Step(statistics.CountLive(Tally.Kos), 1, 10, 50)),
            (7, Step(statistics.CountLive(Tally.FlashKos), 1, 5, 25)),
            (8, Step(statistics.CountLive(Tally.PerfectKos), 1, 5, 25)),
            (9, Step(statistics.CountLive(Tally.DoubleKos), 1, 3, 10)),
            .. Enum.GetValues<Feat>().Select(feat => ((int)feat, statistics.StepOf(feat))),
            .. Topic.All.Select((topic, index) => (FirstTopicId + index, Step(statistics.CorrectIn(topic), 10, 50, 100))),
        ];
    }

    /// <summary>How many of the thresholds the value has reached.</summary>
    public static int Step(int value, params int[] thresholds) => thresholds.Count(threshold => value >= threshold);
}
