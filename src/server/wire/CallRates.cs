using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Http;
using Pelko.Server.Sockets;

namespace Pelko.Server.Wire;

/// <summary>Holds each address and each account to the rates of costly calls in <see cref="SocketLimits"/>. A call beyond them is
/// answered 429 with <c>Retry-After</c> before it has cost anything, and noted in the abuse log.</summary>
sealed class CallRates(SocketLimits limits, AbuseLog abuse)
{
    /// <summary>Beyond so many, the buckets that are whole again are forgotten, which loses nothing.</summary>
    const int Kept = 10_000;

    // Rates run on real time, whatever the game's clock does.
    static readonly TimeProvider RealTime = TimeProvider.System;

    readonly ConcurrentDictionary<IPAddress, TokenBucket> addresses = [];
    readonly ConcurrentDictionary<long, TokenBucket> accounts = [];

    /// <exception cref="RefusedException">The address is over its rate.</exception>
    public void TakeForAddress(IPAddress address) => Take(
        addresses, address, limits.CostlyCallsPerSecondPerAddress, limits.CostlyCallBurstPerAddress, address, "call refused (over the rate of its address)");

    /// <exception cref="RefusedException">The account is over its rate.</exception>
    public void TakeForAccount(long playerId, IPAddress address) => Take(
        accounts, playerId, limits.CostlyCallsPerSecond, limits.CostlyCallBurst, address, "call refused (over the rate of its account)");

    /// <summary>A call refused for what it sent has cost its account nothing but the login check.</summary>
    public void GiveBackToAccount(long playerId)
    {
        if (!accounts.TryGetValue(playerId, out var bucket))
            return;
        lock (bucket)
            bucket.GiveBack();
    }

    void Take<TKey>(ConcurrentDictionary<TKey, TokenBucket> buckets, TKey key, double perSecond, int burst, IPAddress address, string kind)
        where TKey : notnull
    {
        if (buckets.Count > Kept)
            Forget(buckets);
        var bucket = buckets.GetOrAdd(key, _ => new TokenBucket(perSecond, burst, RealTime));
        lock (bucket)
        {
            if (bucket.TryTake())
                return;
        }
        abuse.Note(address, kind);
        throw new RefusedException(ErrorKeys.TooManyCalls, "Too many calls", StatusCodes.Status429TooManyRequests)
        {
            RetryAfterSeconds = (int)Math.Ceiling(1 / perSecond),
        };
    }

    static void Forget<TKey>(ConcurrentDictionary<TKey, TokenBucket> buckets) where TKey : notnull
    {
        foreach (var (key, bucket) in buckets)
        {
            lock (bucket)
            {
                if (bucket.IsFull)
                    buckets.TryRemove(key, out _);
            }
        }
    }
}
