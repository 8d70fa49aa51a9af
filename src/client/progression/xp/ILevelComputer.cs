namespace Tavrin.XP;

/// <summary>A rule that turns XP into levels. Level 1 begins at 0 XP.</summary>
public interface ILevelComputer
{
    int ComputeLevel(int xp);

    /// <summary>The total at which a level begins.</summary>
    int ComputeXP(int level);

    /// <summary>0 for a rule without a highest level.</summary>
    int GetLevelMax();
}
