using Tavrin.Cache;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The step that the server holds for each of the player's achievements.</summary>
public sealed class UserAchievements() : Cachable(UserManager.SectionLifetime)
{
    public ApiData.User.AchievementDataServer[]? AchievementDataServer;

    public override bool LoadFromCache(CacheGetMode mode = CacheGetMode.Default)
    {
        // Deferred, because the steps are worked out from sections that may not exist yet.
        MainThreadUtil.RunOnMainThread(Reload);
        return base.LoadFromCache(mode);
    }

    public void SetData(ApiData.User.AchievementDataServer[]? steps)
    {
        AchievementDataServer = steps;
        MainThreadUtil.RunOnMainThread(Reload);
        SaveInCache(force: true);
    }

    /// <summary>Applies a game's list at once, and keeps it so that a restart neither forgets its stars nor announces them again.</summary>
    public void SetDataFromResult(ApiData.User.AchievementDataServer[]? steps)
    {
        AchievementManager.Instance.UpdateAchievements(steps, AchievementUnlockTrigger.WholeGame);
        if (steps is null) return;
        AchievementDataServer = steps;
        SaveInCache(force: true);
    }

    void Reload()
    {
        if (AchievementDataServer is not { } steps) return;
        var (manager, payload) = (AchievementManager.Instance, AchievementPayload.Instance);
        if (manager.IsInit) manager.UpdateAchievements(steps, AchievementUnlockTrigger.WholeGame);
        else manager.Init(payload.Achievements, payload.AchievementCustomizationData, steps);
    }
}
