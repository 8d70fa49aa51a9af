/*
 * Draws the artwork of the mode cards from vector shapes and the shared palette. Later strokes
 * cover earlier ones, so the order of the pen calls is part of each picture. Card and Header fit
 * themselves to the size they are given, while the other drawings use fixed coordinates. The
 * properties each keep one sprite, and Header makes one for the tone it is passed.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The drawings of the mode cards.</summary>
static class GameModeArt
{
    /// <summary>
    /// Shared by Card and Header, so that the header's top corners follow the card's.
    /// </summary>
    const float Radius = 52;

    public static Sprite Card { get; } = Sprite.Shaped((pen, size) =>
    {
        // The gold rim reaches 9 beyond the card on each side, and its radius grows by the same 9
        // to 61, which keeps the band even round the corners. The body is 14 taller than the gold
        // face drawn over it, and that strip shows as the lower lip.
        var body = Shape.Box(-9, -9, size.X + 18, size.Y + 32, Radius + 9);
        pen.Shadow(body, drop: 18, blur: 16, strength: 0.65f);
        pen.Inked(body, Tone.Gold.Lip, 7);
        pen.Fill(Shape.Box(-9, -9, size.X + 18, size.Y + 18, Radius + 9), Tone.Gold.Face(0, size.Y));
        pen.Fill(Shape.Box(0, 0, size.X, size.Y, Radius), Brush.Vertical(0, size.Y, White, Cream, 0xFFEBCB));
    }, bleed: 84);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Triangle { get; } = Sprite.Painted(88, 36, pen => pen.Fat(Shape.Svg("M4 0H84L44 32Z"), White, 3), bleed: 4);

    public static Sprite UnlitStar { get; } = Icons.Draw(pen => pen.Inked(Shape.Star(0, 3, 42, 21), Tone.Paper.Solid(-60, 60), 6, 3));
    public static Sprite BuzzerOn { get; } = Buzzer(BuzzerArt.Dome);
    public static Sprite BuzzerOff { get; } = Buzzer(BuzzerArt.DisabledDome);

    public static Sprite Microphone { get; } = Icons.Draw(pen =>
    {
        pen.Line(Shape.Svg("M-27-10V-4A27 27 0 0 0 27-4V-10M0 24V38"), Ink, 14);
        // The same path again but thinner: 6 over 14 leaves 4 of ink along each side.
        pen.Line(Shape.Svg("M-27-10V-4A27 27 0 0 0 27-4V-10M0 24V38"), Tone.Gold.Face(-10, 40), 6);
        pen.Inked(Shape.Box(-22, 36, 44, 10, 5), Tone.Grape.Face(36, 46), 4);
        var head = Shape.Box(-18, -46, 36, 60, 18);
        pen.Inked(head, Brush.Across(-18, 18, White, Tone.Paper.Base, Tone.Paper.Lip), 4);
        // The band is wider than the head and reaches below it, so the clip trims it to the head's
        // outline.
        pen.Clip(head, () =>
        {
            pen.Line(Shape.Svg("M-18-34H-7M-18-26H-7M-18-18H-7M18-34H7M18-26H7M18-18H7"), Tone.Grape.Lip, 3);
            pen.Inked(Shape.Box(-20, -9, 40, 26), Tone.Cherry.Solid(-12, 20), 3);
        });
        pen.Sparkle(36, -34, 11, White);
        pen.Sparkle(-38, 24, 7, White);
    });

    public static Sprite Crown { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Shape.Svg("M-33 28L-41-18L-18 2L0-30L18 2L41-18L33 28Z"), Tone.Gold.Face(-30, 28), 4, 1);
        // The balls sit just above the three tips of the crown's path and have to move with them.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-41, -20), (0, -33), (41, -20)]) pen.Inked(Shape.Oval(x, y, 6), White, 4);
        pen.Inked(Shape.Box(-36, 25, 72, 13, 6), Tone.Gold.Solid(20, 42), 4);
        pen.Inked(Shape.Svg("M0-4L8 7L0 18L-8 7Z"), Tone.Cherry.Face(-4, 18), 3);
        pen.Mirrored(() => pen.Inked(Shape.Oval(22, 14, 3.5f), Tone.Aqua.Light, 2.5f));
        pen.Sparkle(24, -36, 9, White);
    });

    public static Sprite Diamond { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Shape.Svg("M-24-32H24L44-8L0 42L-44-8Z"), Tone.Aqua.Solid(-32, 56), 4, 1);
        // The facets are translucent layers over the aqua body and reuse its corners, so a change
        // to the outline must be repeated in them. The lower left facet has no layer and shows the
        // plain body.
        pen.Fill(Shape.Svg("M-24-32L-16-8H-44ZM0-32L16-8H-16Z"), White.WithAlpha(0.75f));
        pen.Fill(Shape.Svg("M24-32L44-8H16ZM-16-8H16L0 42Z"), White.WithAlpha(0.4f));
        pen.Fill(Shape.Svg("M16-8H44L0 42Z"), Tone.Grape.Base.WithAlpha(0.45f));
        pen.Line(Shape.Svg("M-43-8H43"), White, 1.5f);
        pen.Sparkle(32, -32, 14, White);
        pen.Sparkle(-34, 26, 9, White);
    });

    /// <summary>The top of a card: a lacquered ground under a lattice of stars.</summary>
    public static Sprite Header(Tone tone) => Sprite.Shaped((pen, size) =>
        pen.Clip(Shape.Box(0, 0, size.X, size.Y + Radius, Radius), () =>
        {
            // The clip is taller than the header by Radius, so its lower round corners fall below
            // the drawing and only the top ones show.
            pen.Fill(Shape.Box(0, 0, size.X, size.Y), tone.Face(-size.Y * 0.2f, size.Y * 0.9f));
            // Odd rows start 48 in, half the spacing of 96, which staggers the stars. A header 200
            // high gets four rows, as 3 * 56 = 168 is still below 170.
            for (int row = 0; row * 56 < size.Y - 30; row++)
                for (float x = row % 2 * 48; x < size.X + 20; x += 96)
                    pen.Fat(Shape.Star(x, 22 + row * 56, 15, 7), White.WithAlpha(0.15f), 2);
            pen.Fill(Shape.Box(18, 14, size.X - 36, 58, 34), Brush.Vertical(14, 72, White.WithAlpha(0.32f), White.WithAlpha(0.04f)));
            // Drawn last, to cover the stars that reach the lower edge.
            pen.Fill(Shape.Box(0, size.Y - 10, size.X, 10), tone.Lip);
        }));

    static Sprite Buzzer(Sprite dome) => Sprite.Painted(560, 400, pen =>
    {
        // The base goes first and the dome over it, both at the centre of the 560 by 400 picture,
        // so the on and off sprites line up when swapped.
        pen.Stamp(BuzzerArt.Base, 280, 200);
        pen.Stamp(dome, 280, 200);
    }, bleed: 90);
}
