using Pelko.Server.Accounts;

namespace Pelko.Server.Progression;

/// <summary>The XP at which each level begins.</summary>
/// <remarks>
/// A level pays no credits: the level-up popup has no place for them, and the help page says that only wins and missions pay
/// credits, so every credit that reaches a balance is one that the result screen showed. Masters opens by rank, not by credits.
/// </remarks>
static class Levels
{
    /// <summary>Entry i is the total at which level i + 2 begins.</summary>
    public static readonly int[] Thresholds =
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

    /// <summary>Raises the player to the level of their XP.</summary>
    public static void Claim(Player player) =>
        player.Level = Math.Max(player.Level, 1 + Thresholds.Count(threshold => threshold <= player.Xp));
}
