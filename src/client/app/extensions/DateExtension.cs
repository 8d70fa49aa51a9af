namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Converts between dates and Unix time stamps, in the time zone of the game's clock.</summary>
public static class DateExtension
{
    /// <summary>The local time of the stamp; <paramref name="dt"/> is not used.</summary>
    public static DateTime FromUnixTimestamp(this DateTime dt, double timeStamp)
    {
        var utc = DateTime.UnixEpoch.AddMilliseconds(Math.Round(timeStamp * 1000, MidpointRounding.AwayFromZero));
        return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Clock.LocalTimeZone), DateTimeKind.Local);
    }

    /// <summary>Whole seconds, ties to even. A date of unspecified kind counts as local.</summary>
    public static double ToUnixTimestamp(this DateTime dt)
    {
        var offset = dt.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(dt, DateTimeKind.Unspecified));
        return Math.Round((dt - DateTime.UnixEpoch - offset).TotalSeconds);
    }
}
