/*
 * Serves four ad formats through one SDK object. Initialize attaches the callbacks, configures the
 * SDK and starts it; until the SDK answers, the base class refuses fetches and displays.
 * Full-screen ads are loaded and shown directly by unit id, while banners and medium rectangles
 * also go through BannerManager, which keeps their status. The return values say just whether a
 * request was taken, and the outcome reaches the unit through the callbacks.
 */
using Tavrin.Consent;

namespace Tavrin.Ads.Adapters;

/// <summary>The network "max": hands requests to the mediation SDK, keyed by unit id, and passes the player's consent on to it.</summary>
/// <param name="minScreenHeightForMREC">A lower screen gets no medium rectangles; 0 lets any screen have them.</param>
public sealed partial class MaxNetworkAdapter(string? sdkKey, float minScreenHeightForMREC)
    : NetworkAdapter("max"), IConsentRequirable, IInterstitialAdapter, IRewardedVideoAdapter, IBannerAdapter, IMRECAdapter
{
    readonly IMediationSdk sdk = Mediation.Sdk;
    /// <summary>
    /// Cleared before a rewarded video is shown, set by the reward callback and read when the ad is
    /// hidden.
    /// </summary>
    bool lastRewardedVideoComplete;

    /// <summary>Starts the SDK; the adapter is initialised once that has answered.</summary>
    public override void Initialize()
    {
        // Without a key the SDK is never started here, so IsInitialized stays false and the base
        // class turns down every fetch and display.
        if (string.IsNullOrEmpty(sdkKey))
        {
            AdManager.LogWarning("MaxNetworkAdapter - Initialize() missing SDK Key");
            return;
        }
        LogSecrets.Add(sdkKey);
        // The callbacks are attached before the start, so that the SDK's answer cannot be missed.
        Subscribe();
        sdk.SetAgeRestrictedUser(false);
        sdk.SetSdkKey(sdkKey);
        sdk.SetVerboseLogging(AdManager.DebugLogEnabled);
        sdk.SetCreativeDebuggerEnabled(false);
        if (AdManager.Instance.GetCustomData<string>("user_id") is { } userId) sdk.SetUserId(userId);
        else AdManager.LogWarning("MaxNetworkAdapter - Initialize() missing user id");
        AdManager.Log("MaxNetworkAdapter - Initialize()");
        sdk.Initialize();
    }

    public void UpdateConsent()
    {
        var status = ConsentManager.Instance.GetConsentStatus(ConsentID.Advertising);
        // While the player's choice is unknown, nothing is sent and the SDK keeps its present
        // setting.
        if (status == ConsentStatus.Unknown) return;
        sdk.SetHasUserConsent(status == ConsentStatus.Granted);
        sdk.SetDoNotSell(true);
    }

    // The adapter keeps nothing about the player.
    public void HandleDataDeletion() { }

    public bool DisplayInterstitial(IAdUnit unit)
    {
        // False tells the placement to try its next unit.
        if (!sdk.Interstitials.IsReady(unit.Id)) return false;
        sdk.Interstitials.Show(unit.Id, unit.PlacementName);
        return true;
    }

    public bool FetchInterstitial(IAdUnit unit) => FetchFullScreen(sdk.Interstitials, unit);

    public bool DisplayRewardedVideo(IAdUnit unit)
    {
        if (!sdk.Rewarded.IsReady(unit.Id)) return false;
        // Cleared before Show, so that a reward from the previous video cannot count for this one.
        lastRewardedVideoComplete = false;
        sdk.Rewarded.Show(unit.Id, unit.PlacementName);
        return true;
    }

    public bool FetchRewardedVideo(IAdUnit unit) => FetchFullScreen(sdk.Rewarded, unit);

    public bool DisplayBanner(IAdUnit unit) => DisplayView(sdk.Banners, unit, BannerAdPlacement.GetAdPlacement(unit.PlacementName));

    public bool FetchBanner(IAdUnit unit) => FetchView(sdk.Banners, unit, BannerAdPlacement.GetAdPlacement(unit.PlacementName));

    /// <summary>
    /// The banner must have a unit; a null one throws here, as in the methods below that take a
    /// banner.
    /// </summary>
    public void ShowBanner(Banner banner) => sdk.Banners.Show(banner.AdUnit!.Id);
    public void HideBanner(Banner banner) => sdk.Banners.Hide(banner.AdUnit!.Id);
    public void DestroyBanner(Banner banner) => sdk.Banners.Destroy(banner.AdUnit!.Id);

    public bool DisplayMREC(IAdUnit unit) => DisplayView(sdk.MRECs, unit, AllowedMRECPlacement(unit));

    public bool FetchMREC(IAdUnit unit) => FetchView(sdk.MRECs, unit, AllowedMRECPlacement(unit));

    public void ShowMREC(Banner banner) => sdk.MRECs.Show(banner.AdUnit!.Id);
    public void HideMREC(Banner banner) => sdk.MRECs.Hide(banner.AdUnit!.Id);
    public void DestroyMREC(Banner banner) => sdk.MRECs.Destroy(banner.AdUnit!.Id);

    static bool FetchFullScreen(IFullScreenAds ads, IAdUnit unit)
    {
        // An ad that is already loaded is reported at once; otherwise the load callbacks report
        // the outcome. Both count as a request taken.
        if (ads.IsReady(unit.Id)) unit.SetFetchSuccess();
        else ads.Load(unit.Id);
        return true;
    }

    bool FetchView(IAdViews views, IAdUnit unit, BannerPlacementBase? placement)
    {
        // The unit's old view goes first, even if the missing placement then ends the fetch.
        BannerManager.DestroyBanner(unit);
        if (placement is null) return false;
        sdk.SetBannerBackgroundColor(unit.Id, placement.BackgroundColor);
        views.SetPlacement(unit.Id, unit.PlacementName);
        // Registered as loading before the view is created, so that the manager knows the banner
        // by the time a callback arrives.
        BannerManager.RegisterBanner(unit, target: null, isMREC: placement is MRECAdPlacement, BannerStatus.Loading);
        views.Create(unit.Id, (AdViewPosition)placement.DefaultPosition);
        return true;
    }

    static bool DisplayView(IAdViews views, IAdUnit unit, BannerPlacementBase? placement)
    {
        // Without a placement the view keeps its position, and BannerManager alone decides whether
        // it can be displayed.
        if (placement is not null)
        {
            views.UpdatePosition(unit.Id, (AdViewPosition)placement.DefaultPosition);
            views.SetPlacement(unit.Id, unit.PlacementName);
        }
        return BannerManager.DisplayBanner(unit);
    }

    /// <summary>
    /// Gives null if the placement is unknown, bars its default position or the screen is too low.
    /// With a minimum of 800, a height of 720 is refused and 800 accepted; a refusal makes the
    /// fetch return false.
    /// </summary>
    MRECAdPlacement? AllowedMRECPlacement(IAdUnit unit) =>
        MRECAdPlacement.GetAdPlacement(unit.PlacementName) is { } placement && CanDisplayMRECAd(placement) ? placement : null;

    bool CanDisplayMRECAd(MRECAdPlacement placement) => placement.AllowDefaultPosition && Screen.Height >= minScreenHeightForMREC;
}
