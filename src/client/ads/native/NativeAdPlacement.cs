namespace Tavrin.Ads;

/// <summary>Ties a placement's name to the view that shows its native ads. It needs an object of its own, as the view hides its.</summary>
public sealed class NativeAdPlacement : Component
{
    static readonly List<NativeAdPlacement> placements = [];

    public string? PlacementName;
    public NativeAdView? View;

    public static NativeAdPlacement? GetNativeAdPlacement(string? placementName) =>
        placements.Find(placement => placement.PlacementName == placementName);

    protected override void OnEnable() => placements.Add(this);

    protected override void OnDisable() => placements.Remove(this);
}
