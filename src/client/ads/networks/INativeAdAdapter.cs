namespace Tavrin.Ads;

/// <summary>A network that serves native ads.</summary>
public interface INativeAdAdapter
{
    bool DisplayNativeAd(IAdUnit unit);
    bool FetchNativeAd(IAdUnit unit);
}
