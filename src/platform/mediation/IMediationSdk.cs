namespace Tavrin.Platform;

/// <summary>A service that chooses among ad networks and draws their ads. It calls back on the main thread, in a later frame.</summary>
public interface IMediationSdk
{
    event Action<ConsentDialogState>? Initialized;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds RewardedInterstitials { get; }
    IAdViews Banners { get; }
    IAdViews MRECs { get; }

    void SetAgeRestrictedUser(bool isRestricted);
    void SetSdkKey(string key);
    void SetVerboseLogging(bool enabled);
    void SetCreativeDebuggerEnabled(bool enabled);
    void SetUserId(string userId);
    void SetHasUserConsent(bool hasConsent);
    void SetDoNotSell(bool doNotSell);

    /// <summary>Applies to the unit's banner or medium rectangle, from its next creation.</summary>
    void SetBannerBackgroundColor(string unitId, Color color);

    void Initialize();
}
