namespace Tavrin.Ads;

/// <summary>The nine fixed places on the screen, numbered as the mediation SDK numbers them.</summary>
public enum BannerPosition { TopLeft, TopCenter, TopRight, Middle, MiddleLeft, MiddleRight, BottomLeft, BottomCenter, BottomRight }
