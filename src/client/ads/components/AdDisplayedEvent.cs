namespace Tavrin.Ads;

/// <summary>Hears that a displayer has shown a unit.</summary>
public delegate void AdDisplayedEvent(IAdUnit unit);
