namespace Tavrin.Engine;

/// <summary>The one clock: scaled game time, real time and the calendar, all from the provider that the host hands in.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    // After a stall the game slows down instead of jumping.
    const float LongestDelta = 1f / 3;

    static long startStamp, frameStamp;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;
    public static float Scale { get; set; } = 1;
    public static int FrameCount { get; private set; }

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed { get; private set; }

    public static float RealtimeSinceStartup => (float)RealElapsed;
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>Seconds of real time since the start.</summary>
    public static double RealElapsed => Clock.GetElapsedTime(startStamp).TotalSeconds;

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        startStamp = frameStamp = clock.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        long now = Clock.GetTimestamp();
        UnscaledDelta = (float)Clock.GetElapsedTime(frameStamp, now).TotalSeconds;
        frameStamp = now;
        Delta = Math.Min(UnscaledDelta, LongestDelta) * Scale;
        Elapsed += Delta;
        FrameCount++;
    }
}
