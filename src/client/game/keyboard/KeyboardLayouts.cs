/*
 * Describes the keys as plain data, which KeyboardTemplate turns into scene objects. Arrangement
 * makes four pages for a standard (lower case, upper case, numbers and accents) from its three
 * rows of letters, and the small helpers make writing keys, control keys and gaps. The control
 * keys name the page they lead to through their behaviour.
 */
using static Tavrin.VKeyboard.VKeyBehaviour;

namespace Tavrin.VKeyboard;

/// <summary>Which keys the keyboard has, and where.</summary>
static class KeyboardLayouts
{
    /// <summary>The width of a letter key, in design units: ten fill a line.</summary>
    public const float KeyWidth = 105;

    /// <summary>
    /// Stands outside the pages, so KeyboardTemplate builds it once for them all. It acts on
    /// release, as its press does nothing.
    /// </summary>
    public static VKeyData SubmitKey { get; } = new() { Label = "OK", Icon = Pelko.Icons.Check, OnPressDown = None, OnPressUp = Submit };

    /// <summary>
    /// The order matters: KeyboardTemplate opens with the first entry, the lower-case Qwerty page.
    /// </summary>
    public static IEnumerable<VKeyboardLayoutData> All =>
    [
        .. Arrangement(VKeyboardStandard.Qwerty, "qwertyuiop", "asdfghjkl", "zxcvbnm"),
        .. Arrangement(VKeyboardStandard.Azerty, "azertyuiop", "qsdfghjklm", "wxcvbné"),
    ];

    static VKeyData EraseKey => Control(Erase) with { Icon = KeyboardArt.Erase, OnLongPress = Clear };
    static VKeyData LettersKey => Control(ToLowerLetters) with { Label = "abc" };
    static VKeyData NumbersKey => Control(ToNumbers) with { Label = "123" };
    static VKeyData AccentsKey => Control(ToSpecialChars) with { Label = "àéñ" };

    /// <summary>
    /// The numbers and accents pages hold the same keys for both standards. A gap of one and a half
    /// keys, 157.5 units, takes the place of their shift key.
    /// </summary>
    static VKeyboardLayoutData[] Arrangement(VKeyboardStandard standard, string top, string middle, string bottom) =>
    [
        new(standard, VKeyboardLayoutType.LowerLetter)
        {
            Line1 = Centred(top),
            Line2 = Centred(middle),
            Line3 = [Control(ToUpperLetters) with { Icon = KeyboardArt.Shift }, .. Writing(bottom), EraseKey],
            Line4 = SpaceLine(NumbersKey, AccentsKey),
        },
        new(standard, VKeyboardLayoutType.UpperLetter)
        {
            Line1 = Centred(top.ToUpperInvariant()),
            Line2 = Centred(middle.ToUpperInvariant()),
            Line3 = [Control(ToLowerLetters) with { Icon = KeyboardArt.ShiftLocked }, .. Writing(bottom.ToUpperInvariant()), EraseKey],
            Line4 = SpaceLine(NumbersKey, AccentsKey),
        },
        new(standard, VKeyboardLayoutType.Numbers)
        {
            Line1 = Centred("1234567890"),
            Line2 = Centred("+=/:()€$%°"),
            Line3 = [Spacer(KeyWidth * 1.5f), .. Writing(".,?!&@#"), EraseKey],
            Line4 = SpaceLine(LettersKey, AccentsKey),
        },
        new(standard, VKeyboardLayoutType.SpecialChars)
        {
            Line1 = Centred("àáâäãæçèéê"),
            Line2 = Centred("ëìíîïñòóôö"),
            Line3 = [Spacer(KeyWidth * 1.5f), .. Writing("øœùúûüß"), EraseKey],
            Line4 = SpaceLine(NumbersKey, LettersKey),
        },
    ];

    /// <summary>
    /// The space key has a press behaviour of None, so touching it raises no bubble. Its width of
    /// 50 is a share of the free room, against 15 for a control key.
    /// </summary>
    static List<VKeyData> SpaceLine(VKeyData first, VKeyData last) =>
        [first, .. Writing("-"), new() { Label = " ", Icon = KeyboardArt.Space, Width = 50, OnPressDown = None }, .. Writing("'"), last];

    static List<VKeyData> Centred(string characters)
    {
        // Nine letters leave (10 - 9) * 105 / 2 = 52.5 units on each side; ten leave 0, and then
        // no gaps are added.
        var margin = Spacer((10 - characters.Length) * KeyWidth / 2);
        return margin.Width > 0 ? [margin, .. Writing(characters), margin] : [.. Writing(characters)];
    }

    static IEnumerable<VKeyData> Writing(string characters) => characters.Select(character => new VKeyData { Label = $"{character}" });

    static VKeyData Control(VKeyBehaviour behaviour) => new() { SpecialKey = true, Width = 15, OnPressDown = behaviour, OnPressUp = None };

    /// <summary>
    /// With neither text nor icon, VKey treats it as a gap: here the width is a fixed length in
    /// design units, not a share.
    /// </summary>
    static VKeyData Spacer(float width) => new() { Width = width, OnPressDown = None, OnPressUp = None };
}
