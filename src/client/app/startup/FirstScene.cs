using Tavrin.BugReport;
using Tavrin.Navigation;
using Tavrin.Notifs;
using Tavrin.VKeyboard;

namespace Pelko;

/// <summary>The scene that the game starts in. It carries the managers that then outlive it.</summary>
static class FirstScene
{
    public const string Name = "Boot";

    public static SceneObject Template() => new SceneObject(Name).Holding(
        KeyboardTemplate.Create(),
        new SceneObject("NavigationManager").With(Views.CreateNavigation()),
        new SceneObject("AchievementsToaster").With(new AchievementsToaster(AchievementToast.Template)),
        LoaderView.Template(),
        NotificationsTemplate.Create(),
        BugReportManager.Template(),
        new SceneObject("ScreenLoader").With(new ScreenLoader { ScreenToLoad = Views.Loading }));
}
