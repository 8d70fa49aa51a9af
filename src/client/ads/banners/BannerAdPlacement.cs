namespace Tavrin.Ads;

/// <summary>Frames a placement's banners: as large as their shape allows, in the middle of the box inside the margins.</summary>
public sealed class BannerAdPlacement : BannerPlacementBase
{
    const float Percent = 0.01f;

    static readonly List<BannerAdPlacement> placements = [];

    /// <summary>In percent of the screen's width and height.</summary>
    public (int Left, int Right, int Top, int Bottom) margin;

    /// <summary>Only its proportions count.</summary>
    public Vector2 size = new(320, 240);

    /// <summary>Fills the box, whatever the proportions.</summary>
    public bool extend;

    public static BannerAdPlacement? GetAdPlacement(string? placementName) =>
        placements.Find(placement => placement.PlacementName == placementName);

    public Vector2 GetMaxAdSize() =>
        screenSize - screenSize * new Vector2(margin.Left + margin.Right, margin.Top + margin.Bottom) * Percent;

    public override Vector2 GetAdSize()
    {
        var box = GetMaxAdSize();
        if (extend) return box;
        float ratio = size.X / size.Y;
        return box.X / box.Y < ratio ? new Vector2(box.X, box.X / ratio) : new Vector2(box.Y * ratio, box.Y);
    }

    public override Vector2 GetAdPositionPercent() => new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) * Percent / 2;

    protected override void OnEnable() => placements.Add(this);

    protected override void OnDisable() => placements.Remove(this);
}
