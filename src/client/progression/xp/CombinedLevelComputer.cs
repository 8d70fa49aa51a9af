/*
 * Walks the rules in order, handing each the XP or level that the earlier ones left over; a rule
 * without a highest level takes all the rest, so rules after it are not reached.
 */
namespace Tavrin.XP;

/// <summary>Rules in a chain: the highest level of one is level 1 of the next.</summary>
public sealed class CombinedLevelComputer(List<ILevelComputer> computers) : ILevelComputer
{
    readonly int levelMax = HighestLevelOf(computers);

    public int ComputeLevel(int xp)
    {
        int sum = 0;
        foreach (var computer in computers)
        {
            int level = computer.ComputeLevel(xp), highest = computer.GetLevelMax();
            sum += level;
            if (level < highest || highest == 0 || computer == computers[^1]) break;
            sum--;
            xp -= computer.ComputeXP(highest);
        }
        return Math.Max(sum, 1);
    }

    public int ComputeXP(int level)
    {
        int sum = 0;
        foreach (var computer in computers)
        {
            int highest = computer.GetLevelMax();
            // Relies on each rule capping a level above its highest, so that a finished rule adds
            // just its full length.
            sum += computer.ComputeXP(level);
            if (level < highest || highest == 0) break;
            level += 1 - highest;
        }
        return sum;
    }

    public int GetLevelMax() => levelMax;

    static int HighestLevelOf(List<ILevelComputer> computers)
    {
        if (computers.Exists(computer => computer.GetLevelMax() == 0)) return 0;
        // The level where two rules meet counts once: highest levels of 3 and 5 make 2 + 4 + 1 =
        // 7.
        int gained = computers.Sum(computer => computer.GetLevelMax() - 1);
        return gained > 0 ? gained + 1 : gained;
    }
}
