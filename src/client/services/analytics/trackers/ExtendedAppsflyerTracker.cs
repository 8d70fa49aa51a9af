using Tavrin.Tracker;

namespace Pelko;

/// <summary>The game's attribution tracker: it passes on revenue and what is known of the user, and no events.</summary>
public sealed class ExtendedAppsflyerTracker() : AppsflyerTracker(
    new Settings(
        DevKey: BuildSettings.Get("attributionDevKey"),
        IosAppId: BuildSettings.Get("attributionIosAppId"),
        OneLinkId: BuildSettings.Get("attributionInviteTemplate"),
        DeeplinkScheme: "fablitz://",
        Debug: AppSettings.Debug,
        iOSInitDelay: 60),
    new LocalAttribution())
{
    public override void TrackEvent(string name, IDictionary<string, object?>? parameters) { }
}
