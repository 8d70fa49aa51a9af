using CsCheck;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Questions;

public class JudgeTests
{
    [Theory]
    [InlineData("en", "Paris", "  PARIS! ", true)]
    [InlineData("en", "The Beatles", "beatles", true)]
    [InlineData("en", "Nile", "the nile", true)]
    [InlineData("en", "Spider-Man", "spiderman", true)]
    [InlineData("fr", "L’Égypte", "egypte", true)]
    [InlineData("fr", "Cœur", "le coeur", true)]
    [InlineData("de", "Köln", "Koeln", true)]
    [InlineData("de", "Köln", "koln", true)]
    [InlineData("de", "Weiß", "weiss", true)]
    [InlineData("en", "Leonardo da Vinci|Leonardo", "leonardo", true)]
    [InlineData("en", "Shakespeare", "shakespear", true)]
    [InlineData("en", "Shakespeare", "shakespaere", true)]
    [InlineData("en", "Albert Einstein", "albert einsteyn", true)]
    [InlineData("en", "1,000,000", "1000000", true)]
    [InlineData("fr", "3,14", "3.14", true)]
    [InlineData("es", "60|sesenta", "sesenta", true)]
    [InlineData("en", "Shakespeare", "shakspear", false)]
    [InlineData("en", "Albert Einstein", "albrt einsteyn", false)]
    [InlineData("en", "Iran", "Iraq", false)]
    [InlineData("en", "Iceland", "Ireland", false)]
    [InlineData("en", "Henry VIII", "Henry VII", false)]
    [InlineData("en", "Apollo 11", "Apollo 12", false)]
    [InlineData("en", "1000000", "100000", false)]
    [InlineData("en", "3.14", "314", false)]
    [InlineData("en", "-40", "40", false)]
    [InlineData("en", "12", "1 2", false)]
    [InlineData("es", "60|sesenta", "setenta", false)]
    [InlineData("en", "Paris", "London, Paris", false)]
    [InlineData("en", "Paris", "paris or rome", false)]
    [InlineData("en", "The Who", "the", false)]
    [InlineData("en", "Paris", "", false)]
    [InlineData("en", "Paris", "?!", false)]
    public void ForgivesTheWritingButNotTheMeaning(string code, string answers, string typed, bool isRight)
    {
        string[] right = answers.Split('|');
        var wording = new Wording("?", right[0], Wrong: ["Ireland", "Red", "Blue"], Accept: right[1..]);

        Assert.Equal(isRight, Judge.IsRight(typed, wording, Language.ForLocale(code).Language));
    }

    [Fact]
    public void AnyTextCanBeJudged() =>
        Gen.String.Sample(typed => Judge.IsRight(typed + " Paris", new Wording("?", "Lisbon", []), Language.German) is false, iter: 2000);

    [Fact]
    public void EveryQuestionOfTheGameAcceptsItsOwnAnswersAndRefusesItsWrongOnes()
    {
        var bank = QuestionBank.Load(Path.Combine(TestServer.GameContent, "questions"));

        var misjudged =
            from question in bank.All
            from entry in question.Wordings
            from typed in entry.Value.RightAnswers.Concat(entry.Value.Wrong)
            where Judge.IsRight(typed, entry.Value, entry.Key) == entry.Value.Wrong.Contains(typed)
            select $"{question.Id} {entry.Key.Code}: {typed}";

        Assert.NotEmpty(bank.All);
        Assert.Empty(misjudged);
    }
}
