namespace Tavrin.Platform;

/// <summary>The nine places where the mediation service can put a view.</summary>
public enum AdViewPosition { TopLeft, TopCentre, TopRight, Centred, CentreLeft, CentreRight, BottomLeft, BottomCentre, BottomRight }
