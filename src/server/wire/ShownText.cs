using System.Globalization;
using System.Text;

namespace Pelko.Server.Wire;

/// <summary>Cleans a player's text that other players will see: what is left reads the same on every screen and hides nothing.</summary>
static class ShownText
{
    /// <summary>No word in the game's languages stacks more marks on one letter once composed; more is a pile meant to overflow the line.</summary>
    const int MaxMarksPerLetter = 2;

    /// <summary>Drawn as nothing, these pass for letters in a name that looks empty.</summary>
    static readonly Rune[] Blanks = [new(0x115F), new(0x1160), new(0x3164), new(0xFFA0), new(0x2800)];

    /// <summary>
    /// Turns every space, tab and line break into one plain space; drops other control and format characters (direction overrides,
    /// zero-width ones), unassigned and private ones, broken pairs, marks with no letter and all beyond the second on one letter; trims;
    /// and cuts to so many characters as a reader counts them.
    /// </summary>
    public static string Clean(string text, int maxCharacters)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Blanks.Contains(rune))
                kept.Append(' ');
            // A broken pair is read as the replacement character, which nobody types.
            else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned) && rune != Rune.ReplacementChar)
                kept.Append(rune.ToString());
        }

        var shown = new StringBuilder(kept.Length);
        int marks = MaxMarksPerLetter;
        foreach (var rune in kept.ToString().Normalize(NormalizationForm.FormC).EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark)
            {
                if (++marks > MaxMarksPerLetter)
                    continue;
            }
            else if (rune.Value == ' ')
            {
                // A mark after a space would sit on nothing.
                marks = MaxMarksPerLetter;
                if (shown.Length == 0 || shown[^1] == ' ')
                    continue;
            }
            else
                marks = 0;
            shown.Append(rune.ToString());
        }

        var info = new StringInfo(shown.ToString().TrimEnd());
        return info.LengthInTextElements <= maxCharacters ? info.String : info.SubstringByTextElements(0, maxCharacters).TrimEnd();
    }

    /// <summary>Characters as a reader counts them: a letter with its marks, or an emoji, is one.</summary>
    public static int Length(string text) => new StringInfo(text).LengthInTextElements;
}
