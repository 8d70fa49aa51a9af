namespace Tavrin.Ads;

/// <summary>Says where in a scene the ads of one placement go. A position is the offset from the screen's centre, with y up.</summary>
public class BannerPlacementBase : Component
{
    protected static readonly Vector2 screenSize = Screen.Size;

    public string? PlacementName;
    public bool AllowDefaultPosition;
    public BannerPosition DefaultPosition = BannerPosition.Middle;
    public Color BackgroundColor = Color.Black;

    public virtual Vector2 GetAdSize() => Vector2.Zero;

    public virtual Vector2 GetAdPosition() => GetAdPositionPercent() * screenSize;

    /// <summary>The position in fractions of the screen's width and height.</summary>
    public virtual Vector2 GetAdPositionPercent() => Vector2.Zero;
}
