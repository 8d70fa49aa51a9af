/*
 * Builds the debug panel's object tree: the scrolling list, the banner controls, the ad slots
 * around them and a button that sets the mediation SDK's outcome. Template() is what
 * AdsDebugger.Open instantiates. The slots' placement components join the static lists of their
 * classes while enabled, which is how a frame is found by placement name.
 */
using Pelko;
using Tavrin.Utilities;
using static Tavrin.Engine.Ui;

namespace Tavrin.Ads;

// No scene of the game has room for a banner or a native ad, so the panel frames them itself, around its list.
public sealed partial class AdsDebugger
{
    static readonly Sprite SlotGround = Sprite.Shaped((pen, size) =>
    {
        // Inset by 10 so that the dots, of radius 3.5 and centred on the outline, stay inside the
        // sprite.
        var slot = Shape.Box(10, 10, size.X - 20, size.Y - 20, 26);
        pen.Fill(slot, Palette.Night.WithAlpha(0.45f));
        foreach (var dot in slot.PointsAlong(22)) pen.Fill(Shape.Oval(dot.X, dot.Y, 3.5f), Tone.Grape.Light);
    });

    static SceneObject Template()
    {
        // Made before the tree, which writes the list's container into it and binds the close
        // button to it; CheckPlacements needs both the container and the row template.
        var panel = new AdsDebugger { PlacementTemplate = PlacementDebugItem.Template };
        return AdLayers.DebugPanel(nameof(AdsDebugger)).With(panel).Holding(
            Image(ScreenFrame.Curtain).Blocking(),
            Panels.Marquee().Size(1020, 1090).At(Anchor.Top, 0, -206).SpringingIn().Holding(
                Scroll(Column(12).Padded(0, 6, 0, 6).As(out panel.PlacementsContainer)).Inset(56, 76, 56, 184),
                Row(20,
                    Texts.Localized(TextStyles.Caption, "ads.debug.banners").UpperCased().Width(180),
                    Control("Pause", Tone.Grape, PauseBanners, "ads.debug.pause"),
                    Control("Resume", Tone.Grape, ResumeBanners, "ads.debug.resume"),
                    Control("Destroy", Tone.Cherry, DestroyBanners, "ads.debug.destroy")).Size(896, 96).At(Anchor.Bottom, 0, 68),
                Panels.Tab(Popup.Title("ads.debug.title"), Tone.Mango).Size(560, 116).CentredOn(Anchor.Top, 0, 0),
                Buttons.Close(panel.Close).Shortcut(Key.Escape).CentredOn(Anchor.TopRight, -36, -14)),
            Slot("native").Size(NativeAdTemplate.Size.X, NativeAdTemplate.Size.Y).At(Anchor.Top, 0, -1320)
                .Holding(NativeAdTemplate.Create("native")),
            Slot(new BannerAdPlacement { PlacementName = "banner", margin = (10, 10, 79, 14), size = new Vector2(320, 50) }),
            Slot(new MRECAdPlacement { PlacementName = "mrec", DefaultPosition = BannerPosition.BottomLeft }),
            Slot("max_banner").Size(HouseAdTemplates.BannerSize.X, HouseAdTemplates.BannerSize.Y).At(Anchor.Top).With(new BannerAdPlacement
            {
                PlacementName = "max_banner",
                DefaultPosition = BannerPosition.TopCenter,
                BackgroundColor = Palette.Ink,
            }),
            Slot(new MRECAdPlacement
            {
                PlacementName = "max_mrec",
                AllowDefaultPosition = true,
                DefaultPosition = BannerPosition.BottomRight,
                BackgroundColor = Palette.Ink,
            }),
            OutcomeSelector().Size(420, 210).At(Anchor.Bottom, 0, 24).With(new DragHandler()));
    }

    static SceneObject Control(string name, Tone tone, Action onClick, string key) =>
        Buttons.Toned(name, tone, onClick, Texts.Localized(TextStyles.Title(34), key)).Height(96);

    /// <summary>
    /// Leaves size and place to the caller: the native and max_banner slots take their size from ad
    /// templates, the others from the overload below.
    /// </summary>
    static SceneObject Slot(string placementName) =>
        Image(SlotGround).Named("Slot").Holding(Label(TextStyles.CaptionOnDark, placementName));

    /// <summary>
    /// Asks the component for its frame before attaching it, so margin, size and default position
    /// must be set by then. For the banner slot on a screen of 1000 by 2000, the margins leave 800
    /// by 140; at 320 to 50 that gives 800 by 125, centred at (0, -650).
    /// </summary>
    static SceneObject Slot(BannerPlacementBase placement)
    {
        var (size, position) = (placement.GetAdSize(), placement.GetAdPosition());
        return Slot(placement.PlacementName!).Size(size.X, size.Y).At(Anchor.Centre, position.X, position.Y).With(placement);
    }

    static SceneObject OutcomeSelector()
    {
        var face = Label(TextStyles.Title(40), Mediation.Sdk.Outcome.ToString()).As(out Label outcome);
        return Column(12,
            Texts.Localized(TextStyles.CaptionOnDark, "ads.debug.outcome").UpperCased(),
            Buttons.Toned("Outcome", Tone.Pink, SelectNext, Image(Icons.Replay).Size(52), face).Height(108));

        void SelectNext()
        {
            // Steps to the next value and returns to Fill after the last. The values must be
            // consecutive: a gap would lead back to Fill early and leave the rest out of reach.
            Mediation.Sdk.Outcome = Enum.IsDefined(Mediation.Sdk.Outcome + 1) ? Mediation.Sdk.Outcome + 1 : HouseAdOutcome.Fill;
            outcome.Text = Mediation.Sdk.Outcome.ToString();
        }
    }
}
