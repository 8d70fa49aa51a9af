namespace Pelko.ApiData;

/// <summary>The answer of "/user/levelUp".</summary>
public struct LevelUp
{
    public int xp, xpLevel, rank;
    public Rewards rewards;
}
