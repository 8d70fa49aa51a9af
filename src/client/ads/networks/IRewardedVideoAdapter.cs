namespace Tavrin.Ads;

/// <summary>A network that serves rewarded videos.</summary>
public interface IRewardedVideoAdapter
{
    bool DisplayRewardedVideo(IAdUnit unit);
    bool FetchRewardedVideo(IAdUnit unit);
}
