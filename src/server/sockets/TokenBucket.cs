namespace Pelko.Server.Sockets;

/// <summary>Allows a burst of so many, refilled at a steady rate. Not thread-safe: one connection reads on one thread.</summary>
sealed class TokenBucket(double perSecond, int burst, TimeProvider clock)
{
    double tokens = burst;
    long filledAt = clock.GetTimestamp();

    public bool TryTake()
    {
        long now = clock.GetTimestamp();
        tokens = Math.Min(burst, tokens + clock.GetElapsedTime(filledAt, now).TotalSeconds * perSecond);
        filledAt = now;
        if (tokens < 1)
            return false;
        tokens--;
        return true;
    }
}
