/*
 * Shapes a Player into anonymous objects whose property names are part of the answer, so renaming
 * one changes what the client receives. AccountCalls picks among them by filter, and Login sends
 * the profile too. They only read the player.
 */
using System.Globalization;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Accounts;

/// <summary>A player's data in the shapes that the client reads, shared by the calls and the live game's result.</summary>
static class PlayerSections
{
    public static object Profile(Player player) =>
        new { player.Pseudo, player.Avatar, player.GeoZoneId, player.CountryCode, player.LanguageId, player.Rating, player.Fuid };

    public static object Level(Player player) => new { player.Xp, XpLevel = player.Level, player.Rank };

    public static object Credits(Player player) => new { Token = player.Tokens, Master = player.Masters, Allstar = player.AllStars };

    /// <summary>
    /// Both dictionaries are built from the lists of modes and topics, not from the counters, so a
    /// mode never played still has its entry. Their keys must be unique, or ToDictionary throws.
    /// </summary>
    public static object Stats(Player player)
    {
        var statistics = player.Statistics;
        return new
        {
            NbAnswers = statistics.Answers.ToString(CultureInfo.InvariantCulture),
            NbCorrectAnswers = statistics.CorrectAnswers.ToString(CultureInfo.InvariantCulture),
            StatsByGameMode = Mode.All.ToDictionary(mode => mode.Key, mode => new
            {
                NbGames = statistics.Count(mode, Tally.Games),
                NbGameWon = statistics.Count(mode, Tally.Wins),
                NbGameWonKO = statistics.Count(mode, Tally.Kos),
                NbDoubleKO = statistics.Count(mode, Tally.DoubleKos),
                NbPerfectKO = statistics.Count(mode, Tally.PerfectKos),
                NbFlashKO = statistics.Count(mode, Tally.FlashKos),
            }),
            GoodAnswers = Topic.All.ToDictionary(topic => topic.StatisticsField, statistics.CorrectIn),
        };
    }

    /// <summary>
    /// The id goes out as a string, the step as it is.
    /// </summary>
    public static object Achievements(Player player) =>
        AchievementCatalogue.StepsOf(player).Select(entry => new { Id = $"{entry.Id}", entry.Step }).ToArray();

    /// <summary>
    /// The list holds one mission at most, and is empty when the chain has no current one.
    /// </summary>
    public static object Missions(Player player) => new
    {
        CurrentMissions = MissionChain.Current(player) is { } mission ? new[] { Describe(mission, player) } : [],
    };

    /// <summary>
    /// The progress comes from the player and the goal from the mission. The mode is given by its
    /// id here, while the statistics use its key.
    /// </summary>
    static object Describe(Mission mission, Player player) => new
    {
        mission.Goal.Name,
        Type = mission.Mode.Id,
        CurrentValue = player.MissionProgress,
        NeededValue = mission.Needed,
        Rewards = new { mission.Rank, mission.Prize.Token, mission.Prize.Master, mission.Prize.Allstar, XpBonus = mission.Prize.Xp },
    };
}
