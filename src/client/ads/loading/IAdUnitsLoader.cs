namespace Tavrin.Ads;

/// <summary>Starts the fetches of units in turn.</summary>
public interface IAdUnitsLoader
{
    void EnqueueAdUnit(IAdUnit unit);
}
