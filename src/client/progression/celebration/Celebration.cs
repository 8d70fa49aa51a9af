/*
 * Assembles the scenery that several celebration popups have in common. Popup stacks glows, rays,
 * confetti, sparkles and the caller's emblem above a card, adds the ribbon, the caller's content
 * and a Continue button, and wraps it all in a dimmed popup. The smaller builders for rays, ribbon
 * and headline style are public so that other views can use them alone. No state is kept apart
 * from one painted sprite that the rays share.
 */
using Tavrin.Navigation;
using static Tavrin.Engine.Geometry;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>The pieces that the popups of a victory, a new level and a new rank share.</summary>
public static class Celebration
{
    const float EmblemHeight = 440, ShowerHeight = 1300;

    /// <summary>
    /// Painted once in white and shared, so that tinting can give it any colour. The radial fill
    /// fades to nothing at radius 140, while the rays reach 200.
    /// </summary>
    static readonly Sprite Rays = Sprite.Painted(400, 400, pen =>
    {
        pen.Rays(200, 200, 200, 16, Palette.White.WithAlpha(0.62f));
        pen.Fill(Shape.Oval(200, 200, 140),
            Brush.Radial(200, 200, 140, Palette.White, Palette.White.WithAlpha(0.3f), Palette.White.WithAlpha(0)));
    });

    /// <summary>An emblem in turning rays and confetti over a ribbon, and a card as tall as its content that ends with Continue.</summary>
    public static SceneObject Popup(PopupView view, string titleKey, SceneObject emblem, params IEnumerable<SceneObject> content)
    {
        // The emblem starts at no size, turned by -50, and comes to rest 0.14 + 0.5 = 0.64 seconds
        // after it is enabled.
        var landing = new Transition(new Appearance(Scale: 0, Turn: -50)) { PlaysOnEnable = true, In = { Delay = 0.14f, Duration = 0.5f } };
        // The crest hangs above the card: its centre is 440 / 2 + 120 = 340 over the card's top,
        // which leaves 120 between the two. The emblem comes last so that it is drawn over the
        // glows, rays and confetti.
        var crest = Box("Crest",
            Image(EffectSprites.Glow).Size(2200).Tinted(Tone.Grape.Base).FadingIn(),
            Image(EffectSprites.Glow).Size(1400).Tinted(Tone.Pink.Base).FadingIn(),
            TurningRays(1300, Palette.Bulb.WithAlpha(0.8f)).FadingIn(0.1f),
            ConfettiShower().CentredOn(Anchor.Centre, 0, 60),
            Sparkles(),
            emblem.With(landing)).Size(EmblemHeight).Floating().CentredOn(Anchor.Top, 0, EmblemHeight / 2 + 120);
        var ribbon = Ribbon(Tone.Pink, Texts.Localized(Headline(Tone.Gold), titleKey).UpperCased()).Floating().CentredOn(Anchor.Top, 0, -20);
        var close = Pelko.Popup.Actions(Buttons.Primary("Continue", view.Close, Buttons.Text("celebration.continue")).Width(560));
        // The crest, the marquee and the ribbon are floating and placed by their anchors, so the
        // height of the card comes from the content and the button alone.
        var card = Column(26, [crest, Panels.Marquee().Floating(), ribbon.SpringingIn(Entrances.Stagger), .. content, close]);
        return Pelko.Popup.Dimmed(view,
            Solid(Palette.Night.WithAlpha(0.94f)).FadingIn(),
            card.Named("Card").Padded(84, 130, 84, 76).FitContent().Size(900, 0).At(Anchor.Centre, 0, -230).SpringingIn());
    }

    public static TextStyle Headline(Tone tone) => TextStyles.Headline(112, tone, arch: 2000);

    public static SceneObject Ribbon(Tone tone, SceneObject headline) =>
        Image(Surfaces.Ribbon(tone)).Named("Ribbon").Holding(headline.Size(740, 140).CentredOn(Anchor.Top, 0, -78));

    /// <summary>
    /// The image is laid out at half the diameter and scaled by two, so 300 gives 150 x 2 = 300.
    /// The box around it has the full diameter for whoever positions it.
    /// </summary>
    public static SceneObject TurningRays(float diameter, Color color) =>
        Box("Rays", Image(Rays).Size(diameter / 2).Scaled(2).Tinted(color).With(new Rotation { values = V(0, 0, -9) })).Size(diameter);

    /// <summary>Two shots from below and a steady fall, for a camera that sees about six units across.</summary>
    public static SceneObject ConfettiAround(float bottom, float top) => new SceneObject("Party").Holding(
        Confetti.Burst().Placed(-1.9f, bottom, 0.6f).Turned(0, 0, -14),
        Confetti.Burst().Placed(1.9f, bottom, 0.6f).Turned(0, 0, 14),
        Confetti.Rain().Placed(0, top, -1));

    static SceneObject Sparkles() =>
        Box("Sparkles", Sparkle(-300, 150, 70), Sparkle(310, 60, 54), Sparkle(-250, -110, 44), Sparkle(220, 230, 40));

    /// <summary>
    /// The turn follows from the horizontal place: -300 gives -50 and 310 gives about 52, so
    /// sparkles left and right of the emblem turn in opposite directions.
    /// </summary>
    static SceneObject Sparkle(float x, float y, float side) =>
        Image(Icons.Sparkle).Size(side).At(Anchor.Centre, x, y).With(new Rotation { values = V(0, 0, x / 6) }).SpringingIn(0.4f);

    static SceneObject ConfettiShower()
    {
        // The confetti lives in a small scene of its own, whose picture is shown as a sprite. From
        // 14 units away a field of 27 degrees spans 2 x 14 x tan(13.5°), about 6.7 units, at the
        // origin; that is the scale in which bottom and top are given.
        var showcase = new Showcase(Screen.Width, ShowerHeight);
        return Image(showcase.Sprite).Holding(new SceneObject("Shower").With(showcase).Holding(
            new Camera { FieldOfView = 27 }.Looking(V(0, 0, 14), V(0)),
            ConfettiAround(bottom: -2, top: 3.7f)));
    }
}
