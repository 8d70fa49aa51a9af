/*
 * Attaches one handler to the Displayed events of the three full-screen formats and turns each
 * impression into an analytics event. Banners and medium rectangles are not followed here.
 */
using Tavrin.Ads;

namespace Tavrin.Tracker;

/// <summary>Reports the mediation SDK's full-screen impressions, and what they earn, to the analytics hub.</summary>
public static class MaxAdsEventTracker
{
    /// <summary>
    /// Call it once: a second call would attach the handlers again and report each impression
    /// twice.
    /// </summary>
    public static void StartTracking()
    {
        Mediation.Sdk.Interstitials.Displayed += OnAdDisplayed;
        Mediation.Sdk.Rewarded.Displayed += OnAdDisplayed;
        Mediation.Sdk.RewardedInterstitials.Displayed += OnAdDisplayed;
    }

    static void OnAdDisplayed(string unitId, MediatedAdInfo ad)
    {
        TrackerManager.TrackEvent("ad_impression", new Dictionary<string, object?>
        {
            ["UnitId"] = unitId,
            ["PlacementName"] = ad.Placement,
            ["NetworkName"] = "max",
            ["Format"] = ad.Format,
            ["MediatedNetwork"] = ad.NetworkName,
            ["Revenue"] = ad.Revenue,
            ["FetchDuration"] = ad.LatencyMillis / 1000,
        });
        // An impression without positive revenue still counts as an event, but adds no revenue
        // record.
        if (ad.Revenue > 0) TrackerManager.TrackRevenue(ad.Revenue, "ads", ad.Placement, "USD");
    }
}
