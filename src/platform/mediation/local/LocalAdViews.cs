/*
 * Keeps one view per ad unit, while a LocalMediation draws the ads and decides how each load ends.
 * Create has to come first, because Show, Hide and UpdatePosition do nothing for a unit without a
 * view. Events are raised from the main-thread queue or the delayed load, not inside the call that
 * led to them.
 */
namespace Tavrin.Platform;

/// <summary>The local mediation's banners or medium rectangles. A click opens the ad over the whole screen.</summary>
sealed class LocalAdViews(LocalMediation sdk, HouseAdKind kind) : IAdViews
{
    /// <summary>In the order of <see cref="AdViewPosition"/>.</summary>
    static readonly Vector2[] Anchors =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Centre, Anchor.Left, Anchor.Right, Anchor.BottomLeft, Anchor.Bottom,
        Anchor.BottomRight,
    ];

    readonly Dictionary<string, HouseAd> views = [];
    readonly Dictionary<string, string?> placements = [];

    public event Action<string, MediatedAdInfo?>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string>? Clicked, Expanded, Collapsed;

    public void SetPlacement(string unitId, string? placement) => placements[unitId] = placement;

    public void Create(string unitId, AdViewPosition position)
    {
        // Closes the unit's earlier view, which would otherwise stay in the scene with no entry in
        // views to reach it by.
        Destroy(unitId);
        var view = views[unitId] = sdk.Draw(unitId, kind);
        view.Clicked += () => Expand(unitId);
        Hide(unitId);
        UpdatePosition(unitId, position);
        // The placement is looked up when the load ends, so one that is set after Create still
        // counts.
        sdk.Load(unitId, kind,
            info => Loaded?.Invoke(unitId, info with { Placement = placements.GetValueOrDefault(unitId) }),
            error => LoadFailed?.Invoke(unitId, error));
    }

    /// <summary>
    /// The enum's value is the index into Anchors: BottomCentre is 7 and gives Anchor.Bottom. The
    /// canvas stays put and its first child moves.
    /// </summary>
    public void UpdatePosition(string unitId, AdViewPosition position) =>
        views.GetValueOrDefault(unitId)?.Node.Children[0].SceneObject.At(Anchors[(int)position]);

    public void Show(string unitId) => views.GetValueOrDefault(unitId)?.SceneObject.SetActive(true);

    public void Hide(string unitId) => views.GetValueOrDefault(unitId)?.SceneObject.SetActive(false);

    public void Destroy(string unitId)
    {
        if (views.Remove(unitId, out var view)) view.Close();
    }

    void Expand(string unitId)
    {
        MainThread.Post(() => Clicked?.Invoke(unitId));
        MainThread.Post(() => Expanded?.Invoke(unitId));
        // The opened ad is not kept in views, so Hide and Destroy leave it up until it is closed
        // itself.
        sdk.Draw(unitId, HouseAdKind.Interstitial).Closed += () => MainThread.Post(() => Collapsed?.Invoke(unitId));
    }
}
