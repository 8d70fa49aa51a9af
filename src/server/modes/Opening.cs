namespace Pelko.Server.Modes;

/// <summary>The minutes of every half hour during which a mode is open.</summary>
/// <remarks>Openings must not overlap: a client that sees two modes open asks for the schedule every second.</remarks>
sealed record Opening(int FromMinute, int ToMinute)
{
    const long CycleSeconds = 30 * 60;

    /// <summary>The window that is open now, or else the next one, in Unix seconds.</summary>
    public (long Opens, long Closes) CurrentOrNext(long now)
    {
        long cycle = now - now % CycleSeconds;
        if (now >= cycle + ToMinute * 60)
            cycle += CycleSeconds;
        return (cycle + FromMinute * 60, cycle + ToMinute * 60);
    }

    public bool IsOpen(long now) => CurrentOrNext(now).Opens <= now;
}
