namespace Tavrin.Ads;

/// <summary>An ad network and its units. Fetch and Display say whether the request was taken; the unit hears the outcome.</summary>
public interface INetworkAdapter
{
    bool IsInitialized { get; }
    bool IsEnabled { get; set; }
    bool IsReadyToFetch { get; }
    string Name { get; }

    void Initialize();
    bool Display(IAdUnit unit);
    bool Fetch(IAdUnit unit);
    IAdUnit? SetupAdUnit(string name, AdFormat format, string id, float ecpm);
    IAdUnit? GetAdUnit(string? id);
    IAdUnit? GetAdUnitByName(string? name);
}
