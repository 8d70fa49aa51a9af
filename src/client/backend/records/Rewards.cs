namespace Pelko.ApiData;

/// <summary>What a mission, a level-up or a game grants.</summary>
public struct Rewards
{
    public int token, master, allstar;
    public int noAdDurationInHours, softCurrency;
    public int xpBonus, xp;
    public int rank;
}
