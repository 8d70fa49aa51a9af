/*
 * Lists the colours that AvatarCatalogue crosses with its styles, one item per style and colour. A
 * longer list therefore grows a whole part: one more hair dye adds an item to each of the 11
 * hairdos, and 29 meshes to each catalogue.
 */
namespace Pelko;

/// <summary>The colours of each part. An item's id ends in its index here, so new colours go at the end.</summary>
static class Dyes
{
    public static readonly Color[] Irises = [0x2F8BEF, 0x1FB5A0, 0xC97A22, 0x9A55F0, 0x3FAE55];

    /// <summary>
    /// Main colours the locks. Accent reaches only the ties, so it shows on the buns, pigtails and
    /// ponytail alone.
    /// </summary>
    public static readonly Dye[] Hair =
    [
        new(0x6A3C28, 0xFFC62B), new(0x3F3468, 0xFF4A5A), new(0xFFD04A, 0x8F6BFF), new(0xFF8A2B, 0x14C29A),
        new(0xFF5C9E, 0x19C3E6), new(0x35CFE0, 0xFF4AA6), new(0xF2ECFF, 0xFF4AA6), new(0x7A3A72, 0xFFC62B),
    ];

    public static readonly Dye[] Hats =
        [new(0x14C29A, 0xFFF8EA), new(0xFF4A5A, 0xFFF8EA), new(0x8A4DF0, 0xFFC62B), new(0xFFC62B, 0xFF4AA6)];

    /// <summary>
    /// Accent is used for the lenses of the shades; the other frames take Main alone.
    /// </summary>
    public static readonly Dye[] Glasses =
        [new(0x8F6BFF, 0x3A2480), new(0xFFBE21, 0x3A2480), new(0xFF4A6E, 0x6A1A58), new(0x19C3E6, 0x1F3A9A)];

    public static readonly Dye[] Tops =
    [
        new(0xFFC62B, 0x19A9E6), new(0x20B8A6, 0xFF4A5A), new(0xFF5560, 0xFFDD45), new(0x55D24A, 0xFFF3DC),
        new(0x9A5CF8, 0xFFC62B), new(0xFF6FB5, 0x72E4FF), new(0x2F9BF5, 0xFF9A2E), new(0xFF8A24, 0x5A48D8),
    ];

    public static readonly Dye[] Bottoms =
    [
        new(0x3B55D9, 0xFFFFFF), new(0x35407F, 0x72F0FF), new(0xF0E2C0, 0xFF8A24),
        new(0x7A45E8, 0xFFFFFF), new(0xE8385A, 0xFFF3DC), new(0x16A08E, 0xFFDD45),
    ];

    /// <summary>For shoes and wristbands.</summary>
    public static readonly Dye[] Trims =
    [
        new(0x19C3E6, 0xFFFFFF), new(0xFF4A5A, 0xFFFFFF), new(0xFFC62B, 0xFFFFFF),
        new(0x8F6BFF, 0xFFFFFF), new(0x2FCB7A, 0xFFFFFF), new(0xFF7FC0, 0xFFFFFF),
    ];
}
