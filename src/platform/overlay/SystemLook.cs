/*
 * Supplies the colours, text styles, sprites and button helpers from which system-like panels are
 * built. The sprites are drawn by callbacks that are given a size, so one sprite suits boxes of
 * different sizes.
 */
using static Tavrin.Engine.Ui;

namespace Tavrin.Platform;

/// <summary>The flat look of what a phone, rather than the game, would put on screen.</summary>
static class SystemLook
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the text styles
    /// that copy them; further down, they would still be unset when copied.
    /// </summary>
    public static readonly Color Ink = 0x23233A, Grey = 0x6C6C88, Mist = 0xECECF5, Accent = 0x4A55D9;

    public static TextStyle Title { get; } = new(46, Ink);
    public static TextStyle Body { get; } = new(38, Grey) { Font = Font.SemiBold };
    public static TextStyle Caption { get; } = new(26, Accent) { Tracking = 0.08f };

    public static Sprite Sheet { get; } = Sprite.Shaped((pen, size) =>
    {
        // The blurred shadow goes first so that the white box covers all but its edge. The bleed
        // leaves room for it outside the box.
        pen.Fill(Shape.Box(0, 12, size.X, size.Y, 48), Ink.WithAlpha(0.5f), blur: 14);
        pen.Fill(Shape.Box(0, 0, size.X, size.Y, 48), Color.White);
    }, bleed: 56);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Pill { get; } = Sprite.Shaped((pen, size) => pen.Fill(Shape.Box(0, 0, size.X, size.Y, size.Y), Color.White));

    extension(SceneObject self)
    {
        public SceneObject Clickable(string name, Action onClick)
        {
            var button = new Button();
            button.OnClick += onClick;
            return self.Named(name).With(button);
        }
    }

    /// <summary>
    /// The text serves as both the label and the object's name.
    /// </summary>
    public static SceneObject PillButton(string text, Color ground, Color letters, Action onClick) =>
        Image(Pill).Tinted(ground).Height(120).Clickable(text, onClick).Holding(Label(new TextStyle(42, letters), text).Inset(30, 10));
}
