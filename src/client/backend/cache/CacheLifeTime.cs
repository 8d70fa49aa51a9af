/*
 * Names common durations; Infinite is negative because CacheEntry never ends such entries.
 */
namespace Tavrin.Cache;

/// <summary>Named lifetimes, in seconds.</summary>
public enum CacheLifeTime
{
    Infinite = -1,
    NoCache = 0,
    Second = 1,
    Minute = 60,
    Hour = 3600,
    Day = 86400,
    Week = 604800,
    Month = 18144000,
}
