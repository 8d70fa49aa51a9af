using Tavrin.Consent;

namespace Tavrin.Tracker;

/// <summary>Reports the events that the consent page asks for.</summary>
public static class ConsentEventTracker
{
    public static void StartTracking() => ConsentManager.OnMessageReceived += WebviewEventTracker.TrackPageMessage;
}
