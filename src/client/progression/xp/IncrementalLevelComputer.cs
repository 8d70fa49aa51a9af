namespace Tavrin.XP;

/// <summary>Levels that each take a fixed increment more than the last; a highest level of 0 means none, a negative one level 1.</summary>
public sealed class IncrementalLevelComputer(int step, int increment, int levelMax = 0) : ILevelComputer
{
    public int ComputeLevel(int xp)
    {
        if (xp < 0 || levelMax < 0) return 1;
        int level = 1;
        while (level != levelMax && StartOf(level + 1) <= xp && !HasStoppedGrowing(level)) level++;
        return level;
    }

    public int ComputeXP(int level) => level > 1 ? (int)StartOf(levelMax >= 1 ? Math.Min(level, levelMax) : level) : 0;

    public int GetLevelMax() => levelMax;

    long StartOf(long level) => (level - 1) * step + (level - 1) * (level - 2) * increment / 2;

    // Without a highest level, a rule whose levels cost nothing from here on would be searched for ever.
    bool HasStoppedGrowing(int level) => levelMax == 0 && increment <= 0 && StartOf(level + 1) <= StartOf(level);
}
