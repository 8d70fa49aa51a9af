using Pelko;

namespace Tavrin.VKeyboard;

/// <summary>
/// The keyboard's colours and type. A key is lacquered, so its colour is a whole tone; by default each key is flat in one
/// colour, and the game's keyboard puts its theme on top (<see cref="KeyboardTemplate.Theme"/>).
/// </summary>
public sealed record VKeyboardStyle
{
    public Color BackgroundColor { get; init; } = new(0.79f, 0.84f, 0.86f);
    public Tone StandardKeyColor { get; init; } = Flat(new(1, 1, 1));
    public Tone SpecialKeyColor { get; init; } = Flat(new(0.56f, 0.69f, 0.73f));
    public Tone SubmitKeyColor { get; init; } = Flat(new(0, 0.77f, 1));

    /// <summary>The erase key is a special key unless a theme marks it out.</summary>
    public Tone EraseKeyColor { get; init; } = Flat(new(0.56f, 0.69f, 0.73f));

    /// <summary>The key under the finger; by default in the colour of the selection frame.</summary>
    public Tone PressedKeyColor { get; init; } = Flat(new(1, 0.27f, 0.59f));

    public Color FontColor { get; init; } = new(0, 0, 0);
    public Color IconColor { get; init; } = new(0, 0, 0);
    public Color SelectionColor { get; init; } = new(1, 0.27f, 0.59f, 0.6f);

    /// <summary>The text renderer's own typeface unless a theme gives another.</summary>
    public Font KeyLabelFont { get; init; } = new TextStyle(0, default).Font;

    public float StandardFontSize { get; init; } = 50;
    public float SpecialFontSize { get; init; } = 40;
    public float SubmitFontSize { get; init; } = 40;

    static Tone Flat(Color color) => new(color, color, color);
}
