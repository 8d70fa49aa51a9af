/*
 * Assembles the overlay around a given TutorialView and sets the view's close delay and hand
 * transition. The order of the children is the order of the layers: dimmed screen, glow, card,
 * hand. Template fixes sizes and looks only; TutorialStaging receives the movable rects and places
 * them each frame around the target button.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The look that all tutorials share: a dimmed screen, a glow, a speech card and a tapping hand.</summary>
static class TutorialOverlay
{
    const int SortingOrder = 160;
    /// <summary>
    /// Shared by the view and the skip button's entrance, so the button springs in as closing
    /// becomes possible.
    /// </summary>
    const float CloseDelay = 0.5f;

    /// <summary>The card reads the texts "tutorial.KEY.title" and "tutorial.KEY.text".</summary>
    public static SceneObject Template(TutorialView view, string key, Sprite icon, Tone tone)
    {
        view.enableCloseDelay = CloseDelay;
        view.handMove = new Transition(Appearance.Resting) { Out = { Duration = 0.5f, Ease = Ease.OutCubic } };
        var card = Box("Card",
            Panels.Marquee(),
            Image(TutorialArt.Tail).As(out var tail),
            Panels.Tab(Popup.Title($"tutorial.{key}.title"), tone).Size(620, 116).CentredOn(Anchor.Top, 0, -4),
            Image(Surfaces.Tag(tone)).Size(170).At(Anchor.Left, 68, -12).Holding(Image(icon).Size(128)),
            Popup.Body($"tutorial.{key}.text").Inset(272, 76, 64, 52).Aligned(Anchor.Left),
            Box("Skip", Buttons.Close(view.Close).Named("SkipTutorial")).Size(96)
                .CentredOn(Anchor.TopRight, -22, -14).SpringingIn(CloseDelay))
            .Size(960, 340).CentredOn(Anchor.Bottom).SpringingIn(Entrances.Stagger);
        // TutorialStaging squeezes the hand to 1 - 0.12 * tap, so the pressed sprite shows once
        // tap reaches about 0.67, where the scale is 0.92.
        var hand = Image(TutorialArt.HandUp)
            .With(new TutorialHand { UpSprite = TutorialArt.HandUp, DownSprite = TutorialArt.HandDown, DownScale = 0.92f });
        // With the pivot on the fingertip, squeezing the hand leaves the tip in place.
        hand.RectNode.Pivot = TutorialArt.Fingertip;
        // The outer "Hand" box belongs to the view's transition and the inner "Wrist" to the
        // staging, so the two never write to the same rect.
        return Box("Overlay",
            Solid(Palette.Night.WithAlpha(0.74f)).Blocking().FadingIn(),
            Image(TutorialArt.Glow).FadingIn().As(out var glow),
            card,
            Box("Hand", Box("Wrist", hand).Size(0).FadingIn().As(out var wrist)).Size(0).With(view.handMove))
            .With(new Canvas { SortingLayer = SortingLayer.Tutorials, SortingOrder = SortingOrder })
            .With(new TutorialStaging(view)
            { glow = glow.RectNode, card = card.RectNode, tail = tail.RectNode, wrist = wrist.RectNode, hand = hand.RectNode })
            .With(view);
    }
}
