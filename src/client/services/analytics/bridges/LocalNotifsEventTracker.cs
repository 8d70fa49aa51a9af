using Tavrin.Notifs;

namespace Tavrin.Tracker;

/// <summary>Reports which reminder, in which wording, brought the player back.</summary>
public static class LocalNotifsEventTracker
{
    public static void StartTracking() => LocalNotifsManager.OnNotificationOpened += (id, _, customData) => TrackerManager.TrackEvent(
        $"notif/{id}/clicked",
        customData.TryGetValue("variant", out object? variant)
            ? new Dictionary<string, object?> { ["variant"] = $"variant_{variant}" }
            : null);
}
