/*
 * Builds the sprites that TopicManager's table hands out, each composed of vector shapes. The
 * properties are static with initialisers, so each sprite is made once, when the class is
 * initialised, and shared by its users. Coordinates are centred on (0, 0) and reach a little over
 * 40 either way, with y growing downward. Later calls paint over earlier ones, so their order
 * decides what overlaps.
 */
using static Pelko.Icons;
using static Pelko.Palette;

namespace Pelko;

/// <summary>The picture of each question topic.</summary>
static class TopicIcons
{
    public static Sprite Palette { get; } = Draw(pen =>
    {
        // The outline turns inward near (16, 18) to form the thumb notch; the paint blobs are
        // placed clear of it.
        var board = Shape.Svg("M0-40C28-40 46-22 44 0C42 18 22 8 16 18C12 28 24 40 0 41C-26 41-44 22-44 0S-26-40 0-40Z");
        pen.Inked(board, Brush.Vertical(-40, 40, Cream, Sand));
        (float X, float Y, Tone Tone)[] blobs = [(22, -15, Tone.Cherry), (-1, -23, Tone.Gold), (-23, -10, Tone.Lime), (-20, 16, Tone.Aqua)];
        foreach (var (x, y, tone) in blobs) pen.Inked(Shape.Oval(x, y, 7.5f), tone.Base, 2.5f);
    });

    public static Sprite StarInShades { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Star(0, 4, 44, 25), Tone.Gold.Face(-40, 40), 6, 3);
        // Only the right half of the glasses is described, from x = 0 to 25, and Mirrored supplies
        // the left.
        pen.Mirrored(() => pen.Fat(Shape.Svg("M0-7H25Q25 9 14 9T3-3H0Z"), Ink, 1.5f));
        // The glints stay outside Mirrored because both slant the same way: the right one is the
        // left one moved by 28.
        pen.Line(Shape.Svg("M-19-2L-15-3M9-2L13-3"), White, 3);
        pen.Line(Shape.Svg("M-7 18Q1 23 9 16"), Ink, 3.5f);
    });

    public static Sprite Clapper { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Box(-36, -8, 72, 46, 6), Tone.Paper.Face(-8, 38));
        pen.Fat(Shape.Svg("M-7 5L11 15L-7 25Z"), Tone.Cherry.Base, 2);
        // The arm's box ends at y = 0, so its lower left corner is the origin of this move and the
        // turn swings it about that hinge.
        pen.Move(-36, -12, () =>
        {
            pen.Inked(Shape.Box(0, -16, 72, 16, 3), White, 5);
            // Stripes start at 6, 29 and 52; the last one's top edge ends at 52 + 8 + 12 = 72,
            // exactly the arm's width.
            for (int i = 0; i < 3; i++) pen.Fill(Shape.Svg($"M{6 + i * 23} 0l8-16h12l-8 16Z"), Ink);
        }, turn: -14);
    });

    public static Sprite Skyline { get; } = Draw(pen =>
    {
        (float X, float Top, float Width, Tone Tone)[] towers =
            [(-40, -10, 26, Tone.Pink), (14, -20, 26, Tone.Gold), (-15, -40, 30, Tone.Paper)];
        // The middle tower comes last because it spans -15 to 15 and overlaps both neighbours by
        // one unit.
        foreach (var (x, top, width, tone) in towers)
        {
            // The height is 36 - top, so towers of any height stand on the same ground line at y =
            // 36.
            pen.Inked(Shape.Box(x, top, width, 36 - top, 3), tone.Face(top, 36), 5);
            // Rows are 14 apart and stop before y = 24: a top of -40 gives windows at -32, -18, -4
            // and 10, while -10 gives only -2 and 12.
            for (float y = top + 8; y < 24; y += 14)
                for (int column = -1; column <= 1; column += 2) pen.Fill(Shape.Box(x + width / 2 + column * 5.5f - 3, y, 6, 8, 1.5f), Well);
        }
    });

    public static Sprite Burst { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Star(0, 0, 45, 29, 9), Tone.Gold.Face(-40, 40), 5, 1);
        pen.Move(0, -1, () => pen.Title("!?", 0, 0, 40, Tone.Cherry), turn: -10);
    });

    public static Sprite LightBulb { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Box(-13, 20, 26, 23, 8), Tone.Paper.Solid(20, 43), 5);
        // The glass ends at y = 20, where the socket begins, and is drawn second so that its
        // outline closes the joint.
        pen.IconSolid("M-14 20C-14 6-30 2-30-15A30 28 0 0 1 30-15C30 2 14 6 14 20Z", Tone.Gold);
        pen.Line(Shape.Svg("M-10-8L0 2L10-8M0 2V18"), Tone.Gold.Lip, 4.5f);
        pen.Line(Shape.Svg("M-20-17Q-18-30-6-33"), White, 5);
    });

    public static Sprite Globe { get; } = Draw(pen =>
    {
        const string Land = "M-46-26Q-20-48-6-32Q-2-20-16-14Q-24-4-10 2Q4 10-8 24Q-14 44-24 26Q-24 10-46 0Z"
            + "M20-44Q6-24 20-18Q8-4 18 6Q28 8 26 28Q44 24 50-10Z";
        pen.Inked(Shape.Oval(0, 0, 42), Brush.Vertical(-42, 42, 0xB5F6FF, Tone.Aqua.Base));
        // The land runs out to x = -46 and 50, past the sea's radius of 42, so the clip is what
        // trims it to the globe.
        pen.Clip(Shape.Oval(0, 0, 42), () => pen.Inked(Shape.Svg(Land), Tone.Lime.Face(-40, 40), 3));
    });

    public static Sprite Temple { get; } = Draw(pen =>
    {
        // Columns are centred on -24, 0 and 24; the 6 taken off is half their width.
        for (int i = -1; i <= 1; i++) pen.Inked(Shape.Box(i * 24 - 6, -12, 12, 40), Tone.Paper.Face(-12, 28), 5);
        pen.IconSolid("M0-39L38-17H-38Z", Tone.Paper);
        // Drawn last, from y = 26, to cover the column feet, which reach 28.
        pen.Inked(Shape.Box(-39, 26, 78, 11, 3), Tone.Paper.Face(26, 37), 5);
    });

    public static Sprite Book { get; } = Draw(pen =>
    {
        pen.Inked(Shape.Box(-43, -22, 86, 56, 6), Tone.Grape.Base, 5);
        pen.Mirrored(() =>
        {
            pen.Inked(Shape.Svg("M2-22Q16-36 37-30V22Q16 18 2 28Z"), Brush.Across(0, 37, Sand, White), 3.5f);
            // The three text lines start at y = -14, -2 and 10.
            for (int line = 0; line < 3; line++) pen.Line(Shape.Svg($"M10 {line * 12 - 14}q9-6 19-4"), Tone.Paper.Lip, 3.5f);
        });
    });

    public static Sprite Television { get; } = Draw(pen =>
    {
        pen.IconStroke("M-17-40L0-22L17-40", 4);
        pen.Inked(Shape.Box(-41, -21, 82, 58, 13), Tone.Mango.Face(-21, 37));
        pen.Inked(Shape.Box(-31, -11, 47, 38, 9), Tone.Aqua.Face(-11, 27), 3.5f);
        pen.Line(Shape.Svg("M-23 4Q-22-3-14-4"), White, 4);
        // Each segment is only 0.1 long, so with a stroke of 9 it shows as a dot, one per knob.
        pen.Line(Shape.Svg("M30-3V-2.9M30 13V13.1"), Ink, 9);
    });

    public static Sprite Notes { get; } = Draw(pen =>
        pen.Move(3, 0, () => pen.IconSolid("M-18-30L34-42V22A15 13 0 1 1 26 10V-20L-10-11V32A15 13 0 1 1-18 20Z", Tone.Paper), 0.88f));

    public static Sprite Leaf { get; } = Draw(pen =>
    {
        // The stem ends inside the blade, past its tip at (-24, 24), and goes first so that the
        // blade hides the joint.
        pen.IconStroke("M-36 38L-20 20", 5, Tone.Lime.Base);
        pen.IconSolid("M36-36C42 10 14 42-24 24C-42-14-10-40 36-36Z", Tone.Lime);
        pen.Line(Shape.Svg("M-24 24L18-18M-10 10V-12M-10 10H12M4-4V-20M4-4H20"), Tone.Lime.Lip, 4);
    });

    public static Sprite BallotBox { get; } = Draw(pen =>
    {
        // The slip reaches down to about y = 4 and is drawn before the box and its lid, which
        // starts at 0, so it seems to stick out of the slot.
        pen.Move(0, -19, () =>
        {
            pen.Inked(Shape.Box(-19, -21, 38, 44, 4), White, 5);
            pen.Line(Shape.Svg("M-9-4L-2 4L10-11"), Tone.Lime.Base, 6);
        }, turn: 8);
        pen.Inked(Shape.Box(-33, 8, 66, 31, 5), Tone.Aqua.Face(8, 39));
        pen.Inked(Shape.Box(-39, 0, 78, 10, 4), Tone.Aqua.Light, 5);
        pen.Fat(Shape.Star(0, 27, 8, 4), White, 1);
    });

    public static Sprite Flask { get; } = Draw(pen =>
    {
        pen.IconSolid("M-11-38H11V-12L34 26Q38 38 24 38H-24Q-38 38-34 26L-11-12Z", Tone.Paper);
        pen.Fill(Shape.Svg("M-20 6Q-8-2 2 6T21 8L31 27Q33 35 24 35H-24Q-33 35-31 27Z"), Tone.Pink.Base);
        pen.Fill(Shape.Oval(-8, 22, 5).Union(Shape.Oval(10, 17, 3.5f)), White);
        pen.IconStroke("M-16-39H16", 7);
    });

    public static Sprite Football { get; } = Draw(pen =>
    {
        var ball = Shape.Oval(0, 0, 41);
        pen.Inked(ball, Brush.Vertical(-41, 41, White, White, Lilac));
        pen.Clip(ball, () =>
        {
            // An inner radius of 12.1 is about 15 times the cosine of 36 degrees, which flattens
            // the five-pointed star into a near-regular pentagon.
            var patch = Shape.Star(0, 0, 15, 12.1f);
            pen.Fat(patch, Well, 1);
            for (int i = 0; i < 5; i++)
                pen.Move(0, 0, () =>
                {
                    // The straight seam runs from 14 to 30 and so overlaps the central patch's tip
                    // at 15 and the outer patch's tip at 42 - 15 = 27.
                    pen.Line(Shape.Svg("M0-14V-30M10-37Q24-33 32-21"), Well, 3);
                    // The half turn points a tip at the centre; the patch sits at 42, beyond the
                    // ball's radius of 41, so the clip leaves just its inner part.
                    pen.Move(0, -42, () => pen.Fat(patch, Well, 1), turn: 180);
                }, turn: i * 72);
        });
    });
}
