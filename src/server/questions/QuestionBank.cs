using System.Collections.Concurrent;
using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Questions;

/// <summary>Every question, read from one file per topic.</summary>
sealed class QuestionBank
{
    readonly Dictionary<Language, Lazy<Lexicon>> dictionaries;
    readonly ConcurrentDictionary<Language, bool> readying = [];
    readonly TaskScheduler background;
    Task lastReading = Task.CompletedTask;

    /// <summary>Every word of the bank's answers and wrong choices in all its languages, onto which no slip may land.</summary>
    readonly Lazy<HashSet<string>> everywhere;

    /// <summary>
    /// Gives each wording the key to judge its answers, which knows every word of the bank in its language and the
    /// language's dictionary. All are worked out at the first answer to judge rather than at the start, which they would
    /// slow by a few hundred milliseconds; <see cref="Load"/> has the bank's words read in the background meanwhile, and
    /// <see cref="Ready"/> a language's dictionary.
    /// </summary>
    /// <param name="words">The folder of the dictionaries, one a language (<c>en.dictionary.gz</c>), and of the common words
    /// (<c>en.txt</c>), one word a line.</param>
    /// <param name="background">Where <see cref="Ready"/> reads a dictionary.</param>
    /// <param name="log">Told of a dictionary that cannot be read.</param>
    public QuestionBank(IReadOnlyList<Question> questions, string? words = null, TaskScheduler? background = null, Action<string>? log = null)
    {
        this.background = background ?? TaskScheduler.Default;
        // One copy of a dictionary at most: an answer that needs it while the background reads it waits for that reading.
        dictionaries = Language.All.ToDictionary(language => language, language => new Lazy<Lexicon>(
            () => words is null ? Lexicon.Empty : Lexicon.Read(DictionaryFiles(words, language), log),
            LazyThreadSafetyMode.ExecutionAndPublication));
        // Read in the background at the lowest priority, the bank's words are read again by a first answer that comes meanwhile,
        // rather than have it wait for a thread that the window's frames keep from running.
        Dictionary<Language, Lazy<Vocabulary>> vocabularies = [];
        everywhere = new(() => [.. Language.All.SelectMany(language => vocabularies[language].Value.Words)], LazyThreadSafetyMode.PublicationOnly);
        foreach (var language in Language.All)
            vocabularies[language] = new(() => Vocabulary.Of(
                questions.SelectMany(question => question.Wordings.TryGetValue(language, out var wording) ? [wording] : Array.Empty<Wording>()),
                language,
                dictionaries[language],
                everywhere), LazyThreadSafetyMode.PublicationOnly);
        All = [.. questions.Select(question => question with
        {
            Wordings = question.Wordings.ToDictionary(
                entry => entry.Key,
                entry => entry.Value with { Key = new(() => new AnswerKey(entry.Value, entry.Key, vocabularies[entry.Key].Value, question.Wordings)) }),
        })];
    }

    /// <summary>The language's dictionary and its common words, which hold the short words that the German sources lack.</summary>
    public static string[] DictionaryFiles(string directory, Language language) =>
        [Path.Combine(directory, $"{language.Code}.dictionary.gz"), Path.Combine(directory, $"{language.Code}.txt")];

    /// <summary>
    /// Has the language's dictionary read in the background, once: some 3 MB of memory and a tenth of a second or more, which
    /// the server inside the game spends only on the languages of the players it meets.
    /// </summary>
    public void Ready(Language language)
    {
        if (!readying.TryAdd(language, true))
            return;
        // One after the other, so that the memory that a reading takes for a while is taken once, whatever the languages.
        lock (readying)
            lastReading = lastReading.ContinueWith(
                _ => dictionaries[language].Value, CancellationToken.None, TaskContinuationOptions.DenyChildAttach, background);
    }

    /// <summary>Whether the language's dictionary has been read.</summary>
    internal bool IsReady(Language language) => dictionaries[language].IsValueCreated;

    public IReadOnlyList<Question> All { get; }

    public Question? Find(string id) => All.FirstOrDefault(question => question.Id == id);

    /// <summary>The questions of each topic's file, and the dictionary of each language in <c>words</c> beside them.</summary>
    /// <param name="background">Where the judge of each language is readied once the bank is read.</param>
    /// <param name="readyEveryLanguage">Whether every language's dictionary is read then too, or only those that are asked
    /// for with <see cref="Ready"/>.</param>
    /// <param name="log">Told of a dictionary that cannot be read.</param>
    /// <exception cref="InvalidDataException">Names the malformed file and the reason.</exception>
    public static QuestionBank Load(string directory, TaskScheduler? background = null, bool readyEveryLanguage = true, Action<string>? log = null)
    {
        var questions = new List<Question>();
        var ids = new HashSet<string>();
        foreach (string path in Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json").Order().ToArray() : [])
        {
            var topic = Array.Find(Topic.All, topic => topic.Key == Path.GetFileNameWithoutExtension(path))
                ?? throw new InvalidDataException($"{path}: no topic has this name.");
            foreach (var entry in Json.ReadFile<Entry?[]>(path))
            {
                if (entry is null)
                    throw new InvalidDataException($"{path}: an entry is null.");
                var question = new Question(entry.Id, topic, entry.Difficulty, entry.ByLanguage());
                if ((ids.Add(entry.Id) ? FaultOf(question) : "its id is used twice") is { } fault)
                    throw new InvalidDataException($"{path}: question '{entry.Id}': {fault}.");
                questions.Add(question);
            }
        }
        var bank = new QuestionBank(questions, Path.Combine(directory, "words"), background, log);
        // The first answer of each language then waits for none of it, nor for the judge's code to be compiled.
        if (bank.All.Count > 0)
            Task.Factory.StartNew(
                () =>
                {
                    Array.ForEach(Language.All, language => Judge.IsRight("it's nineteen forty-five", bank.All[0].Wordings[language], language));
                    _ = bank.everywhere.Value;
                },
                CancellationToken.None, TaskCreationOptions.DenyChildAttach, background ?? TaskScheduler.Default);
        if (readyEveryLanguage)
            Array.ForEach(Language.All, bank.Ready);
        return bank;
    }

    static string? FaultOf(Question question)
    {
        if (question.Difficulty is < 1 or > 3)
            return "its difficulty is not 1, 2 or 3";
        foreach (var (language, wording) in question.Wordings)
        {
            string[] texts = [question.Id, wording.Question, .. wording.RightAnswers, .. wording.Wrong];
            if (texts.Any(string.IsNullOrWhiteSpace))
                return $"a text is blank in '{language.Code}'";
            if (wording.Wrong.Length != 3 || wording.Wrong.Append(wording.Answer).Distinct().Count() != 4)
                return $"it needs three different wrong answers in '{language.Code}'";
        }
        return null;
    }

    sealed record Entry(string Id, int Difficulty, Wording En, Wording Fr, Wording Es, Wording De, Wording Nl)
    {
        public Dictionary<Language, Wording> ByLanguage() => new()
        {
            [Language.English] = En,
            [Language.French] = Fr,
            [Language.Spanish] = Es,
            [Language.German] = De,
            [Language.Dutch] = Nl,
        };
    }
}
