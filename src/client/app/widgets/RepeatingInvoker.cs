namespace Pelko;

/// <summary>Runs its actions one after the other, each after its own delay, round and round.</summary>
public sealed class RepeatingInvoker : Component
{
    public SceneEventWithDelay[] eventsWithDelay = [default];

    float time;
    int currentIndex;

    protected override void OnStart()
    {
        if (eventsWithDelay.Length > 0) return;
        Enabled = false;
        Remove();
    }

    protected override void OnFrame()
    {
        var (action, delay) = eventsWithDelay[currentIndex];
        if (time >= delay)
        {
            Log.Guard(action);
            (time, currentIndex) = (0, (currentIndex + 1) % eventsWithDelay.Length);
        }

        time += Time.Delta;
    }
}
