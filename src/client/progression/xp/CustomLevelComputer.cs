/*
 * Searches the thresholds in order; without thresholds, every total is level 1.
 */
namespace Tavrin.XP;

/// <summary>Levels from ascending thresholds, the first being where level 2 begins.</summary>
public sealed class CustomLevelComputer(IEnumerable<int>? thresholds) : ILevelComputer
{
    readonly int[] levels = [.. thresholds ?? []];

    public int ComputeLevel(int xp)
    {
        // With the last threshold ruled out, the loop below always ends inside the array.
        if (levels.Length == 0 || xp >= levels[^1]) return GetLevelMax();
        int passed = 0;
        while (levels[passed] <= xp) passed++;
        return passed + 1;
    }

    /// <summary>
    /// With thresholds 100 and 250, level 3 begins at levels[1] = 250, and any higher level is
    /// capped to that.
    /// </summary>
    public int ComputeXP(int level) => level <= 1 || levels.Length == 0 ? 0 : levels[Math.Min(level, GetLevelMax()) - 2];

    public int GetLevelMax() => levels.Length + 1;
}
