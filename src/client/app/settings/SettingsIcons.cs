/*
 * Draws the icons from vector shapes once, when the class is initialised, and keeps the sprites in
 * static properties. The shapes lie around a centre at 0,0 and are painted in call order, so later
 * ones cover earlier ones. PaintGlobe serves both the plain globe and the lettered one made for
 * each language.
 */
using Tavrin.Localization;
using static Pelko.Palette;

namespace Pelko;

/// <summary>The icons of the settings popup.</summary>
static class SettingsIcons
{
    public static Sprite Sound { get; } = Icons.Draw(pen =>
    {
        pen.IconSolid("M-40-14H-22L2-34V34L-22 14H-40Z", Tone.Gold);
        pen.Line(Shape.Svg("M20-14Q29 0 20 14M33-28Q51 0 33 28"), Ink, 8);
    });

    public static Sprite Vibration { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Shape.Box(-20, -38, 40, 76, 9), Tone.Pink.Face(-38, 38));
        pen.Fill(Shape.Box(-13, -29, 26, 48, 4), White);
        pen.Mirrored(() => pen.Line(Shape.Svg("M37-22L46-11L37 0L46 11L37 22"), Ink, 7));
    });

    public static Sprite Globe { get; } = Icons.Draw(PaintGlobe);

    /// <summary>The globe with the code of each language that the game is offered in.</summary>
    public static List<LocalizedSprite> LanguageGlobes { get; } = [.. LanguageHelper.LanguageIds.Select(language =>
        new LocalizedSprite(language.Value, Icons.Draw(pen =>
        {
            PaintGlobe(pen);
            // The first two characters of the key are the label; a shorter key would throw here.
            pen.Title(language.Key[..2].ToUpperInvariant(), 14, 24, 40, Tone.Gold);
        })))];

    public static Sprite Heart { get; } = Icons.Draw(pen => pen.IconSolid("M0 36C-64-6-26-54 0-20C26-54 64-6 0 36Z", Tone.Pink));

    public static Sprite Document { get; } = Icons.Draw(pen =>
    {
        pen.IconSolid("M-28-38H12L28-22V38H-28Z", Tone.Paper);
        pen.Line(Shape.Svg("M-14-14H4M-14 3H14M-14 20H14"), Tone.Grape.Base, 7);
    });

    public static Sprite Bug { get; } = Icons.Draw(pen =>
    {
        // The legs and feelers come first so that the body and head hide their inner ends.
        pen.Mirrored(() => pen.Line(Shape.Svg("M24-6L43-16M28 10H47M24 26L42 38M8-32L19-46"), Ink, 8));
        pen.Inked(Shape.Oval(0, -22, 15), Well);
        pen.Inked(Shape.Oval(0, 11, 28, 30), Tone.Cherry.Face(-20, 40));
        pen.Line(Shape.Svg("M0-18V40"), Ink, 5);
        pen.Mirrored(() =>
        {
            pen.Fill(Shape.Oval(14, 2, 6), Ink);
            pen.Fill(Shape.Oval(13, 22, 5), Ink);
        });
    });

    static void PaintGlobe(Pen pen)
    {
        pen.Inked(Shape.Oval(0, 0, 39), Tone.Aqua.Solid(-50, 60));
        pen.Line(Shape.Oval(0, 0, 17, 36), White, 5);
        // At y 13 the disc reaches about 36.8 to each side, so lines ending at 34 stay inside its
        // rim.
        pen.Line(Shape.Svg("M-34-13H34M-34 13H34"), White, 5);
    }
}
