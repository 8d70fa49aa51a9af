/*
 * Runs routines and timers from two shared lists: RunFrame fires the timers and then resumes the
 * routines, and RunEndOfFrame resumes those that wait for the end of the frame. Stopping or
 * cancelling only marks an entry. Marked entries leave in the sweep that ends RunEndOfFrame, so
 * indexes stay valid while callbacks run.
 */
namespace Tavrin.Engine;

/// <summary>Keeps every routine and timer, in the order they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = [];
    static readonly List<Timer> timers = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public static void AddTimer(Component? owner, Action action, float delay, float period) =>
        timers.Add(new Timer(owner, action, period) { Due = Time.Elapsed + delay });

    public static void CancelTimers(Component owner, Action? action)
    {
        foreach (var timer in timers)
            if (timer.Owner == owner && (action is null || timer.Action == action)) timer.IsOver = true;
    }

    public static void RunFrame()
    {
        // The count is taken up front, so a timer added by a callback waits for the next frame.
        for (int i = 0, count = timers.Count; i < count; i++) timers[i].FireIfDue();
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(endOfFrame: false);
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
        timers.RemoveAll(static timer => timer.IsOver);
    }

    sealed class Timer(Component? owner, Action action, float period)
    {
        public Component? Owner => owner;
        public Action Action => action;
        public double Due { get; set; }
        public bool IsOver { get => field || owner is { IsDestroyed: true }; set; }

        public void FireIfDue()
        {
            if (IsOver || Time.Elapsed < Due) return;
            // Counting from the old due time keeps the rhythm: due at 1.0 with period 0.5 but
            // fired at 1.2, it is next due at 1.5.
            Due += period;
            // Set before the action runs, so that a repeating timer cancelled from inside its own
            // action stays cancelled.
            IsOver = period <= 0;
            Log.Guard(action);
        }
    }
}
