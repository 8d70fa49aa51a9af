/*
 * Paints the hand, glow and speech tail that TutorialOverlay assembles and TutorialStaging moves.
 * Coordinates start at each picture's top left corner, and the bleed leaves room for strokes that
 * cross its edge.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The drawings of the tutorial overlay.</summary>
static class TutorialArt
{
    /// <summary>Where the finger ends, as a fraction of the hand's picture.</summary>
    public static readonly Vector2 Fingertip = new(0.39f, 0.97f);

    public static Sprite HandUp { get; } = Hand(pressed: false);
    public static Sprite HandDown { get; } = Hand(pressed: true);

    public static Sprite Glow { get; } = Sprite.Painted(600, 600, pen =>
    {
        pen.Rays(300, 300, 300, 14, Bulb.WithAlpha(0.55f));
        // The last colour has alpha 0, so the disc fades out with no visible rim.
        pen.Fill(Shape.Oval(300, 300, 270),
            Brush.Radial(300, 300, 270, Tone.Gold.Light, Tone.Gold.Base.WithAlpha(0.4f), Tone.Gold.Base.WithAlpha(0)));
    });

    public static Sprite Tail { get; } = Sprite.Painted(110, 64, pen =>
    {
        // Only the two slanting sides get ink; the top stays open so that the tail joins the card.
        pen.Line(Shape.Svg("M20 22L55 64L90 22"), Ink, 16);
        pen.Fill(Shape.Svg("M0 0H110L55 65Z"), Brush.Vertical(0, 64, 0xFFA51C, Tone.Gold.Lip));
    }, bleed: 14);

    static Sprite Hand(bool pressed) => Sprite.Painted(180, 240, pen =>
    {
        // The raised finger is centred on x = 70 with its tip at y = 6, which gives 70 / 180 =
        // 0.39 and 1 - 6 / 240 = 0.975: Fingertip, measured from the bottom. Change them together.
        var glove = Shape.Box(48, pressed ? 14 : 6, 44, 140, 22)
            .Union(Shape.Box(84, 72, 36, 70, 18)).Union(Shape.Box(112, 80, 34, 70, 17)).Union(Shape.Box(138, 94, 32, 70, 16))
            .Union(Shape.Box(48, 108, 122, 96, 44))
            .Union(Shape.Svg("M60 190L12 134Q0 114 16 106Q30 100 44 116L70 146Z"));
        if (pressed) pen.Line(Shape.Svg("M34 20L14 12M46-4L36-22M94-4L104-22M106 20L126 12"), Tone.Gold.Light, 9);
        pen.Shadow(glove, drop: 0, blur: 12);
        pen.Inked(glove, Brush.Across(10, 190, White, White, Lilac), 7);
        pen.Line(Shape.Svg("M91 88V122M119 94V126M144 106V132M48 120V142"), Tone.Paper.Lip, 6);
        pen.Inked(Shape.Box(56, 194, 106, 40, 18), Tone.Pink.Solid(186, 244), 7);
    }, bleed: 36);
}
