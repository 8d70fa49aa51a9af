/*
 * Times how long the pointer is held near one spot and raises its event when the time reaches the
 * threshold. A frame either adds to the time or resets it to zero.
 */
namespace Tavrin.BugReport;

/// <summary>Asks for the form when a finger rests on the screen for some seconds.</summary>
public sealed class LongPressLauncher : Component, IBugReportLauncher
{
    const float inchMaxMove = 0.5f;
    const float sqrMoveThreshold = inchMaxMove * Screen.Dpi * Screen.Dpi;

    public int TouchCount = 1;
    public float TouchDurationThreshold = 5;
    public bool CancelOnMove = true;

    float touchDuration;
    Vector2 startPos;

    public event Action? OnLaunchBugReport;

    protected override void OnFrame()
    {
        // While no time has been counted the start follows the pointer, so movement is measured
        // from where the press begins.
        if (touchDuration == 0) startPos = Input.PointerPosition;
        bool hasMoved = CancelOnMove && Vector2.DistanceSquared(Input.PointerPosition, startPos) >= sqrMoveThreshold;
        touchDuration = (Input.PointerHeld ? 1 : 0) != TouchCount || hasMoved ? 0 : touchDuration + Time.Delta;
        if (touchDuration < TouchDurationThreshold) return;
        // A finger that stays down has to earn the next request from zero.
        touchDuration = 0;
        OnLaunchBugReport?.Invoke();
    }

    protected override void OnDestroy() => OnLaunchBugReport = null;
}
