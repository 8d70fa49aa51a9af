using System.Collections.Concurrent;

namespace Pelko.Server.Sockets;

/// <summary>Holds each account to the rate of game events in <see cref="SocketLimits"/>, and to its patience with junk, across all its
/// lines, so that a line cut for flooding gains nothing by coming back.</summary>
sealed class FloodGuard(SocketLimits limits, TimeProvider clock)
{
    /// <summary>Accounts beyond this many are forgotten once their allowance is whole again, which loses nothing.</summary>
    const int KeptAccounts = 10_000;

    readonly ConcurrentDictionary<long, Allowance> accounts = [];

    public enum Verdict { Pass, Drop, Cut }

    public Verdict Check(long playerId)
    {
        if (accounts.Count > KeptAccounts)
            Forget();
        var allowance = accounts.GetOrAdd(playerId, _ => new Allowance(limits, clock));
        lock (allowance)
        {
            if (allowance.Events.TryTake())
                return Verdict.Pass;
            if (allowance.Patience.TryTake())
                return Verdict.Drop;
            allowance.CutAt = clock.GetTimestamp();
            return Verdict.Cut;
        }
    }

    /// <summary>Counts a packet that no client of the game sends: a few pass, a stream of them cuts the line.</summary>
    public Verdict CheckJunk(long playerId)
    {
        var allowance = accounts.GetOrAdd(playerId, _ => new Allowance(limits, clock));
        lock (allowance)
        {
            if (allowance.Junk.TryTake())
                return Verdict.Pass;
            allowance.CutAt = clock.GetTimestamp();
            return Verdict.Cut;
        }
    }

    /// <summary>False for an account whose line was cut for flooding too recently to come back.</summary>
    public bool MayOpen(long playerId)
    {
        if (!accounts.TryGetValue(playerId, out var allowance))
            return true;
        lock (allowance)
            return allowance.CutAt is not { } cutAt || clock.GetElapsedTime(cutAt) >= limits.AfterCut;
    }

    void Forget()
    {
        foreach (var (playerId, allowance) in accounts)
        {
            lock (allowance)
            {
                if (allowance.Events.IsFull && allowance.Patience.IsFull && allowance.Junk.IsFull && MayOpen(playerId))
                    accounts.TryRemove(playerId, out _);
            }
        }
    }

    sealed class Allowance(SocketLimits limits, TimeProvider clock)
    {
        public TokenBucket Events { get; } = new(limits.EventsPerSecond, limits.EventBurst, clock);

        /// <summary>Each event dropped takes one; one comes back a second.</summary>
        public TokenBucket Patience { get; } = new(1, limits.DroppedBeforeCut, clock);

        /// <summary>Each junk packet takes one; one comes back a second.</summary>
        public TokenBucket Junk { get; } = new(1, limits.JunkBeforeCut, clock);

        public long? CutAt { get; set; }
    }
}
