namespace Tavrin.Ads;

/// <summary>A network that serves medium rectangles.</summary>
public interface IMRECAdapter
{
    bool DisplayMREC(IAdUnit unit);
    bool FetchMREC(IAdUnit unit);
    void ShowMREC(Banner banner);
    void HideMREC(Banner banner);
    void DestroyMREC(Banner banner);
}
