namespace Tavrin.Ads;

/// <summary>A place for an ad that the game asks for by name.</summary>
public interface IAdPlacement
{
    string Name { get; }

    /// <summary>Returns the unit shown, if any.</summary>
    IAdUnit? Display();

    void Fetch();
    bool IsFetching();
    bool IsFetched();
    IAdUnit? GetFetchedUnit();
    void SetupWaterfall(List<AdWaterfallItem>? items);
    void ForceAdFormat(AdFormat? format);
}
