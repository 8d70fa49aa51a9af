using Pelko.Server.Accounts;

namespace Pelko.Server.Questions;

/// <summary>Decides whether a typed answer is right, forgiving how it is written but not what it says.</summary>
static class Judge
{
    /// <summary>Shorter words are too often one letter away from another word.</summary>
    const int LongWord = 6;

    public static bool IsRight(string typed, Wording wording, Language language)
    {
        var guesses = Spelling.Of(typed, language);
        var right = wording.RightAnswers.SelectMany(answer => Spelling.Of(answer, language)).ToList();
        if (Matches(guesses, right))
            return true;

        // "Ireland" is no slip for "Iceland", nor "setenta" for "sesenta".
        if (right.Exists(spelling => spelling.IsNumber) || wording.Wrong.Any(wrong => Matches(guesses, Spelling.Of(wrong, language))))
            return false;
        return guesses.Exists(guess => right.Exists(answer => HasOneSlip(guess.Words, answer.Words)));
    }

    static bool Matches(List<Spelling> guesses, List<Spelling> answers) =>
        guesses.Exists(guess => answers.Exists(answer => answer.Joined == guess.Joined));

    static bool HasOneSlip(string[] guess, string[] answer) =>
        guess.Length == answer.Length
        && guess.Zip(answer).Where(pair => pair.First != pair.Second).ToList() is [var (typed, word)]
        && word.Length >= LongWord
        && word.All(char.IsLetter)
        && IsOneEditApart(typed, word);

    /// <summary>One letter added, dropped or changed, or two neighbours swapped.</summary>
    static bool IsOneEditApart(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        int shared = a.CommonPrefixLength(b);
        a = a[shared..];
        b = b[shared..];
        return (a.Length - b.Length) switch
        {
            1 => a[1..].SequenceEqual(b),
            -1 => b[1..].SequenceEqual(a),
            0 => a[1..].SequenceEqual(b[1..]) || (a[0] == b[1] && a[1] == b[0] && a[2..].SequenceEqual(b[2..])),
            _ => false,
        };
    }
}
