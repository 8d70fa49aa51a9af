using Pelko;

namespace Tavrin.VKeyboard;

/// <summary>The keyboard's colours and type. A key is lacquered, so its colour is a whole tone.</summary>
public sealed record VKeyboardStyle
{
    public Color BackgroundColor { get; init; } = 0x4A28B4;
    public Tone StandardKeyColor { get; init; } = Tone.Paper;
    public Tone SpecialKeyColor { get; init; } = Tone.Grape;
    public Tone SubmitKeyColor { get; init; } = Tone.Lime;
    public Tone EraseKeyColor { get; init; } = Tone.Pink;
    public Tone PressedKeyColor { get; init; } = Tone.Gold;
    public Color FontColor { get; init; } = Palette.Well;
    public Color IconColor { get; init; } = Color.White;
    public Color SelectionColor { get; init; } = Tone.Aqua.Light;
    public Font KeyLabelFont { get; init; } = Font.Bold;
    public float StandardFontSize { get; init; } = 54;
    public float SpecialFontSize { get; init; } = 40;
    public float SubmitFontSize { get; init; } = 54;
}
