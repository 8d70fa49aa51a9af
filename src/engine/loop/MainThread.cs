using System.Collections.Concurrent;

namespace Tavrin.Engine;

/// <summary>Brings the results of other threads back to the frame loop.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = [];
    static readonly PriorityQueue<Action, (double Due, int Order)> delayed = new();
    static int delayedSoFar, unfinishedTasks;

    /// <summary>How many of the tasks handed to <see cref="After(Task, Action)"/> have not ended.</summary>
    public static int UnfinishedTasks => Volatile.Read(ref unfinishedTasks);

    public static bool IsAwaitingTasks => UnfinishedTasks > 0;

    /// <summary>Runs the action at the beginning of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the action in the first frame after a delay in real time. It belongs to no object.</summary>
    public static void After(float seconds, Action action) => delayed.Enqueue(action, (Time.RealElapsed + seconds, delayedSoFar++));

    /// <summary>Runs the action in the first frame after the task has ended, however it ended.</summary>
    public static void After(Task task, Action action)
    {
        Interlocked.Increment(ref unfinishedTasks);
        task.ContinueWith(_ =>
        {
            Post(action);
            Interlocked.Decrement(ref unfinishedTasks);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal static void RunPosted()
    {
        while (delayed.TryPeek(out _, out var when) && when.Due <= Time.RealElapsed) Post(delayed.Dequeue());
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Log.Guard(action);
    }
}
