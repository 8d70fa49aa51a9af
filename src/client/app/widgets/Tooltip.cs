using Tavrin.Navigation;

namespace Pelko;

/// <summary>A panel that pops up when its button is clicked, and goes after a while, at the next touch or with the back key, which it
/// takes from what lies behind it while it shows. One shows at a time.</summary>
public sealed class Tooltip : Component
{
    const float ShowTime = 0.3f, HideTime = 0.1f, DelayAfterTouch = 0.1f;

    static Tooltip? instance;

    public Button? target;

    /// <summary>In seconds; 0 keeps the tooltip up until it is hidden.</summary>
    public float duration = 3;

    Scale? scaling;
    BackButtonHandler backKey = null!;
    bool visible;
    float hideDelay;
    int shownInFrame;

    public void Show()
    {
        if (visible) return;
        instance?.HideQuick();
        (instance, visible, hideDelay, shownInFrame) = (this, true, duration, Time.FrameCount);
        backKey.Enabled = true;
        ScaleTo(Vector3.One, ShowTime, Ease.OutBack);
    }

    public void Hide()
    {
        (instance, visible, hideDelay) = (null, false, 0);
        backKey.Enabled = false;
        ScaleTo(Vector3.Zero, HideTime, Ease.OutExpo);
    }

    public void HideQuick()
    {
        (instance, visible, hideDelay) = (null, false, 0);
        backKey.Enabled = false;
        StopScaling();
        Node.LocalScale = Vector3.Zero;
    }

    public void SetTarget(Button button)
    {
        if (button == target) return;
        target?.OnClick -= Show;
        target = button;
        target.OnClick += Show;
        HideQuick();
        Show();
    }

    protected override void OnAwake()
    {
        Get<Transition>()?.Enabled = false;
        backKey = SceneObject.Add<BackButtonHandler>();
        backKey.Enabled = false;
        backKey.OnBack += Hide;
        target?.OnClick += Show;
    }

    protected override void OnEnable() => HideQuick();

    protected override void OnDisable() => HideQuick();

    protected override void OnFrame()
    {
        if (hideDelay > 0 && (hideDelay -= Time.Delta) <= 0) Hide();

        // A quick click begins and ends in one frame, and must not close the tooltip that it opened.
        if (visible && hideDelay > DelayAfterTouch && Input.PointerWentDown && Time.FrameCount != shownInFrame) hideDelay = DelayAfterTouch;
    }

    protected override void OnDestroy() => target?.OnClick -= Show;

    void ScaleTo(Vector3 scale, float seconds, Ease ease)
    {
        StopScaling();
        scaling = Scale.ScaleTo(SceneObject, scale, seconds, ease);
    }

    // Cancelling alone would let an animation that has not begun yet start later.
    void StopScaling()
    {
        if (scaling is not { IsDestroyed: false }) return;
        scaling.Cancel();
        scaling.Enabled = false;
        scaling.Remove();
        scaling = null;
    }
}
