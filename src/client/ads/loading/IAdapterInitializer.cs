namespace Tavrin.Ads;

/// <summary>Starts a network's adapter.</summary>
public interface IAdapterInitializer
{
    void Initialize(INetworkAdapter adapter);
}
