namespace Pelko;

/// <summary>A source of the local date and time.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}
