using Pelko.Server.Accounts;
using Pelko.Server.Questions;

namespace Pelko.Bench;

/// <summary>
/// What the judge of typed answers costs, on the game's own questions as the server reads them: a first verdict that needs a
/// language's dictionary right after the start, a first verdict once the dictionaries are read, every verdict on every
/// answer, wrong choice and the variants that players type, and the memory that the five dictionaries hold.
/// </summary>
static class JudgeTrial
{
    /// <summary>What a player may say before an answer, in each language.</summary>
    static readonly Dictionary<Language, string> Leads = new()
    {
        [Language.English] = "it's",
        [Language.French] = "c'est",
        [Language.Spanish] = "es",
        [Language.German] = "das ist",
        [Language.Dutch] = "het is",
    };

    public static void Run()
    {
        string questions = Path.Combine(AppContext.BaseDirectory, "content", "questions");

        // As the server alone starts: the bank, then its five dictionaries read in the background, one after the other.
        long start = Stopwatch.GetTimestamp();
        var bank = QuestionBank.Load(questions);
        var (wording, slip) = FirstSlip(bank, Language.Spanish);
        long asked = Stopwatch.GetTimestamp();
        Judge.IsRight(slip, wording, Language.Spanish);
        Trial.Tell("first verdict after start", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Trial.Tell("first verdict after start, its own time", Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
        while (!Language.All.All(bank.IsReady))
            Thread.Sleep(1);
        Trial.Tell("all dictionaries read", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        // A language whose dictionary is read, on a wording that no answer has been judged on yet.
        (wording, slip) = FirstSlip(bank, Language.Dutch);
        asked = Stopwatch.GetTimestamp();
        Judge.IsRight(slip, wording, Language.Dutch);
        Trial.Tell("first verdict once read", Stopwatch.GetElapsedTime(asked).TotalMilliseconds);

        // Each verdict's time is the least of three sweeps, each on a bank of its own whose keys are made afresh by its first
        // answers: a thread that the machine's other work puts aside for a moment then spoils no figure. A collection that a
        // verdict happens to set off stops every thread of the server, whoever allocated: its pause is told apart too, and the
        // slowest verdict of any sweep, with whatever held it up, is told beside.
        double[] own = [], walls = [];
        var pausedBefore = GC.GetTotalPauseDuration();
        for (int sweep = 0; sweep < Sweeps; sweep++)
        {
            var (sweepOwn, sweepWalls) = Sweep(sweep == 0 ? bank : Readied(questions));
            own = sweep == 0 ? sweepOwn : [.. own.Zip(sweepOwn, Math.Min)];
            walls = sweep == 0 ? sweepWalls : [.. walls.Zip(sweepWalls, Math.Max)];
        }
        Trial.Tell("verdicts", own.Length);
        Trial.Tell("verdict median", own.Percentile(50));
        Trial.Tell("verdict slowest", own.Max());
        Trial.Tell("verdict slowest with pauses", walls.Max());
        Trial.Tell("verdict pauses", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds / Sweeps);

        // The dictionaries alone, read again, each in full, and the memory that the five hold once read.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var lexicons = new List<Lexicon>();
        foreach (var language in Language.All)
        {
            long reading = Stopwatch.GetTimestamp();
            lexicons.Add(Lexicon.Read(QuestionBank.DictionaryFiles(Path.Combine(questions, "words"), language)));
            Trial.Tell($"{language.Code} read", Stopwatch.GetElapsedTime(reading).TotalMilliseconds);
            Trial.Tell($"{language.Code} words", lexicons[^1].Count);
        }
        Trial.Tell("dictionaries held", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1048576.0);
        GC.KeepAlive(lexicons);
    }

    const int Sweeps = 3;

    static QuestionBank Readied(string questions)
    {
        var bank = QuestionBank.Load(questions);
        while (!Language.All.All(bank.IsReady))
            Thread.Sleep(1);
        return bank;
    }

    /// <summary>The time of every verdict on the bank's answers and their variants, without and with the collector's pauses.</summary>
    static (double[] Own, double[] Walls) Sweep(QuestionBank bank)
    {
        List<double> own = [], walls = [];
        foreach (var question in bank.All)
        {
            foreach (var (language, shown) in question.Wordings)
            {
                foreach (string typed in Typed(shown, language))
                {
                    var paused = GC.GetTotalPauseDuration();
                    long judging = Stopwatch.GetTimestamp();
                    Judge.IsRight(typed, shown, language);
                    double took = Stopwatch.GetElapsedTime(judging).TotalMilliseconds;
                    walls.Add(took);
                    own.Add(took - (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
                }
            }
        }
        return ([.. own], [.. walls]);
    }

    /// <summary>The first wording of the bank in that language with a word of five letters or more, and that word with one slip.</summary>
    static (Wording Wording, string Slip) FirstSlip(QuestionBank bank, Language language)
    {
        foreach (var question in bank.All)
        {
            var wording = question.Wordings[language];
            if (Slips(wording.Answer).FirstOrDefault() is { } slip)
                return (wording, slip);
        }
        throw new InvalidOperationException($"No answer in {language.Code} has a word to slip on.");
    }

    /// <summary>Each right answer and wrong choice, and of each right answer its slips, its plural and its leading words.</summary>
    static IEnumerable<string> Typed(Wording wording, Language language)
    {
        foreach (string answer in wording.RightAnswers)
        {
            yield return answer;
            yield return answer.ToLowerInvariant();
            yield return answer + "s";
            yield return $"{Leads[language]} {answer}";
            foreach (string slip in Slips(answer))
                yield return slip;
        }
        foreach (string choice in wording.Wrong)
            yield return choice;
    }

    /// <summary>The answer with its longest word of five letters or more slipped once: a letter dropped, added, changed, two swapped.</summary>
    static IEnumerable<string> Slips(string answer)
    {
        string[] words = answer.Split(' ');
        string longest = words.MaxBy(word => word.Length)!;
        if (longest.Length < 5 || !longest.All(char.IsLetter))
            yield break;
        int middle = longest.Length / 2;
        char other = longest[middle] == 'a' ? 'e' : 'a';
        foreach (string slipped in (string[])[
            longest.Remove(middle, 1),
            longest.Insert(middle, "e"),
            $"{longest[..middle]}{other}{longest[(middle + 1)..]}",
            $"{longest[..middle]}{longest[middle + 1]}{longest[middle]}{longest[(middle + 2)..]}"])
        {
            yield return string.Join(' ', words.Select(word => word == longest ? slipped : word));
        }
    }

}
