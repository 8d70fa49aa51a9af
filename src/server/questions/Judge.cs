using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>Decides whether a typed answer is right as a fair quiz host would: forgiving how it is written and said, not what it says.</summary>
static class Judge
{
    public static bool IsRight(string typed, Wording wording, Language language) =>
        AnswerKey.Of(wording, language).Accepts(Spelling.OfGuess(typed, language));
}

/// <summary>
/// One wording's answers as the judge reads them, worked out once, at its first answer. The rules, in order:
/// <list type="number">
/// <item>An answer is right as written, without its article, and after the prepositions that lead into it ("in Peru").</item>
/// <item>A listed wrong choice is wrong, however close to the answer: "Ireland" is no slip for "Iceland".</item>
/// <item>A number is exact ("1954" is not "1945", nor "setenta" "sesenta"), but may carry a unit: "24 carat", "90 mins",
/// though not the unit of another question: "90 degrees" is not "90 minutes".</item>
/// <item>The plural or singular of a whole answer is that answer: "Lions" for "Lion".</item>
/// <item>One slip in one word is forgiven where a host would hear the same answer ("Bugs Buny"), and so is a spelling
/// that sounds the same ("Aztek", "Tokio"): see <see cref="IsSlip"/>.</item>
/// </list>
/// Neither a plural nor a slip may land on a word that the bank uses in this language, for that word names something else:
/// "Plague" is not "Prague", "Loutre" not "Louvre", "Kraken" not "Krake", "Dantès" not "Dante".
/// A list of guesses ("Paris, Rome") matches none of these, so it stays wrong.
/// </summary>
sealed class AnswerKey
{
    /// <summary>From this length a word may take any one slip after its first letter; a shorter one must keep its last letter too.</summary>
    const int LongWord = 5;

    /// <summary>Below this length any slip makes another word: "Rat", "Rot", "Rut".</summary>
    const int ShortestToSlip = 4;

    readonly Language language;
    readonly Grammar grammar;
    readonly IReadOnlySet<string> bankWords;
    readonly HashSet<string> right = [], wrong = [], numbers = [], ownWords = [];
    readonly List<(Spelling Spelling, bool IsFragment)> bendable = [];

    /// <param name="bankWords">Every word of the answers and wrong choices of the bank in this language.</param>
    public AnswerKey(Wording wording, Language language, IReadOnlySet<string> bankWords)
    {
        this.language = language;
        grammar = Grammar.Of(language);
        this.bankWords = bankWords;
        var answers = wording.RightAnswers.Select(answer => Spelling.OfAnswer(answer, language)).ToList();
        foreach (var (readings, index) in answers.Select((readings, index) => (readings, index)))
        {
            // "Jones" and "Stones" are names cut out of "Indiana Jones" and "Rolling Stones": their plurals are other names.
            bool isFragment = index > 0 && answers.Exists(longer =>
                longer[0].Words.Length > readings[0].Words.Length && readings[0].Words.All(longer[0].Words.Contains));
            foreach (var reading in readings)
            {
                right.Add(reading.Joined);
                ownWords.UnionWith(reading.Words);
                if (reading.IsNumber)
                    numbers.Add(reading.Joined);
                bendable.Add((reading, isFragment));
            }
        }
        wrong.UnionWith(wording.Wrong.SelectMany(choice => Spelling.OfAnswer(choice, language)).Select(reading => reading.Joined));
    }

    /// <summary>The key the bank made for this wording or, for a wording outside the bank, one that knows only its own words.</summary>
    public static AnswerKey Of(Wording wording, Language language) =>
        wording.Key?.Value is { } key && key.language == language ? key : new AnswerKey(wording, language, WordsOf([wording], language));

    /// <summary>Every word of these answers and wrong choices, as the judge reads them.</summary>
    public static HashSet<string> WordsOf(IEnumerable<Wording> wordings, Language language) =>
        [.. wordings.SelectMany(wording => wording.RightAnswers.Concat(wording.Wrong))
            .SelectMany(text => Spelling.OfAnswer(text, language)).SelectMany(reading => reading.Words)];

    public bool Accepts(List<Spelling> guesses)
    {
        if (guesses.Exists(guess => right.Contains(guess.Joined)))
            return true;
        if (guesses.Exists(guess => wrong.Contains(guess.Joined)))
            return false;
        if (numbers.Count > 0)
            return guesses.Exists(IsNumberWithUnit);
        return guesses.Exists(guess => bendable.Exists(answer => IsBentFrom(guess.Words, answer.Spelling.Words, answer.IsFragment)));
    }

    /// <summary>The exact number then one word that does not multiply it: "24 carat", "24ct", "90 mins", but not "24 million".</summary>
    bool IsNumberWithUnit(Spelling guess) =>
        guess.Words is [var number, var unit] && numbers.Contains(number) && unit.All(char.IsLetter)
        && !grammar.Scales.Contains(unit) && (ownWords.Contains(unit) || !bankWords.Contains(unit));

    /// <summary>The guess says the answer with one word changed, as a plural or a slip.</summary>
    bool IsBentFrom(string[] guess, string[] answer, bool isFragment)
    {
        if (guess.Length != answer.Length)
            return false;
        int changed = -1;
        for (int i = 0; i < guess.Length; i++)
        {
            if (guess[i] == answer[i])
                continue;
            if (changed >= 0)
                return false;
            changed = i;
        }
        if (changed < 0 || !answer[changed].All(char.IsLetter) || !guess[changed].All(char.IsLetter))
            return false;
        string typed = guess[changed], word = answer[changed];
        return !bankWords.Contains(typed) && ((changed == answer.Length - 1 && !isFragment && IsPluralOrSingular(typed, word)) || IsSlip(typed, word));
    }

    bool IsPluralOrSingular(string typed, string word)
    {
        var (shorter, longer) = typed.Length < word.Length ? (typed, word) : (word, typed);
        return shorter.Length >= 3 && longer.StartsWith(shorter, StringComparison.Ordinal)
            && grammar.Plurals.Contains(longer[shorter.Length..]);
    }

    /// <summary>
    /// One letter added, dropped or changed, or two neighbours swapped, but never on the first letter, which a host hears
    /// first ("Monkey" is not "Donkey", "Prussia" not "Russia"), and in a short word never on the last either, so the word
    /// keeps its shape ("Munk" for "Monk").
    /// </summary>
    bool IsSlip(string typed, string word) =>
        word.Length >= ShortestToSlip
        && ((typed[0] == word[0] && (word.Length >= LongWord || typed[^1] == word[^1]) && IsOneEditApart(typed, word))
            || SoundsAlike(typed, word));

    /// <summary>The same word once the letters that sound alike are written alike, as "Kolumbus" and "Columbus".</summary>
    bool SoundsAlike(string typed, string word)
    {
        foreach (var (spelling, sound) in grammar.SoundsAlike)
        {
            typed = typed.Replace(spelling, sound, StringComparison.Ordinal);
            word = word.Replace(spelling, sound, StringComparison.Ordinal);
        }
        return typed == word;
    }

    static bool IsOneEditApart(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        int shared = a.CommonPrefixLength(b);
        a = a[shared..];
        b = b[shared..];
        return (a.Length - b.Length) switch
        {
            1 => a[1..].SequenceEqual(b),
            -1 => b[1..].SequenceEqual(a),
            0 => a.Length > 0 && (a[1..].SequenceEqual(b[1..]) || (a.Length > 1 && a[0] == b[1] && a[1] == b[0] && a[2..].SequenceEqual(b[2..]))),
            _ => false,
        };
    }
}
