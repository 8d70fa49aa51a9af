namespace Tavrin.RemoteConfig;

/// <summary>Tells the local date and time.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}
