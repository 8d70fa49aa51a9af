/*
 * Keeps a network's units and routes each request to the interface for the unit's format. A
 * derived adapter implements the format interfaces it can serve; the type tests here then find
 * them, with no registration. Units are created by SetupAdUnit and found again by id or name.
 * Requests are refused until the adapter is initialised and while it is disabled.
 */
using static System.FormattableString;

namespace Tavrin.Ads;

/// <summary>The base of every adapter, which serves a format by implementing that format's interface.</summary>
public class NetworkAdapter(string name) : INetworkAdapter
{
    readonly List<IAdUnit> units = [];

    public event Action? OnInitialized;

    /// <summary>Once set, it stays set.</summary>
    public bool IsInitialized
    {
        get;
        protected set
        {
            // Setting false, or true again, does nothing, so the event is raised at most once. A
            // listener added afterwards is not called and has to read the property.
            if (field || !value) return;
            field = true;
            OnInitialized?.Invoke();
        }
    }

    public bool IsEnabled { get; set; } = true;
    public virtual bool IsReadyToFetch => true;
    public string Name { get; } = name;

    public virtual void Initialize() => IsInitialized = true;

    /// <summary>Creates a unit, unless one has this id or this name: that one is returned unchanged.</summary>
    public virtual IAdUnit? SetupAdUnit(string name, AdFormat format, string id, float ecpm)
    {
        if (!Supports(format))
        {
            AdManager.LogWarning($"NetworkAdapter {Name} doesn't support {format}");
            return null;
        }
        // The id wins over the name: with A under id 1 and B under id 2, asking for name B with id
        // 1 returns A. The format and price asked for are then ignored.
        if ((GetAdUnit(id) ?? GetAdUnitByName(name)) is { } existing) return existing;

        AdManager.Log(Invariant($"NetworkAdapter - SetupAdUnit() {Name}/{format} {name} ({id}) - {ecpm}€/1000"));
        var unit = new AdUnit(name, format, this, id, ecpm);
        units.Add(unit);
        return unit;
    }

    /// <summary>
    /// The switch runs only if both flags hold. The pair has to match in format and interface, so
    /// an adapter lacking the interface gives false.
    /// </summary>
    public virtual bool Fetch(IAdUnit unit) => IsInitialized && IsEnabled && (unit.Format, this) switch
    {
        (AdFormat.Interstitial, IInterstitialAdapter adapter) => adapter.FetchInterstitial(unit),
        (AdFormat.RewardedVideo, IRewardedVideoAdapter adapter) => adapter.FetchRewardedVideo(unit),
        (AdFormat.Banner, IBannerAdapter adapter) => adapter.FetchBanner(unit),
        (AdFormat.MREC, IMRECAdapter adapter) => adapter.FetchMREC(unit),
        (AdFormat.NativeAd, INativeAdAdapter adapter) => adapter.FetchNativeAd(unit),
        _ => false,
    };

    /// <summary>
    /// Keep these arms in step with Fetch, or a format could be fetched but not displayed.
    /// </summary>
    public virtual bool Display(IAdUnit unit) => IsInitialized && IsEnabled && (unit.Format, this) switch
    {
        (AdFormat.Interstitial, IInterstitialAdapter adapter) => adapter.DisplayInterstitial(unit),
        (AdFormat.RewardedVideo, IRewardedVideoAdapter adapter) => adapter.DisplayRewardedVideo(unit),
        (AdFormat.Banner, IBannerAdapter adapter) => adapter.DisplayBanner(unit),
        (AdFormat.MREC, IMRECAdapter adapter) => adapter.DisplayMREC(unit),
        (AdFormat.NativeAd, INativeAdAdapter adapter) => adapter.DisplayNativeAd(unit),
        _ => false,
    };

    /// <summary>
    /// An empty id finds nothing, even if a unit was set up with one.
    /// </summary>
    public IAdUnit? GetAdUnit(string? id) => string.IsNullOrEmpty(id) ? null : units.Find(unit => unit.Id == id);

    public IAdUnit? GetAdUnitByName(string? name) => string.IsNullOrEmpty(name) ? null : units.Find(unit => unit.Name == name);

    /// <summary>
    /// A format missing here can get no unit, so a new one needs an arm here as well as in Fetch
    /// and Display.
    /// </summary>
    bool Supports(AdFormat format) => format switch
    {
        AdFormat.Interstitial => this is IInterstitialAdapter,
        AdFormat.RewardedVideo => this is IRewardedVideoAdapter,
        AdFormat.Banner => this is IBannerAdapter,
        AdFormat.MREC => this is IMRECAdapter,
        AdFormat.NativeAd => this is INativeAdAdapter,
        _ => false,
    };
}
