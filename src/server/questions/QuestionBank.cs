using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Questions;

/// <summary>Every question, read from one file per topic.</summary>
sealed class QuestionBank
{
    /// <summary>
    /// Gives each wording the key to judge its answers, which knows every word of the bank in its language and the
    /// language's common words. All are worked out at the first answer to judge rather than at the start, which they would
    /// slow by a few hundred milliseconds; <see cref="Load"/> has the bank's words read in the background meanwhile.
    /// </summary>
    /// <param name="commonWords">The folder of the common words, one file a language (<c>en.txt</c>), one word a line.</param>
    public QuestionBank(IReadOnlyList<Question> questions, string? commonWords = null)
    {
        // Read in the background at the lowest priority, the words are read again by a first answer that comes meanwhile, rather
        // than have it wait for a thread that the window's frames keep from running.
        Dictionary<Language, Lazy<Vocabulary>> words = [];
        var everywhere = new Lazy<HashSet<string>>(
            () => [.. Language.All.SelectMany(language => words[language].Value.Words)], LazyThreadSafetyMode.PublicationOnly);
        foreach (var language in Language.All)
            words[language] = new(() => Vocabulary.Of(
                questions.SelectMany(question => question.Wordings.TryGetValue(language, out var wording) ? [wording] : Array.Empty<Wording>()),
                language,
                new(() => CommonWords(commonWords, language)),
                everywhere), LazyThreadSafetyMode.PublicationOnly);
        All = [.. questions.Select(question => question with
        {
            Wordings = question.Wordings.ToDictionary(
                entry => entry.Key,
                entry => entry.Value with { Key = new(() => new AnswerKey(entry.Value, entry.Key, words[entry.Key].Value, question.Wordings)) }),
        })];
    }

    /// <summary>The words of the language's file, written as the judge reads them; none where there is no file.</summary>
    static HashSet<string> CommonWords(string? directory, Language language)
    {
        string? path = directory is null ? null : Path.Combine(directory, language.Code + ".txt");
        return path is not null && File.Exists(path)
            ? [.. File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#')]
            : [];
    }

    public IReadOnlyList<Question> All { get; }

    public Question? Find(string id) => All.FirstOrDefault(question => question.Id == id);

    /// <summary>The questions of each topic's file, and the common words of each language in <c>words</c> beside them.</summary>
    /// <param name="background">Where the judge of each language is readied once the bank is read.</param>
    /// <exception cref="InvalidDataException">Names the malformed file and the reason.</exception>
    public static QuestionBank Load(string directory, TaskScheduler? background = null)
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
        var bank = new QuestionBank(questions, Path.Combine(directory, "words"));
        // The first answer of each language then waits for none of it, nor for the judge's code to be compiled.
        if (bank.All.Count > 0)
            Task.Factory.StartNew(
                () => Array.ForEach(Language.All, language => Judge.IsRight("it's nineteen forty-five", bank.All[0].Wordings[language], language)),
                CancellationToken.None, TaskCreationOptions.DenyChildAttach, background ?? TaskScheduler.Default);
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
