using System.Text;
using System.Text.RegularExpressions;
using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>An answer reduced to its words, without case, accents or punctuation.</summary>
sealed partial class Spelling(string[] words)
{
    static readonly Dictionary<Language, string[]> Articles = new()
    {
        [Language.English] = ["the", "a", "an"],
        [Language.French] = ["the", "le", "la", "les", "l", "un", "une"],
        [Language.Spanish] = ["the", "el", "la", "los", "las", "un", "una"],
        [Language.German] = ["the", "der", "die", "das", "den", "dem", "ein", "eine"],
        [Language.Dutch] = ["the", "de", "het", "een", "t"],
    };

    public string[] Words => words;

    /// <summary>The words run together, since spaces and hyphens do not matter, except between two numbers.</summary>
    public string Joined { get; } = NeedlessSpace().Replace(string.Join(' ', words), "");

    public bool IsNumber => !Joined.Any(char.IsLetter);

    /// <summary>The ways to read a text: with and without its leading article and, in German, with its umlauts written out.</summary>
    public static List<Spelling> Of(string text, Language language)
    {
        string lower = text.ToLowerInvariant();
        string[] forms = language == Language.German ? [lower, lower.Replace("ä", "ae").Replace("ö", "oe").Replace("ü", "ue")] : [lower];
        var spellings = new List<Spelling>();
        foreach (string form in forms.Distinct())
        {
            string[] words = [.. Word().Matches(ThousandsSeparator().Replace(Fold(form), "")).Select(word => word.Value.Replace(',', '.'))];
            if (words.Length > 0)
                spellings.Add(new Spelling(words));
            if (words.Length > 1 && Articles[language].Contains(words[0]))
                spellings.Add(new Spelling(words[1..]));
        }
        return spellings;
    }

    static string Fold(string text) => Accent()
        .Replace(Unreadable().Replace(text, " ").Normalize(NormalizationForm.FormKD), "")
        .Replace("ß", "ss").Replace("œ", "oe").Replace("æ", "ae").Replace('ø', 'o').Replace('ł', 'l').Replace('−', '-');

    /// <summary>Control codes, emoji and unassigned code points; the last make normalising throw.</summary>
    [GeneratedRegex(@"\p{C}")]
    private static partial Regex Unreadable();

    [GeneratedRegex(@"\p{M}")]
    private static partial Regex Accent();

    [GeneratedRegex(@"(?<=(?<!\d)[1-9]\d{0,2}(?:[., ]\d{3})*)[., ](?=\d{3}(?!\d))")]
    private static partial Regex ThousandsSeparator();

    /// <summary>A number keeps its sign and its decimal mark, and "C#" its sharp.</summary>
    [GeneratedRegex(@"(?:^\s*-)?\d+(?:[.,]\d+)?|[\p{L}+#]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(?<!\d) | (?!\d)")]
    private static partial Regex NeedlessSpace();
}
