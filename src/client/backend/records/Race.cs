/*
 * Pairs the quiz handed out at the start of a race with what its end brings back.
 */
namespace Pelko.ApiData;

/// <summary>The answers of "/game/raceStart" and "/game/raceEnd".</summary>
public static class Race
{
    public struct StartData
    {
        public string? raceId;
        public Question[]? quiz;
        public string? action;

        public struct Question
        {
            public string? questId, questLbl, categoryLbl;
            public int diffId;
            public Answer[]? answers;

            public struct Answer
            {
                public string? id, label;
                public bool isRight;
            }
        }
    }

    /// <summary>
    /// Null marks a section that did not come, while rewards is not nullable, so its absence looks
    /// like a grant of zeros.
    /// </summary>
    public struct EndData
    {
        public Rewards rewards;
        public User.StatsData? stats;
        public User.AchievementDataServer[]? achievements;
        public User.MissionsData? missions;
    }
}
