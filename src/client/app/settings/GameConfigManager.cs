/*
 * Answers which game modes a rank opens, and which rank comes next, from tables that can be
 * replaced while the app runs. Each unlock question ends in the two-argument IsModeUnlocked, which
 * compares ranks by their enum value, so GameRank must run from lowest to highest.
 */
namespace Pelko;

/// <summary>The rank that each mode requires and the XP at which each level begins. The boot configuration replaces both.</summary>
public sealed class GameConfigManager
{
    public static GameConfigManager Instance { get; } = new();

    /// <summary>Entry i is the total XP at which level i + 2 begins.</summary>
    public int[] XpByLevel { get; set; } =
    [
        120, 250, 400, 575, 800, 1075, 1400, 1775, 2200, 2675,
        3200, 3775, 4400, 5075, 5800, 6575, 7400, 8275, 9200, 10175,
        11200, 12275, 13400, 14575, 15800, 17075, 18400, 19775, 21200, 22675,
        24200, 25775, 27400, 29075, 30800, 32575, 34400, 36275, 38200, 40225,
        42350, 44575, 46900, 49325, 51850, 54475, 57200, 60025, 62950, 65975,
        69200, 72625, 76350, 80375, 84700, 89325, 94250, 99575, 105300, 111425,
        117950, 124875, 132550, 140975, 150150, 160075, 170750, 182175, 194350, 207275,
        221200, 236225, 252450, 269975, 288900, 309325, 331750, 356175, 382600, 411025,
        441450, 473875, 508300, 544725, 583150, 623575, 666000, 710425, 756850, 805275,
        855700, 908125, 962550, 1018975, 1077400, 1137825, 1200250, 1264675, 1331100, 1399525,
    ];

    public Dictionary<GameModeName, GameRank> GameRankByGameMode { get; set; } = new()
    {
        [GameModeName.BuzzersRace] = GameRank.Beginner,
        [GameModeName.Classic] = GameRank.Beginner,
        [GameModeName.Masters] = GameRank.Elite,
        [GameModeName.AllStars] = GameRank.Champion,
    };

    /// <summary>
    /// Takes the current player's rank, read at each call rather than kept here.
    /// </summary>
    public bool IsModeUnlocked(GameModeName mode) => IsModeUnlocked(mode, UserManager.Instance.XpLevel.Rank);

    public bool IsModeUnlocked(GameModeName mode, GameRank rank)
    {
        // The required rank itself is enough: Masters opens at Elite. A mode missing from the
        // table is logged and stays locked.
        if (GameRankByGameMode.TryGetValue(mode, out var required)) return required <= rank;
        Log.Warning($"GameConfigManager - IsModeUnlocked : gameMode unknown : {mode}");
        return false;
    }

    /// <summary>
    /// Tests each declared mode, so one without an entry is left out and logs a warning on every
    /// call.
    /// </summary>
    public List<GameModeName> GetUnlockedGameModes(GameRank rank) =>
        [.. Enum.GetValues<GameModeName>().Where(mode => IsModeUnlocked(mode, rank))];

    /// <summary>Null after the last rank.</summary>
    public GameRank? GetNextGameRank(GameRank currentRank)
    {
        var ranks = Enum.GetValues<GameRank>();
        // IndexOf gives -1 for a rank that the enum does not declare, so next becomes 0 and the
        // first rank is returned.
        int next = Array.IndexOf(ranks, currentRank) + 1;
        return next < ranks.Length ? ranks[next] : null;
    }
}
