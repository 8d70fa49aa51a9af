/*
 * Checks how question files are refused on loading and how a picker deals its rounds; the loading
 * test writes its own temporary file, while the picker tests use the shared sample bank with a
 * fixed random seed.
 */
namespace Pelko.Server.Tests;

using Pelko.Server.Questions;
using Pelko.Server.Wire;

public class QuestionBankTests
{
    /// <summary>
    /// Each row spoils two sample questions with one text replacement. In the last row the name of
    /// the file is at fault, since "cooking" belongs to no topic.
    /// </summary>
    [Theory]
    [InlineData("art.json", "]}}]", "", "closed")]
    [InlineData("art.json", "\"nl\"", "\"it\"", "'nl'")]
    [InlineData("art.json", "\"difficulty\":1", "\"difficulty\":4", "difficulty")]
    [InlineData("art.json", "art-1", "art-0", "used twice")]
    [InlineData("art.json", "\"Red\",", "", "three different wrong answers")]
    [InlineData("art.json", "Solution 10", " ", "blank")]
    [InlineData("cooking.json", "Red", "Pink", "no topic")]
    public void AMalformedFileIsNamedWithTheReason(string file, string sound, string broken, string reason)
    {
        var directory = Directory.CreateTempSubdirectory("pelko-questions-");
        string text = Json.Write(SampleQuestions.Bank.All.Take(2).Select(SampleQuestions.ToEntry));
        File.WriteAllText(Path.Combine(directory.FullName, file), text.Replace(sound, broken));

        var fault = Record.Exception(() => QuestionBank.Load(directory.FullName));

        // Deleted before the assertions, so that a failing one leaves no directory behind.
        directory.Delete(recursive: true);
        Assert.Contains(file, Assert.IsType<InvalidDataException>(fault).Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void ARoundMixesTopicsAtTheWantedDifficulties()
    {
        var round = new QuestionPicker(SampleQuestions.Bank, new Random(1)).Pick(15, [1, 2, 3]);

        Assert.Equal(15, round.DistinctBy(question => question.Topic).Count());
        Assert.Equal(Enumerable.Range(0, 15).Select(index => 1 + index % 3), round.Select(question => question.Difficulty));
    }

    /// <summary>
    /// Avoiding the first 50 ids leaves ten unseen, which the first pick takes and thereby marks as
    /// seen last. The next 25 are then the oldest ids, and asking for 100 yields the whole bank of
    /// 60. Questions of other difficulties are dealt too once they are needed.
    /// </summary>
    [Fact]
    public void UnseenQuestionsComeFirstAndThenThoseSeenLongestAgo()
    {
        var ids = SampleQuestions.Bank.All.Select(question => question.Id).ToList();
        var picker = new QuestionPicker(SampleQuestions.Bank, new Random(1));
        picker.Avoid(ids[..50]);

        Assert.Equal(ids[50..].Order(), picker.Pick(10, [1]).Select(question => question.Id).Order());
        Assert.Equal(ids[..25].Order(), picker.Pick(25, [1]).Select(question => question.Id).Order());
        Assert.Equal(60, picker.Pick(100, [1]).Count);
    }
}
