namespace Tavrin.Ads;

/// <summary>A network that serves interstitials.</summary>
public interface IInterstitialAdapter
{
    bool DisplayInterstitial(IAdUnit unit);
    bool FetchInterstitial(IAdUnit unit);
}
