namespace Pelko;

/// <summary>The flat colours. Scenery stays violet, saturated colour belongs to players and controls, and nothing is black.</summary>
public static class Palette
{
    /// <summary>Outlines.</summary>
    public static readonly Color Ink = 0x1E0E45;

    /// <summary>Shadows and the dark behind everything.</summary>
    public static readonly Color Night = 0x150A3C;

    /// <summary>Text on cream, and the bottom of dark plates.</summary>
    public static readonly Color Well = 0x2A1668;

    public static readonly Color Cream = 0xFFF8EA;

    /// <summary>A row set into a cream card.</summary>
    public static readonly Color Sand = 0xF8E3BE;

    /// <summary>Captions on cream.</summary>
    public static readonly Color Toffee = 0x9A6634;

    public static readonly Color White = 0xFFFFFF;

    /// <summary>Captions on violet.</summary>
    public static readonly Color Lilac = 0xCDBDFF;

    public static readonly Color Bulb = 0xFFF3B8;

    public static readonly Color FairSkin = 0xFFD8BA, TanSkin = 0xF2B380, DarkSkin = 0xAE6E48;
}
