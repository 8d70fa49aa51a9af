/*
 * Watches RemoteConfigManager and reports fetches, failures and durations. OnSourceAdded starts a
 * timer for a fetchable source, and OnSourceFetched later tracks it on success or cancels it on
 * failure.
 */
using Tavrin.RemoteConfig;

namespace Tavrin.Tracker;

/// <summary>Reports each fetch of the remote configuration, how long the first one took, and values that do not parse.</summary>
public static class RemoteConfigEventTracker
{
    public static void StartTracking()
    {
        var manager = RemoteConfigManager.Instance;
        manager.OnFetched += _ => TrackerManager.TrackEvent("rc_fetched");
        manager.OnRemoteConfigDeserializationFailed += OnDeserializationFailed;
        manager.OnSourceAdded += OnSourceAdded;
        manager.OnSourceFetched += OnSourceFetched;
    }

    /// <summary>
    /// Starting, tracking and cancelling must agree on this name, so all three get it here. A
    /// source of class Foo gives rc_timer_Foo_fetched, and two sources of one class share a name.
    /// </summary>
    static string TimerOf(IRemoteConfigSource source) => $"rc_timer_{source.GetType().Name}_fetched";

    static void OnSourceAdded(IRemoteConfigSource source)
    {
        if (source is IFetchableRemoteConfigSource) TrackerManager.StartTimer(TimerOf(source));
    }

    static void OnSourceFetched(IFetchableRemoteConfigSource? source, bool success, bool somethingChanged)
    {
        if (source is null) return;
        TrackerManager.TrackEvent($"rc_{source.GetType().Name}_{(success ? "fetched" : "failsToFetch")}");
        // A failed fetch discards its timer, so the time spent on it is not reported as a fetch
        // duration.
        if (success) TrackerManager.TrackTimer(TimerOf(source));
        else TrackerManager.CancelTimer(TimerOf(source));
    }

    static void OnDeserializationFailed(Exception exception, Type type)
    {
        TrackerManager.TrackEvent(
            "rc_deserialization_failed", new Dictionary<string, object?> { ["id"] = type.Name, ["error_message"] = exception.Message });
        TrackerManager.TrackError($"rc_deserialization_failed_{type.Name}");
    }
}
