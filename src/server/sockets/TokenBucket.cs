namespace Pelko.Server.Sockets;

/// <summary>Allows a burst of so many, refilled at a steady rate. Not thread-safe.</summary>
sealed class TokenBucket(double perSecond, int burst, TimeProvider clock)
{
    double tokens = burst;
    long filledAt = clock.GetTimestamp();

    /// <summary>A full bucket is the same as a new one.</summary>
    public bool IsFull => Refill() >= burst;

    public bool TryTake()
    {
        if (Refill() < 1)
            return false;
        tokens--;
        return true;
    }

    /// <summary>Returns a token taken for something that turned out to cost nothing.</summary>
    public void GiveBack() => tokens = Math.Min(burst, tokens + 1);

    double Refill()
    {
        long now = clock.GetTimestamp();
        tokens = Math.Min(burst, tokens + clock.GetElapsedTime(filledAt, now).TotalSeconds * perSecond);
        filledAt = now;
        return tokens;
    }
}
