namespace Tavrin.Ads;

/// <summary>Fills a bar as a rewarded house ad is watched.</summary>
sealed class HouseAdProgress(HouseAd ad, Image bar) : Component
{
    protected override void OnEnable() => bar.FillAmount = ad.Progress;

    protected override void OnLateFrame() => bar.FillAmount = ad.Progress;
}
