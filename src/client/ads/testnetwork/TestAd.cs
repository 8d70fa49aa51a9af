namespace Tavrin.Ads;

/// <summary>A test network's ad on screen, whose buttons let a developer choose how it ends.</summary>
public sealed class TestAd : Component
{
    public const string UnloadedError = "test ad unloaded";

    public Label? TextPlacementName;

    /// <summary>The visible area of a banner or a medium rectangle.</summary>
    public SceneObject? Background;

    IAdUnit? adUnit;
    bool destroyed;

    public void SetAdUnit(IAdUnit unit)
    {
        adUnit = unit;
        TextPlacementName?.Text = unit.PlacementName;
    }

    public void Place(BannerPlacementBase placement)
    {
        Background?.RectNode.Size = placement.GetAdSize();
        Background?.RectNode.AnchoredPosition = placement.GetAdPosition();
    }

    public void Close()
    {
        // Let go of it now: by the time this object is destroyed, the unit may be showing another ad.
        var unit = adUnit;
        adUnit = null;
        unit?.SetClosed();
        if (!destroyed) SceneObject.Destroy();
    }

    public void Click() => adUnit?.SetClicked();

    public void Cancel()
    {
        adUnit?.SetDisplayFailure(FailReason.Canceled, "test user cancelled");
        Close();
    }

    public void Hide() => Get<Canvas>()?.Enabled = false;

    public void Show() => Get<Canvas>()?.Enabled = true;

    protected override void OnAwake() => TextPlacementName?.Text = "";

    protected override void OnDestroy()
    {
        destroyed = true;
        // Unloaded with its scene: a unit left displaying would block its placement for good.
        if (adUnit?.State == AdUnitState.Displaying) adUnit.SetDisplayFailure(FailReason.Canceled, UnloadedError);
        adUnit = null;
    }
}
