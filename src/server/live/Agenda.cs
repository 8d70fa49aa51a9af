namespace Pelko.Server.Live;

/// <summary>A game's own time, in seconds since its room opened, and what is to happen when.</summary>
sealed class Agenda
{
    readonly PriorityQueue<Action, (double Time, long Order)> entries = new();
    long added;

    public double Now { get; private set; }

    public double? NextDue => entries.TryPeek(out _, out var due) ? due.Time : null;

    public void After(double delay, Action action) => entries.Enqueue(action, (Now + Math.Max(0, delay), added++));

    public void Clear() => entries.Clear();

    /// <summary>Each action runs at its own due time, however late this is called.</summary>
    public void RunUntil(double time)
    {
        while (NextDue is { } due && due <= time)
        {
            Now = due;
            entries.Dequeue()();
        }
        Now = Math.Max(Now, time);
    }
}
