namespace Tavrin.Platform;

/// <summary>The formats of the local mediation's ads.</summary>
public enum HouseAdKind { Interstitial, Rewarded, RewardedInterstitial, Banner, MREC }
