namespace Tavrin.Ads;

/// <summary>Hears that no unit of a placement could be fetched.</summary>
public delegate void AdFetchFailedEvent(IAdPlacement placement, FailReason reason);
