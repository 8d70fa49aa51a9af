namespace Pelko;

/// <summary>The device's local date and time.</summary>
public sealed class CurrentTimeProvider : ITimeProvider
{
    public DateTime Now => Time.Now;
}
