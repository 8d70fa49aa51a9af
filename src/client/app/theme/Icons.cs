/*
 * Builds the shared icons as sprites, once, when the type is initialised. Draw puts the origin in
 * the middle of the box, so coordinates run from about -50 to 50, with y downwards. IconSolid,
 * IconStroke and Coin hold the looks that several icons have in common. Within an icon later calls
 * paint over earlier ones, so their order decides what hides what.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The icons that several screens share. A feature draws its own with <see cref="Draw"/>, beside its screens.</summary>
public static class Icons
{
    public static Sprite Check { get; } = Draw(pen => pen.IconStroke("M-30 2L-9 24L31-22", 20));
    public static Sprite Cross { get; } = Draw(pen => pen.IconStroke("M-23-23L23 23M23-23L-23 23", 20));
    public static Sprite ChevronDown { get; } = Draw(pen => pen.Line(Shape.Svg("M-28-13L0 15L28-13"), Tone.Grape.Base, 16));
    public static Sprite Back { get; } = Draw(pen => pen.IconStroke("M12-28L-16 0L12 28", 20));
    public static Sprite Home { get; } = Draw(pen => pen.IconSolid("M0-38L42 0H30V36H10V10H-10V36H-30V0H-42Z", Tone.Paper));
    public static Sprite Star { get; } = Draw(pen => pen.Inked(Shape.Star(0, 3, 42, 21), Tone.Gold.Face(-40, 40), 6, 3));
    public static Sprite Sparkle { get; } = Draw(pen => pen.Sparkle(0, 0, 46, White));

    /// <summary>
    /// The dot of the i is a stroke only 0.1 long, so what shows is little more than the line's
    /// caps. Warning makes its dot in the same way.
    /// </summary>
    public static Sprite Info { get; } = Draw(pen => pen.IconStroke("M0-29V-28.9M0 3V30", 19));

    public static Sprite Replay { get; } = Draw(pen =>
    {
        var head = Shape.Svg("M38-38V-4H4Z");
        // The head's ink goes under the arc and its white over it, so that no outline crosses the
        // place where they join.
        pen.Line(head, Ink, 16);
        pen.IconStroke("M28 18A32 32 0 1 1 22-22", 15);
        pen.Fat(head, White, 2);
    });

    public static Sprite Gear { get; } = Draw(pen =>
    {
        float[] toothCorners = [-0.26f, -0.15f, 0.15f, 0.26f];
        var teeth = Enumerable.Range(0, 32).Select(i =>
        {
            // Four points make a tooth: i / 4 is the tooth, and the corner is an offset in eighths
            // of a turn. Point 4 lies at (1 - 0.26) * 45 = 33.3 degrees on the inner radius of 30,
            // point 5 at 38.25 degrees on the outer 42.
            var (sin, cos) = MathF.SinCos((i / 4 + toothCorners[i % 4]) * MathF.Tau / 8);
            return new Vector2(sin, cos) * (i % 4 is 1 or 2 ? 42 : 30);
        });
        pen.Inked(Shape.Polygon(teeth), Brush.Vertical(-40, 40, White, Lilac), 6, 2);
        pen.Inked(Shape.Oval(0, 0, 10), Tone.Grape.Base, 5);
    });

    public static Sprite Trophy { get; } = Draw(pen =>
    {
        // The handles start at 26 units from the middle, inside the cup's rim at 28, so the cup
        // painted next covers their ends.
        pen.IconStroke("M-26-28H-42Q-44 2-18 4M26-28H42Q44 2 18 4", 6, Tone.Gold.Base);
        pen.IconSolid("M-28-40H28Q30 8 6 14V27H20V40H-20V27H-6V14Q-30 8-28-40Z", Tone.Gold);
        pen.Fat(Shape.Star(0, -16, 13, 6), White, 1);
    });

    public static Sprite Shirt { get; } = Draw(pen =>
    {
        pen.IconSolid("M-15-36Q0-20 15-36L46-20L36 2L25-3V38H-25V-3L-36 2L-46-20Z", Tone.Paper);
        pen.Fat(Shape.Star(0, 8, 14, 7), Tone.Pink.Base, 1.5f);
    });

    public static Sprite Flag { get; } = Draw(pen =>
    {
        var cloth = Shape.Svg("M-32-36Q-12-48 6-36T44-36V14Q24 26 6 14T-32 14Z");
        pen.Inked(cloth, White);
        pen.Clip(cloth, () =>
        {
            // Four columns of 19 span the cloth's 76 units, in five rows. The left two columns are
            // raised by 3 and the right two lowered by 6, to follow the wave. Square 5, in column
            // 1 and row 1, is filled at (-13, -43). The rows overshoot the cloth above and below,
            // which is why they are clipped.
            for (int i = 0; i < 20; i++)
                if ((i % 4 + i / 4) % 2 == 0) pen.Fill(Shape.Box(-32 + i % 4 * 19, -58 + i / 4 * 18 + (i % 4 < 2 ? -3 : 6), 19, 18), Well);
        });
        pen.IconStroke("M-35-42V46", 7, Tone.Gold.Base);
    });

    public static Sprite Clock { get; } = Draw(pen =>
    {
        // The stem runs down to -34, past the top of the case at -36, so the case hides its end.
        pen.IconStroke("M-9-46H9M0-44V-34", 9, Tone.Cherry.Light);
        pen.Inked(Shape.Oval(0, 5, 41), Tone.Cherry.Face(-36, 46));
        pen.Fill(Shape.Oval(0, 5, 30), White);
        pen.Line(Shape.Svg("M0-14V5L13 14"), Ink, 7);
    });

    public static Sprite Person { get; } = Draw(pen =>
    {
        pen.IconSolid("M-32 38Q-30 6 0 6Q30 6 32 38Z", Tone.Paper);
        pen.Inked(Shape.Oval(0, -17, 23), White);
    });

    public static Sprite Lock { get; } = Draw(pen =>
    {
        // The shackle ends at -6, just below the body's top edge at -8, and must be painted first
        // for the body to cover it.
        pen.IconStroke("M-19-6V-20A19 19 0 0 1 19-20V-6", 9, Lilac);
        pen.Inked(Shape.Box(-33, -8, 66, 50, 12), Tone.Gold.Face(-8, 42));
        pen.Line(Shape.Svg("M0 11V24"), Ink, 11);
    });

    public static Sprite Warning { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Svg("M0-34L39 34H-39Z"), Tone.Mango.Face(-40, 40), 5, 7);
        pen.Line(Shape.Svg("M0-12V10M0 26V26.1"), White, 10);
    });

    /// <summary>The seal that carries a level's number.</summary>
    public static Sprite LevelSeal { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Star(0, 0, 46, 39, 10), Tone.Aqua.Solid(-46, 46), 5, 2.5f);
        pen.Line(Shape.Oval(0, 0, 33), White.WithAlpha(0.5f), 2.5f);
    });

    /// <summary>The three kinds of credit.</summary>
    public static Sprite Token { get; } = Coin(Tone.Gold, Shape.Star(0, 0, 21, 10));
    public static Sprite MasterToken { get; } = Coin(Tone.Aqua, Shape.Svg("M-18 13L-20-11L-9-1L0-16L9-1L20-11L18 13Z"));
    public static Sprite AllStarToken { get; } = Coin(Tone.Pink, Shape.Svg("M-11-14H11L21-3L0 20L-21-3Z"));

    /// <summary>An icon drawn around the origin, in a box 100 units wide.</summary>
    public static Sprite Draw(Action<Pen> paint) => Sprite.Painted(100, 100, pen => pen.Move(50, 50, () => paint(pen)), bleed: 8);

    extension(Pen pen)
    {
        public void IconSolid(string path, Tone tone) => pen.Inked(Shape.Svg(path), tone.Face(-40, 40), 6, 2);

        public void IconStroke(string path, float width, Color? color = null)
        {
            // The ink is 12 wider than the colour, so 6 units show on each side: a stroke of 20
            // lies on one of 32.
            pen.Line(Shape.Svg(path), Ink, width + 12);
            pen.Line(Shape.Svg(path), color ?? White, width);
        }
    }

    static Sprite Coin(Tone tone, Shape emblem) => Draw(pen =>
    {
        // Both ovals have their top at -44, but the lip's bottom is at 48 and the face's at 40, so
        // 8 units of edge show below only.
        pen.Inked(Shape.Oval(0, 2, 43, 46), tone.Lip);
        pen.Fill(Shape.Oval(0, -2, 43, 42), tone.Face(-44, 40));
        pen.Fill(Shape.Oval(0, -2, 31), Brush.Vertical(-33, 29, Color.Lerp(tone.Base, tone.Lip, 0.55f), tone.Base));
        // The dark emblem lies 4 units below the light one and shows as its thickness.
        pen.Move(0, 2, () => pen.Fat(emblem, tone.Lip, 2));
        pen.Move(0, -2, () => pen.Fat(emblem, Color.Lerp(tone.Light, White, 0.6f), 2));
        pen.Line(Shape.Svg("M-34-16Q-28-33-12-38"), White, 5);
    });
}
