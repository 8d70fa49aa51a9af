/*
 * Draws the keyboard's sprites with vector shapes instead of loading images. The fixed drawings
 * are static properties made once, while key caps are drawn on first request and kept by tone, one
 * dictionary for the resting state and one for the pressed state. KeyboardLayouts takes the icons,
 * KeyboardTemplate the tray, frame and bubble, and VKey the caps.
 */
using Pelko;
using static Pelko.Palette;

namespace Tavrin.VKeyboard;

/// <summary>The keyboard's drawings.</summary>
static class KeyboardArt
{
    const float Radius = 22, Lip = 12;
    /// <summary>
    /// An upward arrow centred on x = 0, shared by both shift icons, which differ in tone alone.
    /// </summary>
    const string Arrow = "M0-34L36 4H16V32H-16V4H-36Z";

    static readonly Dictionary<Tone, Sprite> caps = [], pressedCaps = [];

    public static Sprite Shift { get; } = Icons.Draw(pen => pen.IconSolid(Arrow, Tone.Paper));
    public static Sprite ShiftLocked { get; } = Icons.Draw(pen => pen.IconSolid(Arrow, Tone.Gold));
    public static Sprite Space { get; } = Icons.Draw(pen => pen.Line(Shape.Svg("M-44-4V14H44V-4"), Tone.Paper.Lip, 10));

    public static Sprite Erase { get; } = Icons.Draw(pen =>
    {
        pen.IconSolid("M-46 0L-20-28H42V28H-20Z", Tone.Paper);
        pen.Line(Shape.Svg("M-2-12L22 12M22-12L-2 12"), Well, 8);
    });

    /// <summary>White, to be tinted.</summary>
    public static Sprite SelectionFrame { get; } = Sprite.Shaped((pen, size) =>
    {
        var frame = Shape.Box(0, 0, size.X, size.Y, Radius + 4);
        pen.Line(frame, White.WithAlpha(0.7f), 12, blur: 6);
        pen.Line(frame, White, 8);
    }, bleed: 24);

    /// <summary>The bubble that shows a touched key above the finger.</summary>
    public static Sprite Preview { get; } = Sprite.Painted(116, 150, pen =>
    {
        // The pointer starts at 126, four units inside the bubble's 130, so the union leaves no
        // gap between them.
        var bubble = Shape.Box(0, 0, 116, 130, 30).Union(Shape.Svg("M38 126L58 150L78 126Z"));
        pen.Shadow(bubble, drop: 8);
        pen.Inked(bubble, Tone.Gold.Face(0, 130), 5);
    }, bleed: 32);

    public static Sprite Tray(Color color) => Sprite.Shaped((pen, size) =>
    {
        pen.Fill(Shape.Box(0, -20, size.X, 200, 56), Night.WithAlpha(0.7f), blur: 22);
        // The box runs 200 past the foot, so its lower rounded corners begin 144 below the edge,
        // beyond the bleed of 80.
        pen.Inked(Shape.Box(-4, 0, size.X + 8, size.Y + 200, 56), Brush.Vertical(0, size.Y, color, Well), 7);
        pen.Line(Shape.Box(-2, 3, size.X + 4, size.Y + 200, 54), Tone.Grape.Light, 5);
    }, bleed: 80);

    public static Sprite Cap(Tone tone) => caps.TryGetValue(tone, out var cap) ? cap : caps[tone] = DrawCap(tone, sunk: 0);

    public static Sprite PressedCap(Tone tone) =>
        pressedCaps.TryGetValue(tone, out var cap) ? cap : pressedCaps[tone] = DrawCap(tone, sunk: 7);

    /// <summary>
    /// Sinking moves the face down while the foot stays put: the lip shows 12 units at rest and 5
    /// when sunk by 7.
    /// </summary>
    static Sprite DrawCap(Tone tone, float sunk) => Sprite.Shaped((pen, size) =>
    {
        var face = Shape.Box(0, sunk, size.X, size.Y - Lip, Radius);
        pen.Inked(Shape.Box(0, sunk, size.X, size.Y - sunk, Radius), tone.Lip, 3.5f);
        pen.Fill(face, tone.Face(0, size.Y * 0.7f));
        // The clip keeps the inner half of the line, so the light does not spill over the cap's
        // edge.
        pen.Clip(face, () => pen.Line(face, Brush.Vertical(0, size.Y - Lip, White.WithAlpha(0.7f), White.WithAlpha(0.1f)), 7));
        pen.Fill(Shape.Box(10, sunk + 9, size.X - 20, size.Y * 0.34f, Radius * 0.7f), White.WithAlpha(0.18f));
    }, bleed: 6);
}
