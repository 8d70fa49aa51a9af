/*
 * Animates a knob between two ends and changes the state halfway. Init must come first, as it
 * stores the knob's distance from the centre. Switch starts the transition, whose progress reaches
 * Slide through the update callbacks; Slide moves the knob and calls Flip once, and completion
 * unlocks the switch. A request made while the knob is moving is dropped, not queued.
 */
namespace Pelko;

/// <summary>An on/off switch whose state flips as its knob passes the middle.</summary>
public sealed class CustomToggle : Component
{
    internal Label labelON = null!, labelOFF = null!;
    internal Transition transitionBase = null!;
    internal RectNode round = null!;

    float anchoredPositionXAbs;
    bool isPlaying, canBeTriggered;

    /// <summary>
    /// Static, so it keeps its subscribers referenced until they unsubscribe.
    /// </summary>
    public static event Action<bool>? OnAnySwitch;

    public event Action<bool>? OnInit, OnSwitch;
    public event Action? OnInitON, OnInitOFF, OnSwitchON, OnSwitchOFF;

    public bool IsON { get; private set; }
    public bool IsOFF => !IsON;

    public void Init(bool isON)
    {
        if (isPlaying) return;
        // The knob must already stand at either end here; the sign is dropped because Refresh and
        // Slide supply the side.
        anchoredPositionXAbs = Math.Abs(round.AnchoredPosition.X);
        IsON = isON;
        Refresh();
        (isON ? OnInitON : OnInitOFF)?.Invoke();
        OnInit?.Invoke(isON);
    }

    public void Switch()
    {
        if (isPlaying) return;
        (isPlaying, canBeTriggered) = (true, true);
        if (IsON) transitionBase.PlayOut();
        else transitionBase.PlayIn();
    }

    public void SwitchON()
    {
        if (IsOFF) Switch();
    }

    public void SwitchOFF()
    {
        if (IsON) Switch();
    }

    public void OnTransitionInUpdate(float progress) => Slide(progress, direction: 1);

    public void OnTransitionOutUpdate(float progress) => Slide(progress, direction: -1);

    public void OnTransitionComplete()
    {
        isPlaying = false;
        Refresh();
    }

    void Slide(float progress, float direction)
    {
        // Flip puts the knob at its end through Refresh, so the sliding position has to be set
        // after it. With a distance of 40, progress 0.25 gives -20 going in and 20 going out.
        if (progress >= 0.5f && canBeTriggered) Flip();
        round.AnchoredPosition = new Vector2(Maths.Lerp(-anchoredPositionXAbs, anchoredPositionXAbs, progress) * direction, 0);
    }

    void Flip()
    {
        (canBeTriggered, IsON) = (false, !IsON);
        Refresh();
        (IsON ? OnSwitchON : OnSwitchOFF)?.Invoke();
        OnSwitch?.Invoke(IsON);
        OnAnySwitch?.Invoke(IsON);
    }

    void Refresh()
    {
        round.AnchoredPosition = new Vector2(IsON ? anchoredPositionXAbs : -anchoredPositionXAbs, 0);
        (labelON.Enabled, labelOFF.Enabled) = (IsON, IsOFF);
    }
}
