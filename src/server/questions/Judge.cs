using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>Decides whether a typed answer is right as a fair quiz host would: forgiving how it is written and said, not what it says.</summary>
static class Judge
{
    public static bool IsRight(string typed, Wording wording, Language language)
    {
        var key = AnswerKey.Of(wording, language);
        var guesses = Spelling.OfGuess(typed, language);
        return key.Accepts(guesses) || key.AcceptsAsTheOtherLanguagesSayIt(typed, guesses);
    }
}

/// <summary>What the judge knows of a language's words beyond one question's.</summary>
/// <param name="Words">Every word of the answers and wrong choices of the bank in this language.</param>
/// <param name="Names">Every answer and wrong choice of the bank, read whole, as <see cref="Spelling.Joined"/>.</param>
/// <param name="Common">The language's dictionary, onto whose words a slip makes another word; read at the first slip.</param>
/// <param name="Everywhere">Every word of the answers and wrong choices of the bank in all its languages, since a slip onto
/// the name that another language gives a thing names that thing.</param>
sealed record Vocabulary(HashSet<string> Words, HashSet<string> Names, Lazy<Lexicon> Common, Lazy<HashSet<string>> Everywhere)
{
    public static Vocabulary Of(IEnumerable<Wording> wordings, Language language, Lazy<Lexicon> common, Lazy<HashSet<string>>? everywhere = null)
    {
        var readings = wordings.SelectMany(wording => wording.RightAnswers.Concat(wording.Wrong))
            .SelectMany(text => Spelling.OfAnswer(text, language)).ToList();
        HashSet<string> words = [.. readings.SelectMany(reading => reading.Words)];
        return new(words, [.. readings.Select(reading => reading.Joined)], common, everywhere ?? new(words));
    }
}

/// <summary>
/// One wording's answers as the judge reads them, worked out once, at its first answer. The rules, in order:
/// <list type="number">
/// <item>An answer is right as written, without its article, and after what leads into it: a preposition ("in Peru"),
/// a title ("King Louis XIV", "Mount Everest"), what people say first, hedges and fillers included ("it's Paris", "in the
/// year 1945", "uh, Lisbon"), or the word the question itself begins with ("tegen de Romeinen" for "Tegen welke...").
/// So is it with a possessive ending ("Leonardo da Vinci's"), with a thing that the question names said before or after
/// it ("black belt", "cinturón negro", "Everest mountain"), and with a ruler's number in order ("Louis the Fourteenth",
/// "Louis le 14e").</item>
/// <item>The answers of the question in the other languages are right too, with the same forgiveness ("Lissabon",
/// "Juana de Arco" in an English show), unless one is a wrong choice here or names something else of the bank in this
/// language.</item>
/// <item>A listed wrong choice is wrong, however close to the answer: "Ireland" is no slip for "Iceland".</item>
/// <item>A number is exact ("1954" is not "1945", nor "setenta" "sesenta"), whether written in digits or in words
/// ("nineteen forty-five", "vierundzwanzig"). It may carry up to three words of unit, but only the unit that the
/// question or the answers name, in any of its spellings and symbols ("24 ct", "100 degrees Celsius"), or a word of
/// the question ("8 legs"): a unit of another kind changes the answer ("50 km" for 50 metres, "1945 BC",
/// "90 seconds" for 90 minutes).</item>
/// <item>The plural or singular of a whole answer is that answer: "Lions" for "Lion", Dutch "ratten" for "rat", and so
/// is a Dutch small one, "katje" for "kat".</item>
/// <item>One slip in one word is forgiven where a host would hear the same answer ("Bugs Buny"), and so is a spelling
/// that sounds the same ("Aztek", "Chaikovsky"): see <see cref="IsSlip"/>.</item>
/// </list>
/// Neither a plural nor a slip may land on a word that the bank uses in this language, for that word names something else:
/// "Plague" is not "Prague", "Loutre" not "Louvre", "Kraken" not "Krake", "Dantès" not "Dante". Nor may a slip land on a
/// word of the bank in any language or on a word of the language's dictionary, names and plurals included ("Revel" for
/// Ravel, "Poste" for "Peste"), except on the surname of a full name whose other words are exact: "Orson Wells" is a slip,
/// though "Wells" is both. And another name of the bank, said in full, names that other thing, whatever a dropped word
/// would leave: "Princess Diana" is not "Diana" the Amazon, nor "Heilige Vader" Vader. A list of guesses ("Paris, Rome")
/// matches none of these, so it stays wrong.
/// </summary>
sealed class AnswerKey
{
    /// <summary>From this length a word may take any one slip after its first letter; a shorter one must keep its last letter too.</summary>
    const int LongWord = 5;

    /// <summary>Below this length any slip makes another word: "Rat", "Rot", "Rut".</summary>
    const int ShortestToSlip = 4;

    /// <summary>"100 degrees Celsius" is as much unit as a host hears after a number.</summary>
    const int MostUnitWords = 3;

    readonly Language language;
    readonly Grammar grammar;
    readonly IReadOnlySet<string> bankWords, bankNames;
    readonly Lazy<Lexicon> commonWords;
    readonly Lazy<HashSet<string>> everywhere;
    readonly HashSet<string> right = [], wrong = [], numbers = [], ownWords = [], questionWords;
    readonly HashSet<int> units = [];
    readonly string? questionLeads;
    readonly List<(Spelling Spelling, bool IsFragment, bool IsName)> bendable = [];

    /// <summary>The answers of each other language, as that language reads them.</summary>
    readonly Dictionary<Language, HashSet<string>> translated = [];

    /// <param name="question">The question in all its languages, whose answers in the others are right here too.</param>
    public AnswerKey(Wording wording, Language language, Vocabulary vocabulary, IReadOnlyDictionary<Language, Wording>? question = null)
    {
        this.language = language;
        grammar = Grammar.Of(language);
        (bankWords, bankNames, commonWords, everywhere) = (vocabulary.Words, vocabulary.Names, vocabulary.Common, vocabulary.Everywhere);
        string[] asked = Spelling.Plain(wording.Question).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        questionWords = [.. asked];
        questionLeads = asked.FirstOrDefault();
        AddUnitsIn(asked);
        wrong.UnionWith(wording.Wrong.SelectMany(choice => Spelling.OfAnswer(choice, language)).Select(reading => reading.Joined));
        AddAnswers(wording.RightAnswers, language);
        foreach (var (other, translated) in question ?? new Dictionary<Language, Wording>())
        {
            if (other != language)
                AddAnswers(translated.RightAnswers, other);
        }
    }

    /// <summary>
    /// Adds the right answers as written in <paramref name="from"/>. Another language's answer is right here as this
    /// language's own, with the same forgiveness, unless it is a wrong choice here or names something else of the bank.
    /// </summary>
    void AddAnswers(string[] texts, Language from)
    {
        bool isOwn = from == language;
        int own = bendable.Count;
        var answers = texts.Select(answer => (Readings: Spelling.OfAnswer(answer, from), IsName: IsName(answer))).ToList();
        foreach (var ((readings, isName), index) in answers.Select((answer, index) => (answer, index)))
        {
            // "Jones" and "Stones" are names cut out of "Indiana Jones" and "Rolling Stones": their plurals are other names.
            bool isFragment = index > 0 && answers.Exists(longer =>
                longer.Readings[0].Words.Length > readings[0].Words.Length && readings[0].Words.All(longer.Readings[0].Words.Contains));
            // Another language's short form ("Karl" for "Karl der Große") is that language's habit, not a name here.
            if (!isOwn && isFragment)
                continue;
            foreach (var reading in readings)
            {
                if (!isOwn && (wrong.Contains(reading.Joined) || (bankNames.Contains(reading.Joined) && !right.Contains(reading.Joined))))
                    continue;
                right.Add(reading.Joined);
                if (!isOwn && !reading.IsNumber)
                    (translated.TryGetValue(from, out var said) ? said : translated[from] = []).Add(reading.Joined);
                // A slip of another language's spelling of this answer ("Pérou" for Peru) is two slips from this one's.
                if (isOwn || (!reading.IsNumber && !bendable.Take(own).Any(mine => IsSpellingOf(reading.Words, mine.Spelling.Words))))
                    bendable.Add((reading, isFragment, isName && reading.Words.Length > 1));
                if (!isOwn)
                    continue;
                ownWords.UnionWith(reading.Words);
                AddUnitsIn(reading.Words);
                if (reading.IsNumber)
                    numbers.Add(reading.Joined);
            }
        }
        if (isOwn)
            Array.ForEach(texts, AddWithPrepositions);
    }

    /// <summary>A city with its country, "Lisbon, Portugal", also said with a preposition: "Lisbon in Portugal", "Lisboa en Portugal".</summary>
    void AddWithPrepositions(string answer)
    {
        if (answer.Split(", ") is not [var city, var country])
            return;
        var (cities, countries) = (Spelling.OfAnswer(city, language), Spelling.OfAnswer(country, language));
        foreach (string preposition in grammar.Before.Select(Spelling.Plain))
            right.UnionWith(cities.SelectMany(_ => countries, (place, land) => place.Joined + preposition + land.Joined));
    }

    /// <summary>The key the bank made for this wording or, for a wording outside the bank, one that knows only its own words.</summary>
    public static AnswerKey Of(Wording wording, Language language) =>
        wording.Key?.Value is { } key && key.language == language ? key : new AnswerKey(wording, language, Vocabulary.Of([wording], language, new(Lexicon.Empty)));

    public bool Accepts(List<Spelling> guesses)
    {
        if (guesses.Exists(guess => guess.IsAsWritten && right.Contains(guess.Joined)))
            return true;
        if (guesses.Exists(guess => guess.IsAsWritten && bankNames.Contains(guess.Joined)))
            return false;
        guesses = Heard(guesses);
        if (guesses.Exists(guess => right.Contains(guess.Joined)))
            return true;
        if (guesses.Exists(guess => wrong.Contains(guess.Joined)))
            return false;
        if (numbers.Count > 0)
            return guesses.Exists(IsNumberWithUnit);
        return guesses.Exists(guess => bendable.Exists(answer => IsBentFrom(guess.Words, answer.Spelling.Words, answer.IsFragment, answer.IsName)));
    }

    /// <summary>
    /// The guess read as another language reads it matches that language's answer: "Deux bras" and "Napoléon 1er" say a
    /// number as only their own language does. A number alone is no name, so "sieben" stays German. What is wrong here or
    /// names another thing of the bank stays so.
    /// </summary>
    public bool AcceptsAsTheOtherLanguagesSayIt(string typed, List<Spelling> guesses) =>
        !guesses.Exists(guess => wrong.Contains(guess.Joined) || (guess.IsAsWritten && bankNames.Contains(guess.Joined)))
        && translated.Any(other => Spelling.OfAnswer(typed, other.Key).Exists(reading => other.Value.Contains(reading.Joined)));

    /// <summary>
    /// The guesses, and those that begin with the question's own first word, begin or end with a thing that the question
    /// names, or end with a title it names, without it.
    /// </summary>
    List<Spelling> Heard(List<Spelling> guesses)
    {
        List<Spelling>? heard = null;
        foreach (var guess in guesses)
        {
            if (grammar.Counting.GluesWords && guess.Words is [.., var end] && GluedThing(end) is { } thing)
                (heard ??= [.. guesses]).Add(new Spelling([.. guess.Words[..^1], end[..^thing.Length]]));
            if (guess.Words is not [var first, .., var last] words)
                continue;
            if (first == questionLeads || IsNamedByTheQuestion(first))
                Spelling.Heard(heard ??= [.. guesses], words[1..], grammar);
            if (IsNamedByTheQuestion(last) || (grammar.TitleWords.Contains(last) && questionWords.Contains(last)))
                (heard ??= [.. guesses]).Add(new Spelling(words[..^1]));

        }
        return heard ?? guesses;
    }

    /// <summary>
    /// A word that the question names and the player says with the answer, which adds nothing: "black belt" for the colour
    /// of a belt, "cinturón negro", "Indian Ocean" for an ocean. Not a name of the bank, which a list of guesses would hold.
    /// </summary>
    /// <summary>A thing that the question names, glued to the end of a word as German and Dutch do: "Zambezirivier".</summary>
    string? GluedThing(string word) =>
        questionWords.FirstOrDefault(thing => thing.Length >= 4 && word.Length >= thing.Length + 3
            && word.EndsWith(thing, StringComparison.Ordinal) && (IsNamedByTheQuestion(thing) || grammar.TitleWords.Contains(thing)));

    bool IsNamedByTheQuestion(string word) =>
        word.Length >= 3 && questionWords.Contains(word) && !bankNames.Contains(word) && !grammar.Leading.Contains(word);

    /// <summary>The same words but for one letter, or but for letters that sound alike.</summary>
    bool IsSpellingOf(string[] words, string[] other) =>
        words.Length == other.Length && words.Zip(other).All(pair => pair.First == pair.Second
            || IsOneEditApart(pair.First, pair.Second) || SoundsAlike(pair.First, pair.Second));

    /// <summary>A name as the bank writes it, each word capitalised, as "Orson Welles" and unlike "Bubonic plague".</summary>
    static bool IsName(string answer) =>
        answer.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 1 } words && char.IsUpper(words[0][0]) && char.IsUpper(words[^1][0]);

    /// <summary>Adds the units that these words name: "degrees Celsius" names two.</summary>
    void AddUnitsIn(string[] words)
    {
        for (int start = 0; start < words.Length; start++)
            for (int length = 1; length <= Grammar.LongestUnit && start + length <= words.Length; length++)
                if (grammar.UnitNames.TryGetValue(string.Join(' ', words, start, length), out var named))
                    units.UnionWith(named);
    }

    /// <summary>
    /// The exact number then up to three words of its unit: "24 carat", "24ct", "90 mins", "100 degrees Celsius", "8 legs",
    /// but not "24 million", nor a unit that the question and answers do not name, nor a word of another answer.
    /// </summary>
    bool IsNumberWithUnit(Spelling guess)
    {
        string[] words = guess.Words;
        if (words.Length < 2 || words.Length > 1 + MostUnitWords || !numbers.Contains(words[0]))
            return false;
        for (int at = 1; at < words.Length;)
        {
            List<int>? named = null;
            int length = Math.Min(Grammar.LongestUnit, words.Length - at);
            while (length > 0 && !grammar.UnitNames.TryGetValue(string.Join(' ', words, at, length), out named))
                length--;
            if (named is not null)
            {
                if (!named.Exists(units.Contains))
                    return false;
                at += length;
                continue;
            }
            string word = words[at++];
            if (!word.All(char.IsLetter) || grammar.Scales.Contains(word)
                || !(questionWords.Contains(word) || ownWords.Contains(word) || !bankWords.Contains(word)))
                return false;
        }
        return true;
    }

    /// <summary>The guess says the answer with one word changed, as a plural or a slip.</summary>
    bool IsBentFrom(string[] guess, string[] answer, bool isFragment, bool isName)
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
        bool isLast = changed == answer.Length - 1;
        if (isName && IsSlip(typed, word))
            return true;
        if (bankWords.Contains(typed))
            return false;
        return (isLast && !isFragment && IsPluralOrSingular(typed, word)) || (IsSlip(typed, word) && !IsAnotherWord(typed, word));
    }

    /// <summary>
    /// The slip is a word of the language or of the bank in any language, or such a word's plural: "Revel" for Ravel,
    /// "Hands" for Hanks. The answer's own plural is no other word: "Degass" for Degas is a slip.
    /// </summary>
    bool IsAnotherWord(string typed, string word) =>
        everywhere.Value.Contains(typed) || commonWords.Value.Contains(typed)
        || Array.Exists(grammar.Plurals, ending => typed.Length - ending.Length >= 3 && typed.EndsWith(ending, StringComparison.Ordinal)
            && typed[..^ending.Length] is var stem && stem != word && commonWords.Value.Contains(stem));

    /// <summary>
    /// The word with a plural or small ending, its last letter doubled first where the language does ("rat", "ratten",
    /// "ratje", "zebraatje"), or its long vowel written once before it ("zwaan", "zwanen").
    /// </summary>
    bool IsPluralOrSingular(string typed, string word)
    {
        // "armpjes" and "armen" are both "arm", made small and made many.
        if (grammar.Diminutives is { } small && Array.Exists(small, ending => typed.EndsWith(ending, StringComparison.Ordinal)
            && typed[..^ending.Length] is { Length: >= 3 } stem && word.StartsWith(stem, StringComparison.Ordinal)
            && grammar.Plurals.Contains(word[stem.Length..])))
            return true;
        var (shorter, longer) = typed.Length < word.Length ? (typed, word) : (word, typed);
        if (grammar.HalvesVowels && shorter.Length >= 4 && shorter[^2] == shorter[^3] && "aeiou".Contains(shorter[^2])
            && Array.Exists(grammar.DoubledPlurals, ending => longer == shorter.Remove(shorter.Length - 2, 1) + ending))
            return true;
        if (shorter.Length < 3 || !longer.StartsWith(shorter, StringComparison.Ordinal))
            return false;
        string ending = longer[shorter.Length..];
        bool doubles = ending.Length > 1 && ending[0] == shorter[^1];
        return grammar.Plurals.Contains(ending) || (grammar.Diminutives?.Contains(ending) ?? false)
            || (doubles && !"aeiou".Contains(ending[0]) && grammar.DoubledPlurals.Contains(ending[1..]))
            || (doubles && "aeiou".Contains(ending[0]) && (grammar.Diminutives?.Contains(ending[1..]) ?? false));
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
