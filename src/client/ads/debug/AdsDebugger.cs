/*
 * Keeps a row for each placement in step with AdManager while the panel is enabled, by polling
 * once a second. Open() instantiates Template(), which sets the container and the row template
 * that CheckPlacements needs. The banner controls act on the whole of BannerManager's list.
 */
namespace Tavrin.Ads;

/// <summary>The ads debug panel: a row for each placement, and the controls of all banners.</summary>
public sealed partial class AdsDebugger : Component
{
    readonly List<PlacementDebugItem> items = [];

    SceneObject PlacementsContainer = null!;
    Func<SceneObject> PlacementTemplate = null!;
    string[]? placementNames;

    public static void Open()
    {
        // One panel at a time: a second call finds the first and does nothing.
        if (Scenes.Find<AdsDebugger>() is null) Scenes.Instantiate(Template(), Scenes.Persistent.Node);
    }

    public static void PauseBanners() => BannerManager.PauseBanners();

    public static void ResumeBanners() => BannerManager.ResumeBanners();

    public static void DestroyBanners() => BannerManager.DestroyBanners();

    public void Close() => SceneObject.Destroy();

    public void CheckPlacements()
    {
        string[] names = AdManager.Instance.GetPlacements();
        // Rows are rebuilt only when the names or their order differ, so an unchanged list costs
        // one comparison and leaves the rows alone.
        if (placementNames is not null && placementNames.SequenceEqual(names)) return;
        placementNames = names;
        foreach (var item in items) item.SceneObject.Destroy();
        items.Clear();
        foreach (string name in names)
        {
            var item = Scenes.Instantiate(PlacementTemplate(), PlacementsContainer.Node).Get<PlacementDebugItem>()!;
            item.SetPlacementName(name);
            items.Add(item);
        }
    }

    protected override void OnEnable()
    {
        CheckPlacements();
        InvokeRepeating(CheckPlacements, delay: 1, period: 1);
    }

    protected override void OnDisable() => CancelInvoke(CheckPlacements);
}
