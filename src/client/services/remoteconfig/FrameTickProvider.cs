namespace Tavrin.RemoteConfig;

/// <summary>Ticks in real time for the life of the process, at the interval in force when it was started.</summary>
public sealed class FrameTickProvider : Component, ITickProvider
{
    bool isInit;

    public event Action? OnTick;

    public static FrameTickProvider Instance => field ??= Scenes.CreatePersistent(nameof(FrameTickProvider), new FrameTickProvider());

    public float TickInterval { get; set; } = 1;

    public void StartTick()
    {
        if (isInit) return;
        isInit = true;
        StartRoutine(Tick(TickInterval));
    }

    IEnumerable<Wait> Tick(float interval)
    {
        while (true)
        {
            Log.Guard(OnTick);
            yield return Wait.RealSeconds(interval);
        }
    }
}
