namespace Tavrin.Ads;

/// <summary>Hears that a displayer's ad has closed: watched to its end if the unit has no fail reason.</summary>
public delegate void AdClosedEvent(IAdUnit unit);
