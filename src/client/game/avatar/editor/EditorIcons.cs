/*
 * Draws the avatar editor's icons in code, each once when the class is first initialised, as
 * vector shapes around the origin. Later strokes cover earlier ones, so the order of calls within
 * an icon matters.
 */
namespace Pelko;

/// <summary>The icons that only the avatar editor shows.</summary>
static class EditorIcons
{
    public static readonly Sprite Male = Icons.Draw(pen => pen.IconStroke("M14 10a23 23 0 1 0 0 .1M8-7L33-32M11-33H34V-10", 11));

    public static readonly Sprite Female = Icons.Draw(pen => pen.IconStroke("M23-16a23 23 0 1 0 0 .1M0 8V42M-15 26H15", 11));

    public static readonly Sprite Chosen = Icons.Draw(pen =>
    {
        pen.Inked(Shape.Oval(0, 0, 42), Tone.Lime.Face(-42, 42), 8);
        pen.Stamp(Icons.Check, 0, 0, 0.62f);
    });

    /// <summary>
    /// The box runs from -35 to 35 on both axes, so the tilt turns it about its middle. The tiny
    /// strokes of width 15 act as the four corner pips around the red one.
    /// </summary>
    public static readonly Sprite Die = Icons.Draw(pen => pen.Move(0, 0, () =>
    {
        pen.Inked(Shape.Box(-35, -35, 70, 70, 16), Tone.Paper.Face(-35, 35));
        pen.Line(Shape.Svg("M-17-17h.1M17-17h.1M-17 17h.1M17 17h.1"), Palette.Well, 15);
        pen.Fill(Shape.Oval(0, 0, 8), Tone.Cherry.Base);
    }, turn: -12));

    /// <summary>
    /// Drawn upright with its point at (0, 46) and then turned by 45. The rubber, wood and lead are
    /// laid over the gold body.
    /// </summary>
    public static readonly Sprite Pencil = Icons.Draw(pen => pen.Move(0, 0, () =>
    {
        pen.IconSolid("M-13-44H13V22L0 46L-13 22Z", Tone.Gold);
        pen.Fat(Shape.Box(-13, -44, 26, 13), Tone.Pink.Base, 2);
        pen.Fat(Shape.Svg("M-13 22H13L0 46Z"), Palette.Cream, 2);
        pen.Fat(Shape.Svg("M-4 39H4L0 46Z"), Palette.Ink, 2);
    }, turn: 45));
}
