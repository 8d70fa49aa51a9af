/*
 * Runs one showing of a tutorial: Activate sets it up, and it ends through OnClick, when the
 * highlighted button is pressed, or through Close, when the player backs out. Both call
 * ResetObjects and then Hide, which are separate steps: the first gives back what the view took
 * from the screen, the second only raises OnHide and switches the view off. The key given to
 * Activate names the tutorial for tracking and for TutorialTrigger.
 */
using Tavrin.Navigation;
using Tavrin.Tracker;

namespace Pelko;

/// <summary>A tutorial's overlay. It lifts the button to press above itself and points a hand at it; Enter presses that button.</summary>
public sealed class TutorialView : Component
{
    const int TargetOrder = 170, HandOrder = 180;

    public Button? targetButton;

    internal List<SceneObject> highlightObjects = [];
    internal Transition? handMove;
    internal float enableCloseDelay = 1;

    string key = "";
    bool canClose;
    (Button Button, Key Shortcut)? borrowed;
    (Action? OnShow, Action? OnHide) sceneListeners;

    /// <summary>Raised with the key when the player closes a tutorial without pressing its button (the back key or the cross).</summary>
    public static event Action<string>? OnDismissed;

    /// <summary>Listeners that the template did not bind last for one showing.</summary>
    public event Action? OnShow, OnHide;

    public void Activate(string key)
    {
        // Set before the view is switched on, since OnAwake hides a view that has no key yet.
        this.key = key;
        SceneObject.SetActive(true);
        Track("Show");
        if (targetButton is not null)
        {
            borrowed = (targetButton, targetButton.Shortcut);
            targetButton.Shortcut = Key.Enter;
            targetButton.OnClick += OnClick;
            AddHighlighter(targetButton.SceneObject, isInteractible: true);
            SetHand(targetButton.SceneObject);
        }

        foreach (var highlighted in highlightObjects) AddHighlighter(highlighted, isInteractible: false);
        OnShow?.Invoke();
        // A negative delay schedules nothing, so Close stays without effect unless canClose is
        // already true.
        if (enableCloseDelay == 0) EnableClose();
        else if (enableCloseDelay > 0) Invoke(EnableClose, enableCloseDelay);
    }

    public void Hide()
    {
        // Raised before the switch-off, because OnDisable puts sceneListeners back and so drops
        // the listeners added for this showing.
        OnHide?.Invoke();
        SceneObject.SetActive(false);
    }

    public void ResetObjects()
    {
        // Matches only while something is borrowed, and clearing it makes a second call skip this
        // block. The pair holds the button itself, so the right one gets its shortcut back even if
        // targetButton has changed since Activate.
        if (borrowed is var (button, shortcut))
        {
            RemoveHighlighter(button.SceneObject);
            button.OnClick -= OnClick;
            button.Shortcut = shortcut;
            borrowed = null;
        }

        highlightObjects.ForEach(RemoveHighlighter);
        RemoveHighlighter(handMove?.SceneObject);
        handMove?.Stop();
    }

    public void Close()
    {
        if (!canClose || !TutorialTrigger.Triggers.TryGetValue(key, out var trigger)) return;
        Track("Close");
        ResetObjects();
        // Backing out ends the tutorial only when its trigger starts once; OnClick ends it in
        // either case.
        if (trigger.startOnlyOnce) TutorialTrigger.EndTutorial(key);
        Hide();
        OnDismissed?.Invoke(key);
    }

    public void OnClick()
    {
        Track("Click");
        ResetObjects();
        TutorialTrigger.EndTutorial(key);
        Hide();
    }

    public void AddHighlighter(SceneObject target, bool isInteractible)
    {
        target.Add(new TutorialHighlighter { sortingOrder = TargetOrder, RaycastTarget = isInteractible });
        target.SetActive(true);
    }

    public void SetHand(SceneObject target)
    {
        if (handMove is null) return;
        handMove.SceneObject.Add(new TutorialHighlighter { sortingOrder = HandOrder });
        handMove.OutTarget = target.RectNode;
        if (!handMove.IsRunning) handMove.PlayOut();
    }

    protected override void OnAwake()
    {
        sceneListeners = (OnShow, OnHide);
        if (key == "") Hide();
    }

    protected override void OnStart()
    {
        if (SceneObject.GetInChildren<BackButtonHandler>() is null) SceneObject.Add<BackButtonHandler>().OnBack += Close;
    }

    protected override void OnDisable() => (OnShow, OnHide) = sceneListeners;

    static void RemoveHighlighter(SceneObject? target) => target?.Get<TutorialHighlighter>()?.Remove();

    void EnableClose() => canClose = true;

    void Track(string step) => TrackerManager.TrackEvent($"Tuto/{key}/{step}");
}
