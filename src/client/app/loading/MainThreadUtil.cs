namespace Tavrin.Utilities;

/// <summary>Runs closures from any thread in the next frame, in the order they were queued.</summary>
public sealed class MainThreadUtil : Component
{
    static readonly List<Action> sharedMainThreadQueue = [];

    // Spares the frame the lock while nothing is queued.
    static volatile bool localMainThreadQueueEmpty = true;
    static MainThreadUtil? instance;

    readonly List<Action> mainThreadQueue = [];

    public static void Install() => Scenes.Instantiate(new SceneObject("MainThreadUtil").With(new MainThreadUtil()));

    public static void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (sharedMainThreadQueue)
        {
            sharedMainThreadQueue.Add(action);
            localMainThreadQueueEmpty = false;
        }
    }

    protected override void OnAwake()
    {
        if (instance is not null)
        {
            Remove();
            return;
        }
        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (localMainThreadQueueEmpty) return;
        lock (sharedMainThreadQueue)
        {
            mainThreadQueue.AddRange(sharedMainThreadQueue);
            sharedMainThreadQueue.Clear();
            localMainThreadQueueEmpty = true;
        }
        // A batch carries a live game's events: one that fails must not cost the others.
        foreach (var action in mainThreadQueue) Log.Guard(action);
        mainThreadQueue.Clear();
    }
}
