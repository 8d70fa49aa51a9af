namespace Tavrin.Ads;

/// <summary>Where a banner or a medium rectangle is in its time on screen.</summary>
public enum BannerStatus { Loading, Loaded, Displaying, Paused, Destroyed }
