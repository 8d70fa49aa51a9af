using Tavrin.Navigation;

namespace Pelko;

/// <summary>Keeps a tutorial from pointing at a button that cannot be pressed, and from covering a popup that came after it.</summary>
public sealed class TutorialGuard(TutorialTrigger trigger) : Component
{
    // Long enough to tell a quiet screen from the gap between two popups, and a hidden button from one that is fading in.
    const float SettleTime = 0.35f;

    float quietTime, fadedTime;
    bool hasTried;

    /// <summary>When set, the tutorial is tried each time this holds and the button has come into view.</summary>
    public Func<bool>? Cue { get; init; }

    protected override void OnStart() => Enabled = !trigger.IsAlreadyDone();

    protected override void OnLateFrame()
    {
        var target = trigger.TutorialView!.targetButton;
        fadedTime = CanvasGroup.AlphaOf(target?.Node) > 0 ? 0 : fadedTime + Time.Delta;
        bool canBePressed = target is { IsInteractable: true } && fadedTime < SettleTime
            && (PopupView.AllPopups is not [.., var front] || target.Node.IsChildOf(front.Node));
        if (trigger.IsStarted && !canBePressed) trigger.Postpone();
        if (Cue is null) return;
        if (trigger.IsStarted || !canBePressed || !target!.IsReachable)
        {
            (quietTime, hasTried) = (0, false);
        }
        else if ((quietTime += Time.Delta) >= SettleTime && !hasTried && Cue())
        {
            hasTried = true;
            trigger.Trigger();
        }
    }
}
