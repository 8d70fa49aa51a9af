namespace Tavrin.Platform;

/// <summary>What the mediation service reports of every format. Each event starts with the ad unit's identifier.</summary>
public interface IMediatedAds
{
    event Action<string, MediatedAdInfo?>? Loaded;
    event Action<string, MediationError>? LoadFailed;
    event Action<string>? Clicked;
}
