/*
 * Shows one placement's fetch state and forwards two buttons to it. Template() builds the row,
 * SetPlacementName() binds it to a placement, and Refresh() redraws it on start and after each
 * click and unit event. Refresh reads the placement's present state and not the event's unit, so
 * events of other placements only cost a redraw. OnFrame moves the stripes while a fetch is under
 * way.
 */
using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.Ads;

/// <summary>One placement in the ads debug panel: how its fetch is going, and the buttons that fetch and display it.</summary>
public sealed class PlacementDebugItem : Component
{
    static readonly Sprite Stripes = Sprite.Painted(56, 56, repeats: true, paint: pen =>
    {
        pen.Fill(Shape.Box(0, 0, 56, 56), Tone.Gold.Light);
        // The strokes run along x + y = 0, 56 and 112, one tile apart, so they meet across the
        // seams when the tile of 56 repeats. Their ends lie outside the tile and do not show.
        pen.Line(Shape.Svg("M-28 28L28-28M-14 70L70-14M28 84L84 28"), Tone.Mango.Base, 20);
    });

    Label PlacementText = null!, UnitText = null!;
    SceneObject FetchingObject = null!, FetchedObject = null!;
    Image? FetchingImage;
    /// <summary>
    /// Null until SetPlacementName is called; until then Refresh and the clicks have no effect.
    /// </summary>
    IAdPlacement? placement;

    public static SceneObject Template()
    {
        var item = new PlacementDebugItem();
        return Image(Surfaces.Inset).Height(100).With(item).With(new AdUnitDebugItem()).Holding(
            Image(Surfaces.Track).Size(56).At(Anchor.Left, 24).Holding(
                Box("Lamp", Image(Stripes).As(out item.FetchingObject)).With(new Mask { CornerRadius = 28 }),
                Image(Surfaces.Tag(Tone.Lime)).Holding(Image(Icons.Check).Size(40)).As(out item.FetchedObject)),
            Column(0,
                Label(TextStyles.Heading.Sized(34)).Aligned(Anchor.Left).As(out item.PlacementText),
                Label(TextStyles.Body with { Size = 21, Color = Palette.Toffee, LineHeight = 1.1f }).Aligned(Anchor.Left)
                    .As(out item.UnitText)).Inset(102, 6, 384, 6),
            Action("Fetch", Tone.Aqua, item.ClickFetch, "ads.debug.fetch").At(Anchor.Right, -200),
            Action("Display", Tone.Lime, item.ClickDisplay, "ads.debug.display").At(Anchor.Right, -16));
    }

    public void SetPlacementName(string name)
    {
        placement = AdManager.Instance.GetPlacement(name, createIfNotExists: true);
        PlacementText.Text = name;
        SceneObject.Name = $"[Placement {name}]";
    }

    public void Refresh()
    {
        if (placement is null) return;
        FetchingObject.SetActive(placement.IsFetching());
        FetchedObject.SetActive(placement.IsFetched());
        UnitText.Text = placement.GetFetchedUnit()?.ToString() ?? "";
        UnitText.SceneObject.SetActive(UnitText.Text != "");
    }

    public void ClickFetch()
    {
        placement?.Fetch();
        // A fetch that raises no event still brings the row up to date.
        Refresh();
    }

    public void ClickDisplay()
    {
        placement?.Display();
        Refresh();
    }

    /// <summary>
    /// Subscribes for the row's whole life, up to OnDestroy, so the row stays current while
    /// disabled. Each += here needs its -= there: the events are static and would go on calling a
    /// destroyed row.
    /// </summary>
    protected override void OnAwake()
    {
        FetchingImage = FetchingObject.Get<Image>();
        AdUnit.OnFetching += OnUnitEvent;
        AdUnit.OnFetched += OnUnitEvent;
        AdUnit.OnFailedToFetch += OnUnitEvent;
        AdUnit.OnDisplayed += OnUnitEvent;
        AdUnit.OnFailedToDisplay += OnUnitEvent;
        AdUnit.OnClosed += OnUnitEvent;
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (!FetchingObject.ActiveSelf || FetchingImage is not { UvRect: var uv }) return;
        // Min.X is the elapsed seconds, so 2.25 after 2.25 seconds; it may keep growing because
        // the sprite repeats.
        FetchingImage.UvRect = uv with { Min = new Vector2((float)Time.Elapsed, uv.Min.Y) };
    }

    protected override void OnDestroy()
    {
        AdUnit.OnFetching -= OnUnitEvent;
        AdUnit.OnFetched -= OnUnitEvent;
        AdUnit.OnFailedToFetch -= OnUnitEvent;
        AdUnit.OnDisplayed -= OnUnitEvent;
        AdUnit.OnFailedToDisplay -= OnUnitEvent;
        AdUnit.OnClosed -= OnUnitEvent;
    }

    static SceneObject Action(string name, Tone tone, Action onClick, string key) =>
        Buttons.Toned(name, tone, onClick, Texts.Localized(TextStyles.Title(30), key)).Size(168, 80);

    void OnUnitEvent(IAdUnit unit) => Refresh();
}
