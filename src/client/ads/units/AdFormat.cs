namespace Tavrin.Ads;

/// <summary>The shapes that an ad can take.</summary>
public enum AdFormat { Interstitial, RewardedVideo, Banner, NativeAd, MREC }
