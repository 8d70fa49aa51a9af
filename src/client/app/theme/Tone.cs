namespace Pelko;

/// <summary>The three stops of a lacquered surface: highlight, body and lip.</summary>
public sealed record Tone(Color Light, Color Base, Color Lip)
{
    /// <summary>The set, and secondary controls.</summary>
    public static Tone Grape { get; } = new(0x9A72FF, 0x6B3FE8, 0x4220A8);

    /// <summary>Rewards and typing.</summary>
    public static Tone Gold { get; } = new(0xFFEC70, 0xFFBE21, 0xD9760B);

    /// <summary>The buzzer, and wrong answers.</summary>
    public static Tone Cherry { get; } = new(0xFF8078, 0xF52A48, 0xA80F3A);

    /// <summary>Right answers, and confirming.</summary>
    public static Tone Lime { get; } = new(0xA8F55C, 0x3FCB45, 0x17893F);

    /// <summary>The player, and XP.</summary>
    public static Tone Aqua { get; } = new(0x72F0FF, 0x1BB2F5, 0x1267C9);

    /// <summary>Celebration.</summary>
    public static Tone Pink { get; } = new(0xFF94D2, 0xFF4AA6, 0xB81E7E);

    /// <summary>Low energy.</summary>
    public static Tone Mango { get; } = new(0xFFBE55, 0xFF8524, 0xC44A12);

    /// <summary>Lettering, icons and keys.</summary>
    public static Tone Paper { get; } = new(0xFFFFFF, 0xF4ECFF, 0xAE9AE6);

    /// <summary>Whatever is disabled or locked.</summary>
    public static Tone Slate { get; } = new(0xC4BCDC, 0x9A90BC, 0x665C90);

    /// <summary>The colours of confetti.</summary>
    public static IReadOnlyList<Tone> Party { get; } = [Gold, Pink, Aqua, Lime, Mango, Paper];

    /// <summary>The gradient of a face, from highlight to body.</summary>
    public Brush Face(float top, float bottom) => Brush.Vertical(top, bottom, Light, Base);

    /// <summary>The gradient of a rounded solid, from highlight to lip.</summary>
    public Brush Solid(float top, float bottom) => Brush.Vertical(top, bottom, Light, Base, Lip);
}
