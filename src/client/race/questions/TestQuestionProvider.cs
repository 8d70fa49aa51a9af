namespace Pelko.Race;

/// <summary>Random questions from a file that ships with the game, for a race without the server.</summary>
public sealed class TestQuestionProvider : IQuestionProvider
{
    const string Resource = "offline/Questions.txt";
    const int LineCount = 301;

    static readonly Question[] BuiltIn =
    [
        new("1", "Quelle couleur N'est PAS sur le drapeau français ?", "", Choices(right: 1, "Rouge", "Vert", "Bleu", "Blanc"), -1),
        new("1", "Quelle couleur est sur le drapeau français ?", "", Choices(right: 0, "Rouge", "Noir", "Jaune", "Vert"), -1),
    ];

    public bool PutGoodAnswerAtFirst;

    Question[]? questions;

    public Question GetNextQuestion() => Rng.Pick(questions ??= Load());

    static Answer[] Choices(int right, params string[] labels) =>
        [.. labels.Select((label, i) => new Answer($"{i + 1}", label, i == right))];

    Question[] Load() => Content.ReadText(Resource) is { } text ? [.. text.Split('\n')[..LineCount].Select(Parse)] : BuiltIn;

    /// <summary>A line holds the question, the right answer and three wrong ones, between semicolons.</summary>
    Question Parse(string line, int number)
    {
        string[] fields = line.TrimEnd('\r').Split(';');
        var answers = Choices(right: 0, fields[1..5]);
        if (!PutGoodAnswerAtFirst) Rng.Shuffle<Answer>(answers);
        return new Question($"{number}", fields[0], "", answers, -1);
    }
}
