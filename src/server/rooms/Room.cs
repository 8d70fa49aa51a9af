using Pelko.Server.Live;
using Pelko.Server.Wire;

namespace Pelko.Server.Rooms;

/// <summary>Runs one show against the clock, and takes the ledger's answers on its turn. A fault ends this show and no other.</summary>
sealed class Room : IDisposable
{
    readonly Lock gate;
    readonly TimeProvider clock;
    readonly Action<string> log;
    readonly long openedAt;
    readonly ITimer timer;

    /// <summary>The answers that the ledger still owes the show, which keep the room open.</summary>
    int awaited;

    bool isDisposed;

    public Room(Func<ILedger, Show> open, Ledger ledger, Lock gate, TimeProvider clock, Action<string> log)
    {
        (this.gate, this.clock, this.log) = (gate, clock, log);
        openedAt = clock.GetTimestamp();
        timer = clock.CreateTimer(_ => CatchUp(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Show = open(new Books(ledger, this));
    }

    public Show Show { get; }

    /// <summary>Nobody is left, the last farewell has been sent, and the ledger owes nothing.</summary>
    public bool IsFinished => Show.IsOver && Show.Stage.Agenda.NextDue is null && awaited == 0;

    double Now => clock.GetElapsedTime(openedAt).TotalSeconds;

    public Contestant? SeatOf(long playerId) => Show.Stage.People.Find(person => person.PlayerId == playerId);

    public void CatchUp() => Run(show => show.Stage.Agenda.RunUntil(Now));

    /// <summary>Acts on the show and sets the timer for whatever is due next.</summary>
    public void Run(Action<Show> action)
    {
        lock (gate)
        {
            if (isDisposed)
                return;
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

    /// <summary>The show has asked the ledger for something; called on the show's turn.</summary>
    public void Expect() => awaited++;

    /// <summary>Takes an answer of the ledger: brings the show up to the time, as a player's move does, and then acts.</summary>
    public void Answer(Action<Show> action) => Run(show =>
    {
        awaited--;
        show.Stage.Agenda.RunUntil(Now);
        action(show);
    });

    public void Dispose()
    {
        isDisposed = true;
        timer.Dispose();
        Show.Stage.Agenda.Clear();
    }
}
