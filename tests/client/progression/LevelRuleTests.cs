/*
 * Checks the rules that turn an XP total into a level, and the manager that applies one of them.
 * The first test looks up a rule by name and compares its level, the XP where that level begins
 * and its highest level. The second feeds totals to XPManager and checks its events, progress and
 * saved value.
 */
using Tavrin.Platform;
using Tavrin.XP;

namespace Pelko.Tests;

public sealed class LevelRuleTests
{
    /// <summary>
    /// The theory rows refer to these by key, because attribute arguments must be constants and
    /// cannot hold the computers themselves.
    /// </summary>
    static readonly Dictionary<string, ILevelComputer> rules = new()
    {
        ["thresholds"] = new CustomLevelComputer([120, 250, 400]),
        ["no thresholds"] = new CustomLevelComputer(null),
        ["fixed"] = new FixedStepsLevelComputer(100, 5),
        ["no step"] = new FixedStepsLevelComputer(0),
        ["growing"] = new IncrementalLevelComputer(100, 50),
        ["capped"] = new IncrementalLevelComputer(100, 50, 3),
        ["pinned"] = new IncrementalLevelComputer(100, 50, -1),
        ["flat"] = new IncrementalLevelComputer(0, 0),
        ["chain"] = new CombinedLevelComputer([new FixedStepsLevelComputer(100, 5), new FixedStepsLevelComputer(200)]),
        ["closed chain"] = new CombinedLevelComputer([new FixedStepsLevelComputer(100, 5), new FixedStepsLevelComputer(200, 3)]),
    };

    /// <summary>
    /// A highest level of 0 means no upper end. "growing" adds 100, 150, 200 and 250, so level 5
    /// begins at 700. "closed chain" reaches level 5 at 400, then gains two levels of 200 and ends
    /// at level 7, at 800.
    /// </summary>
    [Theory]
    [InlineData("thresholds", 119, 1, 0, 4)]
    [InlineData("thresholds", 249, 2, 120, 4)]
    [InlineData("thresholds", 250, 3, 250, 4)]
    [InlineData("thresholds", 9999, 4, 400, 4)]
    [InlineData("no thresholds", 50, 1, 0, 1)]
    [InlineData("fixed", 9999, 5, 400, 5)]
    [InlineData("no step", 9999, 1, 0, 0)]
    [InlineData("growing", 699, 4, 450, 0)]
    [InlineData("growing", 700, 5, 700, 0)]
    [InlineData("capped", 9999, 3, 250, 3)]
    [InlineData("pinned", 9999, 1, 0, -1)]
    [InlineData("flat", 9999, 1, 0, 0)]
    [InlineData("chain", 599, 5, 400, 0)]
    [InlineData("chain", 600, 6, 600, 0)]
    [InlineData("closed chain", 9999, 7, 800, 7)]
    public void ARuleGivesTheLevelAndWhereItBegins(string name, int xp, int level, int start, int highest) =>
        Assert.Equal((level, start, highest), (rules[name].ComputeLevel(xp), rules[name].ComputeXP(level), rules[name].GetLevelMax()));

    [Fact]
    public void TheManagerAnnouncesChangesAndGainsAndFillsTheTopLevel() => Sandbox.Run(_ =>
    {
        var manager = XPManager.Instance;
        manager.LevelComputer = rules["thresholds"];
        List<string> heard = [];
        manager.OnChangeXPValue += change => heard.Add($"xp {change}");
        manager.OnLevelUp += gained => heard.Add($"up {gained}");
        foreach (int total in (int[])[400, 400, -5, 185]) manager.SetXP(total);

        // The repeated 400 is silent, and -5 is held at 0, giving a change of -400 with no level
        // event. At 185 the player is 65 into the 130 between 120 and 250, hence 0.5.
        Assert.Equal(["xp 400", "up 3", "xp -400", "xp 185", "up 1"], heard);
        Assert.Equal((0.5f, 65, 1f), (manager.GetLevelProgress(), manager.GetXPToNextLevel(), manager.GetLevelProgress(500)));
        Assert.Equal(185, Preferences.GetInt("_xp_saved_value_"));
    });
}
