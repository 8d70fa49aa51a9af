namespace Pelko;

/// <summary>How one kind of speech bubble looks, and for how many seconds it stays.</summary>
public sealed record DialogDisplay(DialogType Type, float Duration)
{
    public Color BackgroundColor { get; init; } = Palette.White;
    public Color TextColor { get; init; } = Palette.Well;

    /// <summary>Shown when there is no message.</summary>
    public Sprite? DefaultIcon { get; init; }

    /// <summary>Pinned to the corner of a message, so that a verdict does not rest on colour alone.</summary>
    public Sprite? Seal { get; init; }

    public bool ApplySkinColor { get; init; }
    public string Animation { get; init; } = "";
}
