namespace Tavrin.Engine;

/// <summary>The frame. A host starts it, calls it once per frame and shuts it down; it needs no window.</summary>
public static class GameLoop
{
    static readonly Queue<Action> destructions = [];
    static float physicsDebt;

    internal static RunningComponents Running { get; } = new();

    public static void Start(TimeProvider clock, int? seed = null)
    {
        Time.Start(clock);
        if (seed is { } value) Rng.Seed(value);
        Scenes.Persistent.BecomeSceneRoot();
    }

    public static void RunFrame(Action? draw = null)
    {
        Time.BeginFrame();
        Application.IsInAHurry = false;
        Running.CloseGaps();
        Scenes.RunPendingLoads();
        Input.BeginFrame();
        MainThread.RunPosted();
        Running.Call(Hook.Start);

        for (physicsDebt += Time.Delta; physicsDebt >= Time.PhysicsDelta; physicsDebt -= Time.PhysicsDelta)
        {
            Running.Call(Hook.PhysicsStep);
            Physics.Step();
        }

        Running.Call(Hook.Frame);
        Scheduler.RunFrame();
        // What this frame enabled is drawn in this frame, so it starts first.
        Running.Call(Hook.Start);
        Running.Call(Hook.LateFrame);
        Canvas.LayOutAll();
        draw?.Invoke();
        Scheduler.RunEndOfFrame();
        while (destructions.TryDequeue(out var destroy)) destroy();
    }

    /// <summary>Sends the game to the background or brings it back. The host runs no frames in between.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (Application.HasFocus == hasFocus) return;
        Application.HasFocus = hasFocus;
        Running.Call(Hook.Focus);
        Application.RaiseFocusChanged();
    }

    public static void Shutdown()
    {
        SetFocus(false);
        Running.Call(Hook.Quit);
        Scenes.UnloadAll();
        Scenes.Persistent.DestroyNow();
        Application.RaiseQuitting();
    }

    internal static void AtDestruction(Action destroy) => destructions.Enqueue(destroy);
}
