using Tavrin.Cache;

namespace Pelko;

/// <summary>The step that the server holds for each of the player's achievements.</summary>
public sealed class UserAchievements() : Cachable(UserManager.SectionLifetime)
{
    public ApiData.User.AchievementDataServer[]? AchievementDataServer;

    public void SetData(ApiData.User.AchievementDataServer[]? steps)
    {
        AchievementDataServer = steps;
        SaveInCache(force: true);
    }
}
