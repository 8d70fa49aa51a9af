/*
 * Advances an iterator of waits, holding the last one yielded until it is over. The scheduler
 * steps a routine once when it starts and then resumes it at two points of the frame, of which
 * only the one that matches its wait can move it on.
 */
namespace Tavrin.Engine;

/// <summary>A sequence of steps that spans frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int steppedFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool endOfFrame)
    {
        // The frame check keeps a routine that a timer has just started from advancing twice in
        // one frame. End-of-frame waits skip it, so they can finish in the frame that yielded
        // them.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || steppedFrame != Time.FrameCount)) Step();
    }

    internal void Step()
    {
        try
        {
            if (!wait.IsOver) return;
            steppedFrame = Time.FrameCount;
            if (steps.MoveNext()) wait = steps.Current;
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
