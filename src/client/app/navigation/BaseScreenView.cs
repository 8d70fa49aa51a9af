using Tavrin.Navigation;

namespace Pelko;

/// <summary>A screen of the game. It outlives scenes, and loads its own anew each time it is entered.</summary>
public class BaseScreenView : ScreenView
{
    [Scene] internal string sceneName = "";
    internal SceneLoadMode sceneMode = SceneLoadMode.Single;
    internal Transition? sceneTransition;

    public static BaseScreenView? CurrentScreenView { get; private set; }

    /// <summary>Draws the curtain, and calls back once it is closed.</summary>
    public void ShowSceneTransition(Action? onTransitionComplete = null)
    {
        if (sceneTransition is null) return;
        DrawCurtain();
        sceneTransition.PlayIn();
        StartRoutine(Wait.Seconds(sceneTransition.In.Delay + sceneTransition.In.Duration).Then(onTransitionComplete));
    }

    /// <summary>Raises the curtain. The screen behind answers the pointer at once, while the curtain still fades.</summary>
    public void HideSceneTransition()
    {
        if (sceneTransition is not { SceneObject.ActiveSelf: true }) return;
        sceneTransition.Get<CanvasGroup>()!.BlocksRaycasts = false;
        sceneTransition.PlayOut();
    }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    protected override void OnEnter()
    {
        CurrentScreenView = this;
        base.OnEnter();
        if (sceneName != "") StartRoutine(LoadScene());
    }

    protected override void OnExit()
    {
        base.OnExit();
        if (sceneName != "" && sceneMode == SceneLoadMode.Additive) Scenes.Unload(sceneName);
    }

    protected virtual void OnSceneLoaded() { }

    void DrawCurtain()
    {
        sceneTransition!.SceneObject.SetActive(true);
        sceneTransition.Get<CanvasGroup>()!.BlocksRaycasts = true;
    }

    IEnumerable<Wait> LoadScene()
    {
        LoaderView.Instance?.Hide();
        if (sceneTransition is not null)
        {
            DrawCurtain();
            sceneTransition.PrepareOut();
        }
        yield return Wait.NextFrame;

        var load = Scenes.LoadAsync(sceneName, sceneMode);
        while (!load.IsDone) yield return Wait.NextFrame;
        OnSceneLoaded();
    }
}
