namespace Tavrin.Cache;

/// <summary>A value of a store with its lifetime in seconds: a negative one never ends, and 0 is over at once.</summary>
public readonly record struct CacheEntry(DateTime Time, double Duration, object? Data, CacheContentType ContentType)
{
    internal bool IsFresh => GetExpirationDelay() != 0;

    public double GetExpirationDelay() => Duration <= 0 ? Duration : Math.Max(0, Duration - (Engine.Time.UtcNow - Time).TotalSeconds);
}
