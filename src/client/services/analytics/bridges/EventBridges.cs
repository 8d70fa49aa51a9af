namespace Tavrin.Tracker;

/// <summary>Connects the parts of the game that know nothing of analytics to the hub.</summary>
public static class EventBridges
{
    public static void StartTracking()
    {
        ApiEventTracker.StartTracking();
        WebviewEventTracker.StartTracking();
        ConsentEventTracker.StartTracking();
        FacebookEventTracker.StartTracking();
        RemoteConfigEventTracker.StartTracking();
        NavigationEventTracker.StartTracking();
        BugReportEventTracker.StartTracking();
        LocalNotifsEventTracker.StartTracking();
        MaxAdsEventTracker.StartTracking();
    }
}
