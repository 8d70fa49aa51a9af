namespace Tavrin.Ads;

/// <summary>Runs an action of any thread in the next frame.</summary>
public interface IActionScheduler
{
    void ScheduleNextFrame(Action action);
}
