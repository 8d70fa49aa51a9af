namespace Tavrin.Platform;

/// <summary>The mediation service's ads of one format that covers the screen. A loaded ad is shown once.</summary>
public interface IFullScreenAds : IMediatedAds
{
    event Action<string, MediatedAdInfo>? Displayed;
    event Action<string, MediationError>? DisplayFailed;

    /// <summary>With the reward in words. It comes before the ad is hidden, or never.</summary>
    event Action<string, string>? RewardReceived;

    event Action<string>? Hidden;

    bool IsReady(string unitId);
    void Load(string unitId);
    void Show(string unitId, string? placement);
}
