using static Pelko.Palette;

namespace Pelko;

/// <summary>The game's type: plain on cream, white and outlined on colour, extruded and arched for headlines.</summary>
public static class TextStyles
{
    public static TextStyle Question { get; } = new(56, Well);
    public static TextStyle Heading { get; } = new(48, Well);
    public static TextStyle Body { get; } = new(44, Well) { Font = Font.SemiBold, LineHeight = 1.32f };
    public static TextStyle Caption { get; } = new(28, Toffee) { Tracking = 0.08f };
    public static TextStyle KeyLegend { get; } = new(32, Well);
    public static TextStyle Problem { get; } = new(34, Tone.Cherry.Lip);

    /// <summary>Running text on a plate or on the stage.</summary>
    public static TextStyle BodyOnDark { get; } = new(40, White);

    public static TextStyle CaptionOnDark { get; } = Caption.Coloured(Lilac);
    public static TextStyle Button { get; } = Title(60);
    public static TextStyle Logo { get; } = Headline(168, Tone.Gold, arch: 1100, wobble: 3);

    /// <summary>Outlined lettering. A label's colour, or a colour tag, replaces the tone.</summary>
    public static TextStyle Title(float size, Tone? tone = null, Color? ink = null) => new(size, White)
    {
        Tracking = 0.025f,
        Bleed = 0.2f,
        Painter = (pen, layout) =>
        {
            foreach (var run in layout.Runs)
            {
                var face = run.Color == White ? tone ?? Tone.Paper : new Tone(run.Color, run.Color, run.Color);
                pen.Title(layout.OutlineOf(run), run.Y, layout.FontSize, face, ink ?? Ink);
            }
        },
    };

    /// <summary>Each letter extruded and set on an arch of the given radius; a radius of 0 keeps the line straight.</summary>
    public static TextStyle Headline(float size, Tone tone, float arch = 0, float wobble = 0) => new(size, White)
    {
        Tracking = 0.085f,
        Bleed = arch > 0 ? 0.7f : 0.25f,
        Painter = (pen, layout) =>
        {
            // All the ink goes down first, so that no letter's outline cuts into its neighbour.
            EachLetter(pen, layout, arch, wobble, letter => Extrude(pen, letter, layout.FontSize, Ink, grow: 0.118f));
            EachLetter(pen, layout, arch, wobble, letter =>
            {
                float em = layout.FontSize;
                Extrude(pen, letter, em, tone.Lip, grow: 0.05f);
                pen.Fat(letter, Brush.Vertical(-em * 0.4f, em * 0.4f, White, tone.Base), em * 0.05f);
                pen.Move(0, em * 0.012f, () => pen.Fat(letter, tone.Face(-em * 0.3f, em * 0.35f), em * 0.034f));
            });
        },
    };

    static void Extrude(Pen pen, Shape letter, float size, Color color, float grow)
    {
        for (int step = 0; step <= 4; step++) pen.Move(0, size * 0.025f * step, () => pen.Fat(letter, color, size * grow));
    }

    static void EachLetter(Pen pen, TextLayout layout, float arch, float wobble, Action<Shape> draw)
    {
        float middle = layout.Size.X / 2;
        foreach (var run in layout.Runs)
        {
            float cursor = run.X - middle;
            foreach (var (i, rune) in run.Text.EnumerateRunes().Index())
            {
                string letter = rune.ToString();
                float width = Font.Bold.Measure(letter, layout.FontSize), along = cursor + width / 2, angle = arch > 0 ? along / arch : 0;
                pen.Move(
                    middle + (arch > 0 ? MathF.Sin(angle) * arch : along),
                    run.Y + (1 - MathF.Cos(angle)) * arch,
                    () => draw(Shape.Letters(letter, 0, 0, layout.FontSize)),
                    turn: angle / Maths.Degree + (i % 2 * 2 - 1) * wobble);
                cursor += width + layout.Tracking;
            }
        }
    }
}
