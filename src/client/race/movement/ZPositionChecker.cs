/*
 * Compares the runner's place with the one stored before and raises an event when it goes from the
 * middle to either side. A runner that starts behind the belt can therefore step onto it
 * unreported, and each exit is told once, as the new place is stored before the event.
 */
namespace Pelko.Race;

/// <summary>Tells when a runner that has been on the belt leaves it over either edge.</summary>
public sealed class ZPositionChecker : Component
{
    bool needToCheckPosition = true;
    RelativePosition currentRelativePosition;

    public event Action? OnStartReached, OnEndReached;

    public enum RelativePosition { BeforeStart, Middle, AfterEnd }

    /// <summary>The back edge.</summary>
    public static float StartZ { get; set; }

    /// <summary>The front edge.</summary>
    public static float EndZ { get; set; }

    public void StartCheckingPos()
    {
        // A runner moved while the checks were off is located afresh, so the move doesn't count as
        // leaving.
        currentRelativePosition = Locate();
        needToCheckPosition = true;
    }

    public void StopCheckingPos() => needToCheckPosition = false;

    protected override void OnStart() => currentRelativePosition = Locate();

    protected override void OnFrame()
    {
        if (!needToCheckPosition) return;
        var (before, now) = (currentRelativePosition, Locate());
        if (before == RelativePosition.Middle || now == RelativePosition.Middle) currentRelativePosition = now;
        if (before != RelativePosition.Middle) return;
        if (now == RelativePosition.BeforeStart) OnStartReached?.Invoke();
        else if (now == RelativePosition.AfterEnd) OnEndReached?.Invoke();
    }

    RelativePosition Locate()
    {
        float z = Node.Position.Z;
        // The edges themselves already count as off the belt.
        return z <= StartZ ? RelativePosition.BeforeStart : z >= EndZ ? RelativePosition.AfterEnd : RelativePosition.Middle;
    }
}
