using System.IO.Compression;
using System.Text;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Questions;

public class LexiconTests
{
    static readonly string Words = Path.Combine(TestServer.GameContent, "questions", "words");

    static readonly Dictionary<Language, Lazy<Lexicon>> Dictionaries = Language.All.ToDictionary(
        language => language, language => new Lazy<Lexicon>(() => Lexicon.Read(QuestionBank.DictionaryFiles(Words, language))));

    /// <summary>Words of each source, with the forms that its rules make, folded as a guess is; and words it must not hold.</summary>
    [Theory]
    // The word lists, and the names and forms of the spelling dictionaries on top.
    [InlineData("en", "revel", true)]
    [InlineData("en", "bellini", true)]
    [InlineData("en", "shakespeare", true)]
    [InlineData("fr", "ravel", true)]
    [InlineData("nl", "munk", true)]
    [InlineData("nl", "praag", true)]
    [InlineData("nl", "ratten", true)]
    [InlineData("nl", "huizen", true)]
    [InlineData("fr", "chevaux", true)]
    [InlineData("es", "cantaron", true)]
    [InlineData("es", "vieja", true)]
    // German: the forms of nouns, verbs and adjectives, each umlaut folded and written out, the common words and shared names.
    [InlineData("de", "woelfe", true)]
    [InlineData("de", "wolfe", true)]
    [InlineData("de", "haeuser", true)]
    [InlineData("de", "arbeitete", true)]
    [InlineData("de", "schoenen", true)]
    [InlineData("de", "nicht", true)]
    [InlineData("de", "einstein", true)]
    // Written as the judge reads a guess: folded, lower case, one word, three letters or more.
    [InlineData("es", "arbol", true)]
    [InlineData("fr", "coeur", true)]
    [InlineData("fr", "egypte", true)]
    [InlineData("es", "árbol", false)]
    [InlineData("fr", "cœur", false)]
    [InlineData("en", "Revel", false)]
    [InlineData("fr", "arc-en-ciel", false)]
    [InlineData("fr", "l'egypte", false)]
    [InlineData("en", "ox", false)]
    // Slips that a host forgives, and words of one language that another lacks.
    [InlineData("en", "shakespear", false)]
    [InlineData("en", "einsteyn", false)]
    [InlineData("en", "buny", false)]
    [InlineData("en", "cristie", false)]
    [InlineData("en", "munk", false)]
    [InlineData("es", "praaga", false)]
    [InlineData("fr", "felini", false)]
    [InlineData("de", "revel", false)]
    [InlineData("es", "loutre", false)]
    public void TheDictionariesHoldTheirSourcesWordsAndNoOthers(string code, string word, bool isHeld) =>
        Assert.Equal(isHeld, Dictionaries[Language.ForLocale(code).Language].Value.Contains(word));

    /// <summary>The build wrote each word as the judge's own reading of it, sorted and once.</summary>
    [Fact]
    public void EveryWordOfTheCommittedFilesIsWrittenAsTheJudgeReadsIt()
    {
        var misread = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Language.All, language =>
        {
            using var file = new GZipStream(File.OpenRead(QuestionBank.DictionaryFiles(Words, language)[0]), CompressionMode.Decompress);
            string[] words = [.. new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#')];
            Assert.True(words.Length > 250_000, $"{language.Code}: {words.Length} words");
            for (int i = 0; i < words.Length; i++)
            {
                if (Spelling.Plain(words[i]) != words[i] || words[i].Length < 3 || !words[i].All(char.IsLetter))
                    misread.Add($"{language.Code}: \"{words[i]}\" is read as \"{Spelling.Plain(words[i])}\"");
                if (i > 0 && string.CompareOrdinal(words[i - 1], words[i]) >= 0)
                    misread.Add($"{language.Code}: \"{words[i - 1]}\" before \"{words[i]}\"");
            }
        });

        Assert.Empty(misread.Take(20));
    }

    /// <summary>Strings of twelve random letters are no words: a lexicon of hashes would take some for words if it mixed them badly.</summary>
    [Fact]
    public void RandomLettersAreNoWord()
    {
        var random = new Random(7);
        string[] gibberish = [.. Enumerable.Range(0, 20_000).Select(_ => new string([.. Enumerable.Range(0, 12).Select(_ => (char)random.Next('a', 'z' + 1))]))];

        Assert.All(Language.All, language => Assert.DoesNotContain(gibberish, Dictionaries[language].Value.Contains));
    }

    [Fact]
    public void ALexiconReadsItsFilesLineByLineAndSkipsWhatItCannotRead()
    {
        var directory = Directory.CreateTempSubdirectory("pelko-lexicon-");
        try
        {
            string Write(string name, string text, bool packed = false)
            {
                string path = Path.Combine(directory.FullName, name);
                using var file = File.Create(path);
                using var output = packed ? new GZipStream(file, CompressionLevel.Fastest) : (Stream)file;
                output.Write(Encoding.UTF8.GetBytes(text));
                return path;
            }
            // A line longer than the reader's buffer, then words on either side of the buffer's end.
            string longLine = new('x', 70_000);
            string filler = string.Concat(Enumerable.Range(0, 7000).Select(index => $"filler{index}\n"));
            List<string> told = [];
            var lexicon = Lexicon.Read(
                [
                    Write("plain.txt", $"# a comment\nfirst\r\n\nsecond\n{longLine}\nthird"),
                    Write("packed.gz", $"# head\nfourth\n{filler}fifth", packed: true),
                    Path.Combine(directory.FullName, "missing.gz"),
                    Write("damaged.gz", "sixth\n"),
                ],
                told.Add);

            Assert.All(["first", "second", "third", "fourth", "fifth", "filler0", "filler6999"], word => Assert.True(lexicon.Contains(word), word));
            Assert.All(["# a comment", "a comment", "", "# head", longLine, "sixth", "first\r"], word => Assert.False(lexicon.Contains(word), word));
            Assert.Equal(5 + 7000, lexicon.Count);
            Assert.Contains("damaged.gz", Assert.Single(told));
            Assert.Equal(0, Lexicon.Read([Path.Combine(directory.FullName, "missing.gz")]).Count);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>A slip onto a word of the dictionary names that word: "Revel" is not Ravel, where "Ravell" is.</summary>
    [Theory]
    [InlineData("en", "Revel", false)]
    [InlineData("en", "Ravell", true)]
    [InlineData("en", "Maurice Ravell", true)]
    [InlineData("fr", "Ravel", true)]
    public void TheJudgeOfTheGamesQuestionsChecksASlipAgainstTheDictionary(string code, string typed, bool isRight)
    {
        var language = Language.ForLocale(code).Language;
        var bank = QuestionBank.Load(Path.Combine(TestServer.GameContent, "questions"), new HeldScheduler(), readyEveryLanguage: false);

        Assert.Equal(isRight, Judge.IsRight(typed, bank.Find("music-35")!.Wordings[language], language));
    }

    /// <summary>
    /// The server inside the game reads only the dictionaries of the languages it meets, and a first answer that comes before
    /// the background has read its language's reads it itself, once.
    /// </summary>
    [Fact]
    public void ADictionaryIsReadOnlyForALanguageThatIsAskedForOrNeeded()
    {
        var background = new HeldScheduler();
        var bank = QuestionBank.Load(Path.Combine(TestServer.GameContent, "questions"), background, readyEveryLanguage: false);
        background.RunAll();
        Assert.All(Language.All, language => Assert.False(bank.IsReady(language), language.Code));

        bank.Ready(Language.Dutch);
        bank.Ready(Language.Dutch);
        Assert.Equal(1, background.RunAll());
        Assert.Equal([Language.Dutch], Language.All.Where(bank.IsReady));

        bank.Ready(Language.English);
        Assert.False(Judge.IsRight("Revel", bank.Find("music-35")!.Wordings[Language.English], Language.English));
        Assert.True(bank.IsReady(Language.English));
        Assert.Equal(1, background.RunAll());
        Assert.Equal([Language.English, Language.Dutch], Language.All.Where(bank.IsReady));
    }

    /// <summary>Holds its tasks until it is told to run them, on the caller's thread.</summary>
    sealed class HeldScheduler : TaskScheduler
    {
        readonly List<Task> held = [];

        public int RunAll()
        {
            Task[] tasks;
            lock (held)
            {
                tasks = [.. held];
                held.Clear();
            }
            foreach (var task in tasks)
                TryExecuteTask(task);
            return tasks.Length;
        }

        protected override void QueueTask(Task task)
        {
            lock (held)
                held.Add(task);
        }

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (held)
                return [.. held];
        }
    }
}
