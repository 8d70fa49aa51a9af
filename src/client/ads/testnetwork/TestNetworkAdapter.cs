/*
 * Plays the part of an ad network without calling one: a fetch answers true at once and reports
 * success to the unit from a timer. Full-screen ads get their scene object when displayed. Banners
 * and MRECs get theirs at fetch, hidden and registered with BannerManager, which later shows it.
 * Native ads are kept in a dictionary from fetch to display and drawn by the placement's own view.
 */
using Pelko;

namespace Tavrin.Ads.Adapters;

/// <summary>The simulated network "test": fills every fetch after a short wait, and shows test cards in every format.</summary>
public sealed class TestNetworkAdapter
    : NetworkAdapter, IInterstitialAdapter, IRewardedVideoAdapter, IBannerAdapter, IMRECAdapter, INativeAdAdapter
{
    /// <summary>
    /// The latest ad fetched for each unit. A new fetch replaces the entry, and displaying leaves
    /// it in place.
    /// </summary>
    readonly Dictionary<IAdUnit, NativeAd> nativeAds = [];

    public TestNetworkAdapter() : base("test")
    {
        Add("test_interstitial", AdFormat.Interstitial);
        Add("test_rewarded", AdFormat.RewardedVideo);
        Add("test_banner", AdFormat.Banner);
        Add("test_mrec", AdFormat.MREC);
        Add("test_nativead", AdFormat.NativeAd);

        // The name doubles as the network's id, so one string identifies the unit on both sides.
        void Add(string name, AdFormat format) => SetupAdUnit(name, format, id: name, ecpm: 0);
    }

    public bool DisplayInterstitial(IAdUnit unit) => DisplayFullScreen(unit);
    public bool FetchInterstitial(IAdUnit unit) => SimulateFetchResult(unit, success: true);

    public bool DisplayRewardedVideo(IAdUnit unit) => DisplayFullScreen(unit);
    public bool FetchRewardedVideo(IAdUnit unit) => SimulateFetchResult(unit, success: true);

    public bool DisplayBanner(IAdUnit unit) => DisplayOverlay(unit, BannerAdPlacement.GetAdPlacement(unit.PlacementName));
    public bool FetchBanner(IAdUnit unit) => FetchOverlay(unit, BannerAdPlacement.GetAdPlacement(unit.PlacementName));
    public void ShowBanner(Banner banner) => banner.GetTarget<TestAd>()?.Show();
    public void HideBanner(Banner banner) => banner.GetTarget<TestAd>()?.Hide();
    /// <summary>
    /// Closing goes through the ad, so that its unit is told as well as its object destroyed.
    /// </summary>
    public void DestroyBanner(Banner banner) => banner.GetTarget<TestAd>()?.Close();

    public bool DisplayMREC(IAdUnit unit) => DisplayOverlay(unit, MRECAdPlacement.GetAdPlacement(unit.PlacementName));
    public bool FetchMREC(IAdUnit unit) => FetchOverlay(unit, MRECAdPlacement.GetAdPlacement(unit.PlacementName));
    /// <summary>
    /// MRECs live in the same registry as banners, so the banner operations serve them unchanged.
    /// </summary>
    public void ShowMREC(Banner banner) => ShowBanner(banner);
    public void HideMREC(Banner banner) => HideBanner(banner);
    public void DestroyMREC(Banner banner) => DestroyBanner(banner);

    public bool DisplayNativeAd(IAdUnit unit)
    {
        // Without an earlier fetch there is no ad, and without a view nowhere to draw it; both
        // answer false and leave the unit's state alone.
        if (!nativeAds.TryGetValue(unit, out var ad)) return false;
        if (NativeAdPlacement.GetNativeAdPlacement(unit.PlacementName)?.View is not { } view) return false;
        view.SetNativeAd(ad);
        unit.SetDisplaySuccess();
        view.Show();
        return true;
    }

    public bool FetchNativeAd(IAdUnit unit)
    {
        // Stored before the result is simulated, so that a unit reported as fetched has an ad to
        // display.
        nativeAds[unit] = new NativeAd(unit)
        {
            Title = "Quintaro",
            Desc = "Cinq dés, mille défis : lancez-vous entre amis !",
            ButtonLabel = "Installer",
            Rewards = [10, 300],
            IsIncent = true,
            IconUrl = BackendHosts.Resolve("/images/quintaro.png"),
            ClickUrl = BackendHosts.Resolve("/quintaro"),
        };
        return SimulateFetchResult(unit, success: true);
    }

    public static bool SimulateFetchResult(IAdUnit unit, bool success)
    {
        // The wait is half a second to about three: 1750 gives 1.75 s, the float divisor keeping
        // the fraction. True below means only that the fetch has started, which lets AdUnit.Fetch
        // enter Fetching before the answer comes.
        MainThread.After(Rng.Range(500, 3000) / 1000f, () =>
        {
            if (success) unit.SetFetchSuccess();
            else unit.SetFetchFailure(FailReason.NoFill);
        });
        return true;
    }

    static TestAd? CreateAdObject(IAdUnit unit)
    {
        // The format's name completes the path, as in TestAds/Banner, so renaming a format or a
        // template path breaks the match. NativeAd has no template and gives null.
        if (TestAdTemplates.Load($"TestAds/{unit.Format}") is not { } template) return null;
        var ad = Scenes.Instantiate(template).Get<TestAd>()!;
        ad.SetAdUnit(unit);
        return ad;
    }

    static bool DisplayFullScreen(IAdUnit unit)
    {
        // The state is checked first, so that no object is created for a unit without an ad. The
        // unit is marked as displaying only once its object exists.
        if (unit.State != AdUnitState.Fetched || CreateAdObject(unit) is null) return false;
        unit.SetDisplaySuccess();
        return true;
    }

    static bool FetchOverlay(IAdUnit unit, BannerPlacementBase? placement)
    {
        if (placement is null || CreateAdObject(unit) is not { } ad) return false;
        ad.Place(placement);
        ad.Hide();
        // Read before registering, because afterwards the registry answers with the new ad.
        var previous = BannerManager.GetBanner(unit)?.GetTarget<TestAd>();
        BannerManager.RegisterBanner(unit, ad, isMREC: placement is MRECAdPlacement, BannerStatus.Loading);
        // One that was never shown is dropped from the registry without being closed.
        previous?.Close();
        return SimulateFetchResult(unit, success: true);
    }

    static bool DisplayOverlay(IAdUnit unit, BannerPlacementBase? placement)
    {
        var ad = BannerManager.GetBanner(unit)?.GetTarget<TestAd>();
        if (ad is { IsDestroyed: true })
        {
            // It went with its scene while it was hidden: the unit has nothing to show until it is fetched again.
            if (unit.State == AdUnitState.Fetched) unit.SetDisplayFailure(FailReason.Canceled, TestAd.UnloadedError);
            return false;
        }
        // Placed again, since AdUnit.Display may have named another placement than the one the ad
        // was fetched for.
        if (placement is not null) ad?.Place(placement);
        return BannerManager.DisplayBanner(unit);
    }
}
