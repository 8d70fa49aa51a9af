using Tavrin.Navigation;

namespace Pelko;

/// <summary>The screen around a developer scene. It adds nothing but the way home.</summary>
sealed class DeveloperScreenView : BaseScreenView
{
    public static void Open(string sceneName, Func<SceneObject> scene)
    {
        Scenes.Register(sceneName, scene);
        NavigationManager.Instance.CloseAllPopups();
        NavigationManager.Instance.ShowScreen(new ScreenData(sceneName, () => ScreenFrame.Create(new DeveloperScreenView(), sceneName)));
    }

    public override void GoBack() => ShowScreen(NavigationManager.Instance.HomeScreen);

    protected override void OnSceneLoaded() => HideSceneTransition();
}
