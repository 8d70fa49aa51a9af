using Tavrin.Cache;
using Tavrin.Localization;
using Tavrin.Utilities.Misc.ClassExtention;
using Tavrin.XP;

namespace Pelko;

/// <summary>The player's XP, and the level and rank that the server has confirmed.</summary>
public sealed class UserXpLevel() : Cachable(UserManager.SectionLifetime)
{
    public int Xp;
    public int Level = 1;
    public GameRank Rank;

    /// <summary>Carries the level that the server has just confirmed.</summary>
    public event Action<int>? OnLevelUp;

    public static string GetRankLocalized(GameRank rank) => $"rank.{rank.ToString().ToLowerInvariant()}".Localize();

    public string GetRankLocalized() => GetRankLocalized(Rank);

    /// <summary>The level stays as it is until the server confirms a new one.</summary>
    public void AddXP(int amount)
    {
        XPManager.Instance.AddXP(amount);
        Xp = XPManager.Instance.GetXP();
        SaveInCache();
    }

    public void SetLevel(int level)
    {
        Level = level;
        SaveInCache();
    }

    public void SetRank(GameRank rank)
    {
        Rank = rank;
        SaveInCache();
    }

    public void SetDataFromServer(ApiData.User.Level data) => SetXpAndLevel(data.xp, data.xpLevel, data.rank);

    public void SetDataFromLevelUp(ApiData.LevelUp data)
    {
        SetXpAndLevel(data.xp, data.xpLevel, data.rank);
        OnLevelUp?.Invoke(data.xpLevel);
    }

    void SetXpAndLevel(int xp, int level, int rank)
    {
        (Xp, Level, Rank) = (xp, level, rank.ToEnum(GameRank.Champion));
        XPManager.Instance.SetXP(xp);
        SaveInCache(force: true);
    }
}
