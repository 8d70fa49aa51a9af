/*
 * Gives views a common life cycle: OnCreated at wake-up, OnEnter from Show and OnExit from Hide.
 * Subclasses use these hooks because OnAwake is sealed here. An enabled view also listens to the
 * manager's tick, so NavigationManager.Instance must be set before a view is enabled. The
 * ShowPopup and ShowScreen helpers go through that same manager.
 */
using System.Collections;

namespace Tavrin.Navigation;

/// <summary>The base of every screen and popup.</summary>
public class UIView : Component
{
    public string Name { get; set; } = "";
    public HideBehaviour HideBehaviour { get; set; }

    /// <summary>Set as soon as hiding has doomed the object, so that its registration does not reuse it.</summary>
    public bool IsBeingDestroy { get; private set; }

    public virtual void Show()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        OnEnter();
    }

    public virtual void Hide()
    {
        OnExit();
        // OnExit has run by now, but an object that is already inactive is neither doomed nor
        // destroyed.
        if (!SceneObject.ActiveSelf) return;
        if (HideBehaviour == HideBehaviour.Deactivate) SceneObject.SetActive(false);
        if (HideBehaviour != HideBehaviour.Destroy) return;
        IsBeingDestroy = true;
        SceneObject.Destroy();
    }

    public virtual void GoBack() { }

    public void Recycle() => OnRecycle();

    public void ShowPopup(string name) => NavigationManager.Instance.CreatePopup(name)?.Show();
    public void ShowPopup(PopupData popup) => NavigationManager.Instance.CreatePopup(popup)?.Show();
    public void ShowPopup<T>() where T : PopupView => NavigationManager.Instance.CreatePopup<T>()?.Show();
    public void ShowScreen(string name) => NavigationManager.Instance.ShowScreen(name);
    public void ShowScreen(ScreenData screen, Hashtable? parameters = null) => NavigationManager.Instance.ShowScreen(screen, parameters);

    protected virtual void OnCreated() { }
    protected virtual void OnEnter() { }
    protected virtual void OnExit() { }

    /// <summary>Once a second, while the view is active.</summary>
    protected virtual void OnTick() { }

    protected virtual void OnRecycle() { }

    protected sealed override void OnAwake()
    {
        // The back key reaches GoBack only through a handler on the same object that is enabled at
        // wake-up. The handler drops its listeners when destroyed.
        if (Get<BackButtonHandler>() is { Enabled: true } handler) handler.OnBack += GoBack;
        if (Name == "") Name = SceneObject.Name;
        OnCreated();
    }

    protected override void OnEnable() => NavigationManager.Instance.OnTick += OnTick;

    /// <summary>
    /// The manager outlives scenes, so without this it would keep calling a view that is gone, and
    /// a view enabled twice would tick twice.
    /// </summary>
    protected override void OnDisable() => NavigationManager.Instance.OnTick -= OnTick;
}
