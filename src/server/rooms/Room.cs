using Pelko.Server.Live;
using Pelko.Server.Wire;

namespace Pelko.Server.Rooms;

/// <summary>Runs one show against the clock. A fault ends this show and no other.</summary>
sealed class Room : IDisposable
{
    readonly Lock gate;
    readonly TimeProvider clock;
    readonly Action<string> log;
    readonly long openedAt;
    readonly ITimer timer;

    public Room(Show show, Lock gate, TimeProvider clock, Action<string> log)
    {
        (Show, this.gate, this.clock, this.log) = (show, gate, clock, log);
        openedAt = clock.GetTimestamp();
        timer = clock.CreateTimer(_ => CatchUp(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public Show Show { get; }

    /// <summary>Nobody is left, and the last farewell has been sent.</summary>
    public bool IsFinished => Show.IsOver && Show.Stage.Agenda.NextDue is null;

    double Now => clock.GetElapsedTime(openedAt).TotalSeconds;

    public Contestant? SeatOf(long playerId) => Show.Stage.People.Find(person => person.PlayerId == playerId);

    public void CatchUp() => Run(show => show.Stage.Agenda.RunUntil(Now));

    /// <summary>Acts on the show and sets the timer for whatever is due next.</summary>
    public void Run(Action<Show> action)
    {
        lock (gate)
        {
            try
            {
                action(Show);
            }
            catch (Exception exception)
            {
                log($"A game failed: {exception}");
                Show.Abort(ErrorKeys.ServerError);
            }

            // Timers count whole milliseconds; rounding down would wake this one just too early, again and again.
            if (Show.Stage.Agenda.NextDue is { } due)
                timer.Change(TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling((due - Now) * 1000))), Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Show.Stage.Agenda.Clear();
    }
}
