/*
 * Turns the default position into a centre offset for a 300 by 250 box, and lists the enabled
 * components so that they can be found by placement name.
 */
using static Tavrin.Ads.BannerPosition;

namespace Tavrin.Ads;

/// <summary>Frames a placement's medium rectangles: a fixed size, flush against the edges that the default position names.</summary>
public sealed class MRECAdPlacement : BannerPlacementBase
{
    static readonly List<MRECAdPlacement> placements = [];

    public static MRECAdPlacement? GetAdPlacement(string? placementName) =>
        placements.Find(placement => placement.PlacementName == placementName);

    public override Vector2 GetAdSize() => new(300, 250);

    public override Vector2 GetAdPositionPercent()
    {
        int x = DefaultPosition switch { TopLeft or MiddleLeft or BottomLeft => -1, TopRight or MiddleRight or BottomRight => 1, _ => 0 };
        int y = DefaultPosition switch { BottomLeft or BottomCenter or BottomRight => -1, TopLeft or TopCenter or TopRight => 1, _ => 0 };
        // Half of the space left over moves the box to the edge. On a screen 1200 wide, x = 1
        // gives (1 - 0.25) / 2 = 0.375, or 450, and half the box, 150, reaches the edge at 600.
        return new Vector2(x, y) * (Vector2.One - GetAdSize() / screenSize) / 2;
    }

    protected override void OnEnable() => placements.Add(this);

    protected override void OnDisable() => placements.Remove(this);
}
