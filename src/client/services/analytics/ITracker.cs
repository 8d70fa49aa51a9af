namespace Tavrin.Tracker;

/// <summary>Talks to one analytics service. It accepts every call from the moment it is registered, ready or not.</summary>
public interface ITracker
{
    void Initialize();
    void TrackUserId(string userId);
    void TrackUserProperty(string name, object value);
    void TrackRevenue(double value, string? category, string? productName, string? currencyCode);
    void TrackEvent(string name, IDictionary<string, object?>? parameters);
    void TrackTimer(string name, string? label, float time);
    void TrackPageview(string name, IDictionary<string, object?>? parameters);
    void TrackError(string error);
}
