namespace Pelko.Server.Questions;

/// <summary>
/// How a language says numbers in words, and the reading of them as digits: "nineteen forty-five" is 1945, "vierundzwanzig"
/// 24, "quatre-vingt-dix" 90, "mil novecientos cuarenta y cinco" 1945. Words are separated by spaces, spellings of one
/// number by "|".
/// </summary>
/// <param name="Ones">The numbers from 0 on that have words of their own, in order.</param>
/// <param name="Tens">20, 30, ... 90.</param>
/// <param name="Hundred">The word that multiplies by a hundred ("nineteen hundred"), or says a hundred alone.</param>
/// <param name="Thousand">The word that multiplies by a thousand, or says a thousand alone.</param>
/// <param name="And">The word said inside a number: "hundred and five", "vingt et un", "cuarenta y cinco", "vierundzwanzig".</param>
/// <param name="Hundreds">200, 300, ... 900, where a language has a word for each.</param>
/// <param name="ByTwenties">Counts on from sixty and eighty by twenty: "soixante-dix" is 70, "quatre-vingt-onze" 91.</param>
/// <param name="GluesWords">Writes a number as one word, to be cut into its parts: "vierentwintig" is "vier en twintig".</param>
/// <param name="Ordinals">How a number in order is said, as "ending=what replaces it" to give the number: "th=" makes
/// "fourteenth" "fourteen", "ieme=e" makes "quatorzième" "quatorze"; the first that gives a number counts.</param>
sealed record Counting(string Ones, string Tens, string[] Hundred, string[] Thousand, string[] And, string[] Hundreds,
    bool ByTwenties = false, bool GluesWords = false, string[]? Ordinals = null)
{
    readonly (string Ending, string Replacement)[] ordinals =
        [.. (Ordinals ?? []).Select(rule => rule.Split('=')).Select(rule => (Spelling.Plain(rule[0]), Spelling.Plain(rule[1])))];

    /// <summary>The number that a word says in order, "fourteenth", "quatorzième", "Vierzehnte", "veertiende", or null.</summary>
    public int? OrdinalValue(string word)
    {
        foreach (var (ending, replacement) in ordinals)
        {
            if (word.EndsWith(ending, StringComparison.Ordinal))
            {
                string cardinal = word[..^ending.Length] + replacement;
                if (cardinal.Length > 0 && Longest([cardinal], 0) is (var value, 1) && value is > 0 and < 100)
                    return (int)value;
            }
        }
        return null;
    }

    /// <summary>Each word or pair of words that says a number, with its value; -100 and -1000 multiply, 0 below them joins.</summary>
    readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>> values =
        Values(Ones, Tens, Hundred, Thousand, And, Hundreds).GetAlternateLookup<ReadOnlySpan<char>>();

    const int Times100 = -100, Times1000 = -1000, Join = int.MinValue;

    static Dictionary<string, int> Values(string ones, string tens, string[] hundred, string[] thousand, string[] and, string[] hundreds)
    {
        var values = new Dictionary<string, int>();
        void Add(string spellings, int value)
        {
            foreach (string spelling in spellings.Split('|'))
                values.TryAdd(Spelling.Plain(spelling), value);
        }
        string[] units = ones.Split(' '), twenties = tens.Split(' ');
        for (int i = 0; i < units.Length; i++)
            Add(units[i], i);
        for (int i = 0; i < twenties.Length; i++)
            Add(twenties[i], 20 + i * 10);
        for (int i = 0; i < hundreds.Length; i++)
            Add(hundreds[i], 200 + i * 100);
        Array.ForEach(hundred, word => Add(word, Times100));
        Array.ForEach(thousand, word => Add(word, Times1000));
        Array.ForEach(and, word => Add(word, Join));
        return values;
    }

    /// <summary>
    /// The words with each run of number words written as its digits. A lone article that also counts one ("un chat",
    /// "een hond") stays a word, unless it is all there is.
    /// </summary>
    public string[] Read(string[] words, string[] articles)
    {
        int first = 0;
        while (first < words.Length && !IsNumberPart(words[first]))
            first++;
        if (first == words.Length)
            return words;
        var read = new List<string>(words.Length);
        for (int start = 0; start < words.Length;)
        {
            var (value, length) = Longest(words, start);
            bool isArticle = length == 1 && words.Length > 1 && articles.Contains(words[start]);
            if (length == 0 || isArticle)
            {
                read.Add(words[start++]);
                continue;
            }
            read.Add(value.ToString());
            start += length;
        }
        return [.. read];
    }

    /// <summary>No number is said in more words than this, nor glued into a longer word: "negentienhonderdzevenennegentig".</summary>
    const int LongestNumber = 40;

    bool IsNumberPart(string word) =>
        values.ContainsKey(word) || (GluesWords && word.Length is > 3 and <= LongestNumber && Cut(word) is not null);

    /// <summary>The longest run of words from <paramref name="start"/> that says a number, with its value.</summary>
    (long Value, int Length) Longest(string[] words, int start)
    {
        var atoms = new List<int>();
        var ends = new List<int>();
        for (int i = start; i < words.Length && i - start < LongestNumber; i++)
        {
            int taken = 1;
            if (i + 1 < words.Length && values.TryGetValue($"{words[i]} {words[i + 1]}", out int pair))
            {
                atoms.Add(pair);
                taken = 2;
            }
            else if (values.TryGetValue(words[i], out int value))
                atoms.Add(value);
            else if (GluesWords && words[i].Length <= LongestNumber && Cut(words[i]) is { } parts)
            {
                // "vijfenveertig" is one number, 45, also when a year's first half comes before it.
                if (Value(parts) is long whole and < 100)
                    atoms.Add((int)whole);
                else
                    atoms.AddRange(parts);
            }
            else
                break;
            i += taken - 1;
            ends.Add(atoms.Count);
        }
        // Read the whole run, then one word fewer, until what is left says a number.
        for (int word = ends.Count; word > 0; word--)
        {
            if (Value(atoms.GetRange(0, ends[word - 1])) is long value)
                return (value, WordsIn(words, start, word));
        }
        return (0, 0);
    }

    /// <summary>How many words the first <paramref name="runs"/> entries of the run take, a pair counting two.</summary>
    int WordsIn(string[] words, int start, int runs)
    {
        int i = start;
        for (int run = 0; run < runs; run++)
            i += i + 1 < words.Length && values.ContainsKey($"{words[i]} {words[i + 1]}") ? 2 : 1;
        return i - start;
    }

    /// <summary>A glued word cut into the numbers it is made of, or null: "neunzehnhundertfünfundvierzig".</summary>
    List<int>? Cut(ReadOnlySpan<char> word)
    {
        if (word.IsEmpty)
            return [];
        for (int length = word.Length; length >= 2; length--)
        {
            if (values.TryGetValue(word[..length], out int value) && Cut(word[length..]) is { } rest)
                return [value, .. rest];
        }
        return null;
    }

    /// <summary>
    /// The value of a run of numbers, or null where it says none: each number fills the places that those before it left
    /// empty ("forty" then "five"); one that does not fit begins the second half of a year ("nineteen" "forty-five").
    /// </summary>
    long? Value(List<int> atoms)
    {
        long thousands = 0, hundreds = 0, tail = 0;
        bool joined = false, paired = false, any = false;
        foreach (int atom in atoms)
        {
            switch (atom)
            {
                case Join when any && !joined:
                    joined = true;
                    continue;
                case Join:
                    return null;
                case Times100 when hundreds == 0 && !joined:
                    hundreds = (tail == 0 ? 1 : tail) * 100;
                    tail = 0;
                    break;
                case Times1000 when thousands == 0 && !joined:
                    thousands = (hundreds + tail == 0 ? 1 : hundreds + tail) * 1000;
                    hundreds = tail = 0;
                    break;
                case >= 100 when hundreds == 0 && tail == 0 && !joined:
                    hundreds = atom;
                    break;
                case >= 0 and < 100 when !any || tail == 0 || Fits(tail, atom, joined):
                    tail = joined && tail < 10 && atom >= 20 ? atom + tail : tail + atom;
                    break;
                case >= 10 and < 100 when !paired && !joined && thousands == 0 && hundreds == 0 && tail is >= 10 and < 100:
                    hundreds = tail * 100;
                    tail = atom;
                    paired = true;
                    break;
                default:
                    return null;
            }
            joined = false;
            any = true;
        }
        return any && !joined ? thousands + hundreds + tail : null;
    }

    /// <summary>Whether a number adds to the tail before it: "forty" "five", "dix" "sept", "soixante" "dix", "vier" "und" "zwanzig".</summary>
    bool Fits(long tail, int atom, bool joined) =>
        (atom < 10 && tail % 10 == 0 && tail >= 10)
        || (ByTwenties && atom is >= 10 and < 20 && tail is 60 or 80)
        || (joined && tail < 10 && atom is >= 20 and < 100 && atom % 10 == 0);
}
