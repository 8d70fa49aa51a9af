using System.Text;
using System.Text.RegularExpressions;
using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>An answer reduced to its words, without case, accents or punctuation.</summary>
sealed partial class Spelling(string[] words)
{
    public string[] Words => words;

    /// <summary>The words run together, since spaces and hyphens do not matter, except between two numbers.</summary>
    public string Joined { get; } = NeedlessSpace().Replace(string.Join(' ', words), "");

    public bool IsNumber => !Joined.Any(char.IsLetter);

    /// <summary>The text as written, or without its article only: what a host hears as one name, before anything is dropped.</summary>
    public bool IsAsWritten { get; private init; } = true;

    /// <summary>The ways to read an answer of the bank: as written, and without its leading article.</summary>
    public static List<Spelling> OfAnswer(string text, Language language)
    {
        var grammar = Grammar.Of(language);
        var spellings = new List<Spelling>();
        foreach (string[] words in Forms(text, language))
            AddReadings(spellings, words, grammar, isGuess: false);
        return spellings;
    }

    /// <summary>
    /// The ways to read a guess: as typed, and without what leads it (articles, prepositions, titles and what people say
    /// before an answer), and without a possessive ending.
    /// </summary>
    public static List<Spelling> OfGuess(string text, Language language)
    {
        var grammar = Grammar.Of(language);
        var spellings = new List<Spelling>();
        foreach (string[] words in Forms(text, language, isGuess: true))
        {
            AddReadings(spellings, words, grammar, isGuess: true);
            if (words.Length > 1 && grammar.Possessive.Contains(words[^1]))
                Heard(spellings, words[..^1], grammar);
        }
        return spellings;
    }

    /// <summary>Words cut out of a guess and those without what may lead them, to add to the readings of a guess.</summary>
    public static void Heard(List<Spelling> spellings, string[] words, Grammar grammar) =>
        AddReadings(spellings, words, grammar, isGuess: true, isAsWritten: false);

    /// <summary>
    /// The words and those without one, two, ... of their leading articles, keeping one word; for a guess also without the
    /// other small words and phrases that may lead it.
    /// </summary>
    static void AddReadings(List<Spelling> spellings, string[] words, Grammar grammar, bool isGuess, bool isAsWritten = true)
    {
        int skipped = 0;
        while (true)
        {
            spellings.Add(new Spelling(words[skipped..]) { IsAsWritten = isAsWritten });
            int next = skipped;
            if (isGuess && PhraseAt(words, skipped, grammar.Phrases) is int phrase)
                next += phrase;
            else if (grammar.Articles.Contains(words[skipped]))
                next++;
            else if (isGuess && grammar.Leading.Contains(words[skipped]))
                next++;
            if (next == skipped || next >= words.Length)
                return;
            isAsWritten &= next == skipped + 1 && grammar.Articles.Contains(words[skipped]);
            skipped = next;
        }
    }

    /// <summary>The length of the longest phrase that the words say from <paramref name="start"/>, leaving a word after it.</summary>
    static int? PhraseAt(string[] words, int start, string[][] phrases)
    {
        foreach (string[] phrase in phrases)
            if (words.Length - start > phrase.Length && words.AsSpan(start, phrase.Length).SequenceEqual(phrase))
                return phrase.Length;
        return null;
    }

    /// <summary>A table's entry read as a guess is: its words, lower case and without accents, joined by spaces.</summary>
    public static string Plain(string entry) => entry.All(char.IsAsciiLetterLower)
        ? entry
        : string.Join(' ', Word().Matches(Fold(entry.ToLowerInvariant())).Select(word => word.Value));

    /// <summary>
    /// The text's words and, in German, also its words with the umlauts written out, and for a guess with "ae", "oe" and
    /// "ue" read as umlauts, as "Kokosnuesse" is "Kokosnüsse".
    /// </summary>
    static IEnumerable<string[]> Forms(string text, Language language, bool isGuess = false)
    {
        var grammar = Grammar.Of(language);
        string lower = text.ToLowerInvariant();
        string[] forms = language != Language.German ? [lower]
            : isGuess ? [lower, lower.Replace("ä", "ae").Replace("ö", "oe").Replace("ü", "ue"), lower.Replace("ae", "a").Replace("oe", "o").Replace("ue", "u")]
            : [lower, lower.Replace("ä", "ae").Replace("ö", "oe").Replace("ü", "ue")];
        foreach (string form in forms.Distinct())
        {
            string plain = Fold(form);
            if (plain.AsSpan().ContainsAnyInRange('0', '9'))
                plain = WithoutOrdinals(ThousandsSeparator().Replace(plain, ""), grammar);
            string[] words = [.. Word().Matches(plain).Select(word => word.Value.Replace(',', '.'))];
            // "Louis XIV" is "Louis 14": a numeral after a name is a number, as a number after a number is a unit ("50 m").
            // An "I" that more words follow is the speaker: "well, I think".
            for (int i = 1; i < words.Length; i++)
                if (char.IsLetter(words[i - 1][^1]) && RomanValue(words[i]) is int value && !(words[i] == "i" && i + 1 < words.Length))
                    words[i] = value.ToString();
            words = RulersNumbers(grammar.Counting.Read(words, grammar.Articles), grammar);
            if (words.Length > 0)
                yield return words;
        }
    }

    /// <summary>
    /// "Louis the 14th", "Louis le quatorzième", "Ludwig der Vierzehnte", "Luis decimocuarto" are "Louis 14": a ruler's
    /// number after the article, in digits or as a word in order, or in order last after the name, is the number.
    /// </summary>
    static string[] RulersNumbers(string[] words, Grammar grammar)
    {
        for (int i = 1; i < words.Length; i++)
        {
            if (i >= 2 && grammar.Articles.Contains(words[i - 1]) && words[i - 2].All(char.IsLetter)
                && (words[i].All(char.IsAsciiDigit) ? words[i] : grammar.Counting.OrdinalValue(words[i])?.ToString()) is { } number)
                words = [.. words[..(i - 1)], number, .. words[(i + 1)..]];
            else if (i == words.Length - 1 && words[i - 1].All(char.IsLetter) && grammar.Counting.OrdinalValue(words[i]) is int value)
                words[i] = value.ToString();
        }
        return words;
    }

    static string WithoutOrdinals(string text, Grammar grammar) => grammar.Ordinal?.Replace(text, "") ?? text;

    static int? RomanValue(string word)
    {
        if (!RomanNumeral().IsMatch(word))
            return null;
        int total = 0;
        for (int i = 0; i < word.Length; i++)
        {
            int value = Digit(word[i]);
            total += i + 1 < word.Length && Digit(word[i + 1]) > value ? -value : value;
        }
        return total;

        static int Digit(char letter) => letter switch { 'i' => 1, 'v' => 5, _ => 10 };
    }

    /// <summary>The text without accents, ligatures or unreadable characters.</summary>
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

    /// <summary>Up to 39, which is as far as kings and popes go; "L", "C", "D" and "M" are more often a cut article.</summary>
    [GeneratedRegex(@"^(?=[ivx])x{0,3}(?:ix|iv|v?i{0,3})$")]
    private static partial Regex RomanNumeral();

    [GeneratedRegex(@"(?<!\d) | (?!\d)")]
    private static partial Regex NeedlessSpace();
}
