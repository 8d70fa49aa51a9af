namespace Tavrin.Ads;

/// <summary>Hears that a placement is fetched or, with no unit, that the wait for it is over.</summary>
public delegate void AdFetchedEvent(IAdUnit? unit);
