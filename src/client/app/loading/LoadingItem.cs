/*
 * Holds the action, weight and progress of a step and times it from Start, which the queue calls
 * when its turn comes.
 */
namespace Tavrin.Utilities;

/// <summary>One named, weighted step of a <see cref="Utilities.LoadingQueue"/>.</summary>
public sealed class LoadingItem
{
    float startTime;
    bool isTimedOut;

    public required LoadingQueue LoadingQueue { get; init; }
    public Action? Action { get; init; }
    public float Weight { get; init; } = 1;
    public float Progress { get; set; }
    public bool AutoComplete { get; init; } = true;

    /// <summary>0 for no time-out.</summary>
    public float TimeoutDuration { get; init; }

    public string Name { get; init; } = "undefined";

    public float GetExecutionTime() => Time.RealtimeSinceStartup - startTime;

    /// <summary>True once only.</summary>
    public bool CheckTimeout()
    {
        if (isTimedOut || TimeoutDuration <= 0) return false;
        // With a time-out of 5, a check at 4.9 seconds gives false, the next at 5.1 gives true,
        // and later ones stop at the line above.
        return isTimedOut = GetExecutionTime() >= TimeoutDuration;
    }

    internal void Start()
    {
        (startTime, Progress) = (Time.RealtimeSinceStartup, 0);
        Action?.Invoke();
        // Without AutoComplete the step stays current until something calls SetItemComplete.
        if (AutoComplete) LoadingQueue.SetItemComplete();
    }
}
