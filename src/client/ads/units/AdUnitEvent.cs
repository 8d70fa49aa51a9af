namespace Tavrin.Ads;

/// <summary>Hears what has happened to a unit.</summary>
public delegate void AdUnitEvent(IAdUnit unit);
