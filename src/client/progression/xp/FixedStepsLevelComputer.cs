namespace Tavrin.XP;

/// <summary>Levels of equal length; a highest level of 0 or less means none.</summary>
public sealed class FixedStepsLevelComputer(int step, int levelMax = 0) : ILevelComputer
{
    public int ComputeLevel(int xp) => Capped(xp < 0 || step < 1 ? 1 : xp / step + 1);

    public int ComputeXP(int level) => level > 1 ? (Capped(level) - 1) * step : 0;

    public int GetLevelMax() => levelMax;

    int Capped(int level) => levelMax >= 1 ? Math.Min(level, levelMax) : level;
}
