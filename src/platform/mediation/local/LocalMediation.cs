namespace Tavrin.Platform;

/// <summary>Serves the game's own house ads, with the outcome that has been selected. Nothing leaves the machine.</summary>
public sealed class LocalMediation : IMediationSdk
{
    const int LatencyMillis = 1000;
    const double PaidRevenue = 0.012;

    readonly Func<HouseAd, SceneObject> template;
    readonly Dictionary<string, Color> backgroundColors = [];
    bool hasKey, isVerbose, isStarted;

    /// <param name="template">Builds an ad's canvas. For a banner or a medium rectangle, its first child is the view.</param>
    public LocalMediation(Func<HouseAd, SceneObject> template)
    {
        this.template = template;
        Interstitials = new LocalFullScreenAds(this, HouseAdKind.Interstitial);
        Rewarded = new LocalFullScreenAds(this, HouseAdKind.Rewarded);
        RewardedInterstitials = new LocalFullScreenAds(this, HouseAdKind.RewardedInterstitial);
        Banners = new LocalAdViews(this, HouseAdKind.Banner);
        MRECs = new LocalAdViews(this, HouseAdKind.MREC);
    }

    public event Action<ConsentDialogState>? Initialized;

    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds Rewarded { get; }
    public IFullScreenAds RewardedInterstitials { get; }
    public IAdViews Banners { get; }
    public IAdViews MRECs { get; }

    public HouseAdOutcome Outcome { get; set; }

    /// <summary>What the start reports. Not knowing where the player is, it assumes the stricter case.</summary>
    public ConsentDialogState ConsentRules { get; set; } = ConsentDialogState.Applies;

    public bool? HasUserConsent { get; private set; }
    public bool DoNotSell { get; private set; }

    public void SetSdkKey(string key) => hasKey = key != "";
    public void SetVerboseLogging(bool enabled) => isVerbose = enabled;
    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;
    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;
    public void SetBannerBackgroundColor(string unitId, Color color) => backgroundColors[unitId] = color;

    // Everybody gets the same house ads, so these three have nothing to change.
    public void SetAgeRestrictedUser(bool isRestricted) { }
    public void SetCreativeDebuggerEnabled(bool enabled) { }
    public void SetUserId(string userId) { }

    public void Initialize()
    {
        if (!hasKey)
        {
            Log.Warning("LocalMediation - Initialize() : no SDK key has been set");
            return;
        }
        isStarted = true;
        MainThread.Post(() => Initialized?.Invoke(ConsentRules));
    }

    internal void Load(string unitId, HouseAdKind kind, Action<MediatedAdInfo> loaded, Action<MediationError> failed)
    {
        if (isVerbose) Log.Info($"LocalMediation - Load() {kind} {unitId} outcome={Outcome}");
        MediationError? error = !isStarted ? MediationError.NotStarted : Outcome switch
        {
            HouseAdOutcome.NoFill => MediationError.NoFill,
            HouseAdOutcome.Timeout => MediationError.NetworkTimeout,
            HouseAdOutcome.Offline => MediationError.Offline,
            _ => null,
        };
        double revenue = Outcome == HouseAdOutcome.PaidFill ? PaidRevenue : 0;
        var ad = new MediatedAdInfo(unitId, kind.ToString(), Placement: null, "house", revenue, LatencyMillis);
        MainThread.After(LatencyMillis / 1000f, error is { } code ? () => failed(code) : () => loaded(ad));
    }

    /// <summary>An ad lies over the app and not in a scene, so it survives scene loads.</summary>
    internal HouseAd Draw(string unitId, HouseAdKind kind)
    {
        var ad = new HouseAd(kind) { BackgroundColor = backgroundColors.GetValueOrDefault(unitId, Color.Black) };
        Scenes.Instantiate(template(ad).With(ad), Scenes.Persistent.Node);
        return ad;
    }
}
