namespace Tavrin.Ads;

/// <summary>Where a unit is in its life cycle. It never stays in <see cref="Closed"/>.</summary>
public enum AdUnitState { NotFetched, Fetching, Fetched, Displaying, Closed }
