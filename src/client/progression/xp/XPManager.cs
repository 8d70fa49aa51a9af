namespace Tavrin.XP;

/// <summary>The player's XP total, and the levels that the installed rule makes of it.</summary>
public class XPManager
{
    const string XpKey = "_xp_saved_value_";

    int xp;

    protected XPManager() => LoadFromCache();

    /// <summary>Carries the new total minus the old one.</summary>
    public event Action<int>? OnChangeXPValue;

    /// <summary>Carries the number of levels gained.</summary>
    public event Action<int>? OnLevelUp;

    public static XPManager Instance => field ??= new XPManager();

    /// <summary>Until one is installed, every total is level 1.</summary>
    public ILevelComputer? LevelComputer { get; set; }

    public int GetXP() => xp;

    public void SetXP(int value)
    {
        int oldXp = xp, oldLevel = GetLevel();
        xp = Math.Max(value, 0);
        if (xp != oldXp)
        {
            OnChangeXPValue?.Invoke(xp - oldXp);
            SaveInCache();
        }
        int gained = GetLevel() - oldLevel;
        if (gained > 0) OnLevelUp?.Invoke(gained);
    }

    public void AddXP(int value) => SetXP(int.CreateSaturating((long)xp + value));

    public int GetLevel() => GetLevel(xp);
    public int GetLevel(int xp) => LevelComputer?.ComputeLevel(xp) ?? 1;
    public int GetLevelXP(int level) => LevelComputer?.ComputeXP(level) ?? 0;
    public int GetLevelMax() => LevelComputer?.GetLevelMax() ?? 1;
    public int GetNextLevelXP() => GetNextLevelXP(xp);
    public int GetNextLevelXP(int xp) => GetLevelXP(GetLevel(xp) + 1);
    public int GetXPToNextLevel() => GetXPToNextLevel(xp);
    public int GetXPToNextLevel(int xp) => GetNextLevelXP(xp) - xp;
    public float GetLevelProgress() => GetLevelProgress(xp);

    /// <summary>The fraction of the level that is done; the highest level is always full.</summary>
    public float GetLevelProgress(int xp)
    {
        int start = GetLevelXP(GetLevel(xp)), span = GetNextLevelXP(xp) - start;
        return span == 0 ? 1 : (float)(xp - start) / span;
    }

    public virtual void LoadFromCache() => xp = Preferences.GetInt(XpKey);

    public virtual void SaveInCache() => Preferences.SetInt(XpKey, xp);
}
