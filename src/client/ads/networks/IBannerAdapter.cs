/*
 * Gives an adapter's banners separate fetch, display, show, hide and destroy steps, keyed by unit
 * or banner.
 */
namespace Tavrin.Ads;

/// <summary>A network that serves banners.</summary>
public interface IBannerAdapter
{
    bool DisplayBanner(IAdUnit unit);
    bool FetchBanner(IAdUnit unit);
    void ShowBanner(Banner banner);
    void HideBanner(Banner banner);
    void DestroyBanner(Banner banner);
}
