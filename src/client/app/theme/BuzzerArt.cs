/*
 * Builds the buzzer's base, its two sets of lit bulbs and its domes as sprites, once, when the
 * type is initialised. Layer gives them all the same box and origin, so they line up when stacked.
 * BulbAt places the unlit lamps of the base as well as the lit ones, which therefore fall exactly
 * on top of them.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The layers of the buzzer, all in the same box.</summary>
static class BuzzerArt
{
    const int BulbCount = 20;

    public static Sprite Base { get; } = Layer(pen =>
    {
        var halo = Brush.Radial(0, 0, 250, Tone.Pink.Base, Tone.Pink.Base.WithAlpha(0.45f), Tone.Pink.Base.WithAlpha(0));
        // Stretched, the halo reaches 250 * 1.45 = 362 units to each side, 82 past the box's edge
        // at 280; the bleed of 90 leaves room for that.
        pen.Move(0, 40, () => pen.Fill(Shape.Oval(0, 0, 250), halo), stretchX: 1.45f);
        pen.Shadow(Shape.Oval(0, 116, 275, 105), blur: 14, strength: 0.7f);
        var (grape, gold) = (Tone.Grape, Tone.Gold);
        pen.Inked(Shape.Svg("M-270 52V92A270 122 0 0 0 270 92V52A270 122 0 0 0-270 52Z"),
            Brush.Across(-270, 270, grape.Lip, grape.Light, grape.Base, grape.Lip, Well), 8);
        pen.Fill(Shape.Oval(0, 62, 270, 122), gold.Lip);
        pen.Fill(Shape.Oval(0, 50, 270, 120), Brush.Across(-270, 270, gold.Base, gold.Light, gold.Base, 0xFFA51C));
        pen.Line(Shape.Oval(0, 50, 267, 117), White.WithAlpha(0.55f), 4);
        for (int i = 0; i < BulbCount; i++) pen.Lamp(BulbAt(i), 9.5f, lit: false);
        pen.Fill(Shape.Oval(0, 46, 216, 90), 0x6E2408);
    }, bleed: 90);

    public static IReadOnlyList<Sprite> Bulbs { get; } = [LitBulbs(0), LitBulbs(1)];
    public static Sprite Dome { get; } = DomeOf(Tone.Cherry, sunk: 0);
    public static Sprite PressedDome { get; } = DomeOf(Tone.Cherry, sunk: 26);
    public static Sprite DisabledDome { get; } = DomeOf(Tone.Slate, sunk: 0);

    static Sprite Layer(Action<Pen> paint, float bleed = 0) => Sprite.Painted(560, 400, pen => pen.Move(280, 178, () => paint(pen)), bleed);

    static Vector2 BulbAt(int index) =>
        new(MathF.Sin(index * MathF.Tau / BulbCount) * 241, 52 + MathF.Cos(index * MathF.Tau / BulbCount) * 101);

    /// <summary>
    /// Parity 0 takes bulbs 0, 2 to 18 and parity 1 takes 1, 3 to 19. BulbCount must stay even, or
    /// the first and last bulbs, which are neighbours, would light together.
    /// </summary>
    static Sprite LitBulbs(int parity) => Layer(pen =>
    {
        for (int i = parity; i < BulbCount; i += 2) pen.Lamp(BulbAt(i), 9.5f);
    });

    static Sprite DomeOf(Tone tone, float sunk) => Layer(pen => pen.Move(0, sunk, () =>
    {
        const string Crown = "M-202-14C-202-122-110-168 0-168C110-168 202-122 202-14";
        var wall = Brush.Across(-202, 202, tone.Lip, Color.Lerp(tone.Base, tone.Lip, 0.25f), tone.Lip, Color.Lerp(tone.Lip, Ink, 0.3f));
        // The wall loses the height that the dome sinks, so its foot stays put: -14 + 52 = 38 at
        // rest, and 26 - 14 + 26 = 38 when pressed.
        pen.Inked(Shape.Svg($"{Crown}v{(int)(52 - sunk)}a202 88 0 0 1-404 0Z"), wall, 7);
        var cap = Shape.Svg(Crown + "A202 96 0 0 1-202-14Z");
        pen.Fill(cap, Brush.Radial(-44, -100, 290, tone.Light, Color.Lerp(tone.Light, tone.Base, 0.8f), tone.Base, tone.Lip));
        pen.Clip(cap, () =>
        {
            var rim = Brush.Vertical(-168, 82, White.WithAlpha(0.4f), White.WithAlpha(0),
                Color.Lerp(tone.Light, White, 0.3f).WithAlpha(0.9f));
            pen.Line(cap, rim, 13, blur: 2);
            pen.Fill(Shape.Oval(0, -106, 138, 50), Brush.Vertical(-156, -56, White.WithAlpha(0.55f), White.WithAlpha(0)));
        });
        pen.Line(Shape.Svg("M-166-66Q-150-112-100-132"), White.WithAlpha(0.92f), 17);
        pen.Fill(Shape.Oval(-68, -142, 9), White.WithAlpha(0.92f));
    }));
}
