/*
 * Sits in the scene as the listener that AppsflyerTracker gives to the SDK, and forwards
 * conversion, attribution and invite link results to that tracker. Data goes on both raw and as
 * parsed by the tracker's own SDK. The other callbacks are only traced, and with a null Tracker
 * that holds for all of them.
 */
namespace Tavrin.Tracker;

/// <summary>Receives the attribution SDK's callbacks for a tracker.</summary>
public sealed class AppsflyerObjectBehaviour : Component, IAttributionListener
{
    public AppsflyerTracker? Tracker { get; set; }

    public void onConversionDataSuccess(string data)
    {
        Trace("onConversionDataSuccess()");
        Tracker?.OnConversion(data, Tracker.Sdk.ParseCallback(data));
    }

    public void onConversionDataFail(string error) => Trace($"onConversionDataFail() {error}");

    public void onAppOpenAttribution(string data)
    {
        Trace("onAppOpenAttribution()");
        Tracker?.OnAttribution(data, Tracker.Sdk.ParseCallback(data));
    }

    public void onAppOpenAttributionFailure(string error) => Trace($"onAppOpenAttributionFailure() {error}");

    public void onInviteLinkGenerated(string link)
    {
        Trace($"onInviteLinkGenerated() {link}");
        Tracker?.OnInviteLinkGenerated(link);
    }

    /// <summary>
    /// Forwarded as a null link, so that the caller waiting in the tracker still gets an answer.
    /// </summary>
    public void onInviteLinkGeneratedFailure(string error)
    {
        Trace($"onInviteLinkGeneratedFailure() {error}");
        Tracker?.OnInviteLinkGenerated(null);
    }

    public void onOpenStoreLinkGenerated(string link) => Trace($"onOpenStoreLinkGenerated() {link}");

    static void Trace(string line)
    {
        if (TrackerManager.DebugLogsEnabled) Log.Info($"AppsflyerObjectBehaviour - {line}");
    }
}
