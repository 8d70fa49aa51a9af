using Tavrin.Ads;
using Tavrin.Ads.Adapters;
using Tavrin.Tracker;

namespace Pelko;

public sealed partial class LoadingScreenView
{
    const float MinScreenHeightForMREC = 1250;

    /// <summary>Switches advertising on. The boot does not run it: only the debug panel does, so a normal start shows no ad.</summary>
    public static void InitializeAds()
    {
        AdManager.DebugLogEnabled = AppSettings.Debug;
        var ads = AdManager.Instance;
        ads.SetCustomData("user_id", UserManager.Instance.UserId);
        ads.SetCustomData("iosAppId", BuildSettings.Get("iosAppId"));
        ads.RegisterAdapter(new TestNetworkAdapter());
        ads.RegisterAdapter(new MaxNetworkAdapter(BuildSettings.Get("mediationSdkKey"), MinScreenHeightForMREC));
        AppManager.RefreshAdsDefinitions();
        // The debug panel may run this more than once.
        AdUnit.OnDisplayed -= TrackRewardedDisplay;
        AdUnit.OnDisplayed += TrackRewardedDisplay;
    }

    static void TrackRewardedDisplay(IAdUnit unit)
    {
        if (unit.Format == AdFormat.RewardedVideo) TrackerManager.TrackEvent("ad_rewarded_displayed");
    }
}
