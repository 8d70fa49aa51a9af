/*
 * Draws the sprites for effects around characters, such as rings, sparks, lightning and mood
 * badges, each once when the class is initialised. Centred puts the origin in the middle of the
 * canvas, so the shapes use coordinates on both sides of zero, and Disc builds on it to give the
 * badges a common round ground. Shapes have to leave room within half the canvas size for their
 * outline and blur.
 */
using static Tavrin.Engine.Shape;

namespace Pelko;

/// <summary>The drawings that only the characters' effects use. The white ones are meant to be tinted.</summary>
static class AvatarEffectSprites
{
    /// <summary>
    /// Radius 86 plus half the line width reaches 90 of the 96 available, which leaves 6 for the
    /// blur.
    /// </summary>
    public static readonly Sprite Ring = Centred(192, 192, pen => pen.Line(Oval(0, 0, 86), Palette.White, 8, blur: 1.2f));

    public static readonly Sprite Streak = Centred(12, 96, pen => pen.Fill(Svg("M0-47Q9 0 0 47Q-9 0 0-47Z"), Palette.White));

    /// <summary>
    /// Fades from clear at -60 to full white at 56, the two ends of the box, so the gradient must
    /// change along with the box.
    /// </summary>
    public static readonly Sprite Pillar = Centred(72, 128, pen => pen.Fill(Box(-25, -60, 50, 116, 12),
        Brush.Vertical(-60, 56, Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.6f), Palette.White), blur: 4));

    public static readonly Sprite Shard = Centred(40, 96, pen => pen.Inked(Svg("M-11-40H11L0 38Z"), Palette.White, 4));

    /// <summary>
    /// The inner star has the same nine points, so its white tips line up with the golden ones. The
    /// outer radius of 118 leaves 10 of the 128 for the outline.
    /// </summary>
    public static readonly Sprite Impact = Centred(256, 256, pen =>
    {
        pen.Inked(Star(0, 0, 118, 54, 9), Brush.Radial(0, 0, 118, Tone.Gold.Light, Tone.Gold.Light, Tone.Mango.Base), 6);
        pen.Fill(Star(0, 0, 72, 34, 9), Palette.White);
    });

    public static readonly Sprite Spark = Centred(56, 112, pen => pen.Inked(Svg("M14-48L-18 6H-2L-12 48L20-10H3Z"), Tone.Gold.Light, 4, 1));

    /// <summary>
    /// The same outline is used twice: first blurred, as a glow, then sharp on top of it.
    /// </summary>
    public static readonly Sprite Bolt = Centred(160, 400, pen =>
    {
        var bolt = Svg("M-4-180H52L14-70H48L2 50H28L-14 184L-10 80H-40L-10-40H-44Z");
        pen.Fat(bolt, Tone.Aqua.Light, 10, blur: 8);
        pen.Inked(bolt, Brush.Vertical(-180, 180, Tone.Gold.Base, Tone.Gold.Light, Palette.White), 5, 1);
    });

    /// <summary>
    /// The three shapes are joined before inking, so the outline runs round the whole cloud and not
    /// through it.
    /// </summary>
    public static readonly Sprite Cloud = Centred(208, 128, pen => pen.Inked(
        Box(-92, -4, 184, 56, 28).Union(Oval(-40, -6, 34)).Union(Oval(20, -12, 44)), Tone.Slate.Solid(-56, 56)));

    public static readonly Sprite Right = Disc(Tone.Lime, pen => pen.Stamp(Icons.Check, 0, 0, 0.8f));

    public static readonly Sprite Wrong = Disc(Tone.Cherry, pen => pen.Stamp(Icons.Cross, 0, 0, 0.8f));

    public static readonly Sprite Smiley = Disc(Tone.Gold, pen =>
    {
        pen.Line(Svg("M-30-8Q-19-26-8-8M8-8Q19-26 30-8"), Palette.Ink, 7);
        pen.Fat(Svg("M-26 8H26Q22 36 0 36Q-22 36-26 8Z"), 0x74163C, 2);
    });

    public static readonly Sprite Anger = Disc(Tone.Cherry, pen =>
        pen.Line(Svg("M-32-22L-8-10M32-22L8-10M-19-4v5M19-4v5M-18 30Q0 12 18 30"), Palette.Ink, 8));

    public static readonly Sprite Heart = Centred(128, 128, pen =>
    {
        pen.Inked(Svg("M0 50C-84-6-40-76 0-28C40-76 84-6 0 50Z"), Tone.Pink.Solid(-50, 70));
        pen.Line(Svg("M-36-14Q-36-30-22-31"), Palette.White, 7);
    });

    /// <summary>
    /// The fingers are stroked at 30 in ink and again at 18 in gold, which leaves a rim of (30 -
    /// 18) / 2 = 6 on each side. The palm is drawn between the two, so the gold fingers cover its
    /// outline where they meet it.
    /// </summary>
    public static readonly Sprite Hand = Centred(128, 128, pen =>
    {
        var fingers = Svg("M-16 4L-24-34M0 0V-42M16 4L24-34M-22 24L-42 6");
        pen.Line(fingers, Palette.Ink, 30);
        pen.Inked(Oval(0, 20, 30), Tone.Gold.Face(-50, 50));
        pen.Line(fingers, Tone.Gold.Face(-50, 50), 18);
    });

    /// <summary>
    /// A 192 by 192 canvas gets its origin at (96, 96), so a shape may reach 96 in each direction.
    /// </summary>
    static Sprite Centred(float width, float height, Action<Pen> paint) =>
        Sprite.Painted(width, height, pen => pen.Move(width / 2, height / 2, () => paint(pen)));

    /// <summary>
    /// The ground is inked before the symbol is painted, or it would hide it. Its radius of 55 on a
    /// half size of 64 leaves 9 for the outline.
    /// </summary>
    static Sprite Disc(Tone tone, Action<Pen> paint) => Centred(128, 128, pen =>
    {
        pen.Inked(Oval(0, 0, 55), tone.Solid(-55, 90));
        paint(pen);
    });
}
