/*
 * Builds a plate for a native ad and wires its labels, icon and button into a NativeAdView, which
 * later fills them. The result is a box that carries the NativeAdPlacement, by which the view is
 * found from the placement's name.
 */
using Pelko;
using Tavrin.Cache;
using static Tavrin.Engine.Ui;

namespace Tavrin.Ads;

/// <summary>A native ad as one of the game's own plates, marked as an ad. Its texts come from outside, so no label reads markup.</summary>
static class NativeAdTemplate
{
    public static readonly Vector2 Size = new(1000, 184);

    public static SceneObject Create(string placementName)
    {
        // The star shows both before an icon has loaded and after a failed load.
        var icon = new ImageLoader { DefaultSprite = Icons.Star, OnErrorSprite = Icons.Star, FadeDuration = 0.2f };
        var view = new NativeAdView { Icon = icon };
        // The view sits on the plate, so hiding it hides the whole plate. The action button gets
        // no click handler here because the view attaches its own when it fills in an ad.
        var plate = Image(Surfaces.Plate).Named(nameof(NativeAdView)).Blocking().With(view).SpringingIn().Holding(
            Box("Icon").Size(136).At(Anchor.Left, 24).With(new Image()).With(icon),
            Row(16,
                Label(TextStyles.Title(44)).As<Label>(out view.TitleText),
                Image(Surfaces.Tag(Tone.Gold)).Size(104, 40).Holding(
                    Texts.Localized(TextStyles.Heading.Sized(22), "ads.mark").Inset(10, 2)),
                Label(TextStyles.Title(26, Tone.Gold)).As<Label>(out view.IncentText))
                .Inset(184, 16, 316, 106).Aligned(Anchor.Left),
            Label(TextStyles.BodyOnDark.Sized(28)).Inset(184, 80, 316, 20).Aligned(Anchor.Left).As<Label>(out view.DescText),
            Buttons.Toned("NativeAction", Tone.Lime, onClick: null, Label(TextStyles.Title(42)).As<Label>(out view.ActionText))
                .Size(256, 104).At(Anchor.Right, -44, -8).As<Button>(out view.ActionButton),
            Buttons.Close(view.Hide).Named("CloseNative").CentredOn(Anchor.TopRight, -14, -14).Scaled(0.62f));
        // The placement is on the outer box, which stays active and registered while the plate
        // inside is hidden.
        return Box(nameof(NativeAdPlacement), plate).Size(Size.X, Size.Y)
            .With(new NativeAdPlacement { PlacementName = placementName, View = view });
    }
}
