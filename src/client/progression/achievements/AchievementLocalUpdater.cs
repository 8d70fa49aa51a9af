/*
 * Turns the results of a question or a round into achievement steps while the game runs. The
 * question path raises the player's stats and correctByRound, awards the single-question feats,
 * then has the manager read the counters again. The round path stores the score in pointsByRound
 * and judges the round feats from both dictionaries. The caller owns these dictionaries and must
 * keep them through a game, since later rounds build on earlier entries.
 */
using static Pelko.AchievementUnlockTrigger;
using static Pelko.GameData;
using ServerStep = Pelko.ApiData.User.AchievementDataServer;

namespace Pelko;

/// <summary>Awards, on the device and at once, what the player earns during a live game.</summary>
public static class AchievementLocalUpdater
{
    /// <summary>
    /// These ids name GameEvent entries of the catalogue. The trigger passed with an award must be
    /// one that the entry has, or the manager passes it over.
    /// </summary>
    const string JadeBuzzer = "14", EmeraldBuzzer = "15", RubyBuzzer = "16", CristalBuzzer = "17";
    const string SameTime = "18", OnlyOneRight = "19", EveryoneRight = "20";

    static UserManager User => UserManager.Instance;

    public static void UpdateEndQuestionsAchievements(
        EndQuestion_SC data, Dictionary<int, int> correctByRound, int round, int lastQuestionTopicID)
    {
        var results = (data.players ?? []).ToLookup(result => result.id == User.UserId);
        var others = results[false];
        foreach (var mine in results[true])
        {
            if (mine.isCorrect)
            {
                User.Stats.NbCorrectAnswers++;
                User.Stats.AddTopicCorrectAnswers(TopicManager.GetTopic(lastQuestionTopicID).StringID, 1);
                // A round gets a key only with its first right answer; the jade check reads a
                // missing key as a broken run.
                correctByRound[round] = correctByRound.GetValueOrDefault(round) + 1;
            }
            // Times are compared as text rounded to two decimals, so 1.231 and 1.234 count as the
            // same. A rival's time of 0 is left out.
            if (others.Any(other => other.time != 0 && $"{other.time:0.##}" == $"{mine.time:0.##}")) Award(SameTime, 1, EndQuestion);
            if (mine.isCorrect && round == 1 && others.All(other => !other.isCorrect)) Award(OnlyOneRight, 1, EndQuestion);
            if (mine.isCorrect && round == 1 && others.All(other => other.isCorrect)) Award(EveryoneRight, 1, EndQuestion);
            CheckAchievement_RubyBuzzer(mine);
        }
        // Runs after the loop because it reads the stats raised there. No steps are reported, so
        // the counters decide.
        AchievementManager.Instance.UpdateAchievements(null, EndQuestion);
    }

    public static void UpdateEndRoundAchievements(
        EndRound_SC data, Dictionary<int, float> pointsByRound, Dictionary<int, int> correctByRound, int round)
    {
        int mine = Array.FindIndex(data.players ?? [], player => player.id == User.UserId);
        if (mine < 0) return;
        // The points are those of the round that the record names, rather than of the last round that this screen saw begin, which
        // a screen that came back into the show may not have seen: round 1's points must never earn the stars of round 2.
        pointsByRound[data.round is >= 1 and <= StandardGameManager.DuelRound ? data.round : round] = data.players![mine].score;
        CheckAchievement_JadeBuzzer(correctByRound);
        CheckAchievement_EmeraldBuzzer(pointsByRound);
        CheckAchievement_CristalBuzzer(pointsByRound);
    }

    public static void TryToUpdateAchievement(ServerStep record, AchievementUnlockTrigger trigger)
    {
        var manager = AchievementManager.Instance;
        if (manager.GetAchievement(record.id) is not { } entry || entry.CurrentStep < record.step)
            manager.UpdateAchievements(record, trigger);
    }

    static void CheckAchievement_JadeBuzzer(Dictionary<int, int> correctByRound)
    {
        // The stars need an unbroken run from round 1. Right answers of 5, 5 and 4 sum to 14 and
        // give 3 stars; 5 and 4 sum to 9, which is not above 9, and give 1.
        Award(JadeBuzzer, SumUpTo(3) > 13 ? 3 : SumUpTo(2) > 9 ? 2 : SumUpTo(1) > 4 ? 1 : 0, EndRound);

        // A round without a right answer breaks the run.
        int SumUpTo(int round) =>
            Enumerable.Range(1, round).All(correctByRound.ContainsKey)
                ? Enumerable.Range(1, round).Sum(played => correctByRound[played]) : 0;
    }

    static void CheckAchievement_EmeraldBuzzer(Dictionary<int, float> pointsByRound) =>
        Award(EmeraldBuzzer, pointsByRound.GetValueOrDefault(1) switch { >= 15 => 3, >= 12 => 2, >= 9 => 1, _ => 0 }, EndRound);

    static void CheckAchievement_CristalBuzzer(Dictionary<int, float> pointsByRound) =>
        Award(CristalBuzzer, pointsByRound.GetValueOrDefault(2) switch { >= 14 => 3, >= 11 => 2, >= 8 => 1, _ => 0 }, EndRound);

    static void CheckAchievement_RubyBuzzer(QuestionPlayerResult result)
    {
        if (result.isCorrect) Award(RubyBuzzer, result.time switch { <= 1.6 => 3, <= 2.0 => 2, <= 2.2 => 1, _ => 0 }, EndQuestion);
    }

    static void Award(string id, int step, AchievementUnlockTrigger trigger)
    {
        if (step > 0) TryToUpdateAchievement(new ServerStep { id = id, step = step }, trigger);
    }
}
