/*
 * Draws the emote pictures as vector shapes around the origin, with y running downwards. The three
 * faces hand their features to Face, which paints the gold disc first so that the features lie on
 * top; the heart and the clapping hands draw directly. Each sprite is created once, by a static
 * initialiser, and then shared.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The pictures of the five emotes.</summary>
static class EmoteIcons
{
    public static Sprite Happy { get; } = Face(pen =>
    {
        pen.Mirrored(() => pen.Line(Shape.Svg("M9-8Q17-20 25-8"), Ink, 6));
        var mouth = Shape.Svg("M-21 5H21Q19 29 0 29T-21 5Z");
        pen.Fat(mouth, Ink, 1.5f);
        // The tongue's oval reaches y = 40 but the mouth ends at 29, so the clip leaves only its
        // upper part.
        pen.Clip(mouth, () => pen.Fill(Shape.Oval(0, 29, 13, 11), Tone.Cherry.Light));
    });

    public static Sprite Sad { get; } = Face(pen =>
    {
        pen.Mirrored(() =>
        {
            pen.Line(Shape.Svg("M21 0V27"), Tone.Aqua.Base, 9);
            pen.Line(Shape.Svg("M9-5Q17 2 26-3M9-21L25-14"), Ink, 5.5f);
        });
        pen.Fat(Shape.Svg("M-10 26Q-9 11 0 11T10 26Z"), Ink, 1.5f);
    });

    public static Sprite Embarrassed { get; } = Face(pen =>
    {
        pen.Mirrored(() =>
        {
            pen.Fill(Shape.Oval(24, 11, 11, 8), Tone.Cherry.Base.WithAlpha(0.6f), blur: 2);
            pen.Inked(Shape.Oval(15, -8, 9), White, 2.5f);
            pen.Fill(Shape.Oval(14, -8, 4.5f), Ink);
        });
        pen.Line(Shape.Svg("M-13 23q4-7 9 0t9 0t8 0"), Ink, 4.5f);
        pen.Inked(Shape.Svg("M33-41Q44-24 41-18A9 9 0 0 1 25-18Q22-24 33-41Z"), Tone.Aqua.Light, 3.5f);
    });

    public static Sprite Heart { get; } = Icons.Draw(pen =>
    {
        pen.IconSolid("M0 36C-56-2-36-48 0-21C36-48 56-2 0 36Z", Tone.Cherry);
        pen.Line(Shape.Svg("M-27-11Q-25-21-15-20"), White, 5.5f);
    });

    /// <summary>White, to be tinted with a skin colour.</summary>
    public static Sprite Clap { get; } = Icons.Draw(pen =>
    {
        // The rear hand goes first and is greyer, so the two stay distinct once tinted.
        pen.Move(12, 6, () => Hand(pen, 0xE4DCE4), turn: -12);
        pen.Move(-6, 10, () => Hand(pen, White), turn: -34);
        pen.IconStroke("M-37-33L-42-39M-21-39L-22-45", 3);
    });

    static Sprite Face(Action<Pen> features) => Icons.Draw(pen =>
    {
        pen.Inked(Shape.Oval(0, 0, 41), Tone.Gold.Face(-41, 41), 5);
        features(pen);
    });

    static void Hand(Pen pen, Color color)
    {
        var hand = Shape.Box(-19, -10, 38, 42, 17).Union(Shape.Svg("M14 8L23-9Q30-14 32-5L26 16L12 29Z"));
        float[] tips = [-25, -34, -37, -32];
        // Fingers are 9.8 wide but 9.4 apart, so they overlap and the union has no gaps. The last
        // ends at 9.2 + 9.8 = 19, the palm's right edge.
        for (int i = 0; i < tips.Length; i++) hand = hand.Union(Shape.Box(-19 + i * 9.4f, tips[i], 9.8f, 46, 5));
        pen.Inked(hand, color, 5);
        pen.Line(Shape.Svg("M-9.5-23V-9M0-31V-10M9.5-29V-9"), Ink, 2.5f);
    }
}
