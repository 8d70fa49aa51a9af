namespace Tavrin.Ads;

/// <summary>One candidate of a placement, which takes part in a fetch with a probability from 0 to 1.</summary>
public readonly record struct AdWaterfallItem(string? NetworkName, AdFormat Format, string? AdUnitName, float Proba);
