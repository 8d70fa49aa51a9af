/*
 * Builds a fixed question bank in memory and can write it out as one JSON file per topic. Word
 * puts the same number into the label and the right answer, so AnswerTo needs only the label, in
 * whichever language it is.
 */
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;
using Pelko.Server.Questions;
using Pelko.Server.Wire;

/// <summary>Sixty questions, four to a topic, whose answers follow from their labels.</summary>
static class SampleQuestions
{
    /// <summary>
    /// For a topic with Id 3, index 2 gives number 32 and difficulty 3; the four difficulties run
    /// 1, 2, 3, 1.
    /// </summary>
    public static QuestionBank Bank { get; } = new(
    [
        .. Topic.All.SelectMany(topic => Enumerable.Range(0, 4).Select(index => new Question(
            $"{topic.Key}-{index}", topic, 1 + index % 3,
            Language.All.ToDictionary(language => language, language => Word(language, topic.Id * 10 + index))))),
    ]);

    /// <summary>
    /// The number must stay the label's second word: "en 32 is a question" gives "Solution 32".
    /// </summary>
    public static string AnswerTo(string label) => $"Solution {label.Split(' ')[1]}";

    public static void WriteTo(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var topic in Bank.All.GroupBy(question => question.Topic))
            File.WriteAllText(Path.Combine(directory, $"{topic.Key.Key}.json"), Json.Write(topic.Select(ToEntry)));
    }

    public static JsonObject ToEntry(Question question)
    {
        var entry = new JsonObject { ["id"] = question.Id, ["difficulty"] = question.Difficulty };
        foreach (var (language, wording) in question.Wordings)
            entry[language.Code] = Json.ToObject(new { wording.Question, wording.Answer, wording.Wrong });
        return entry;
    }

    static Wording Word(Language language, int number) =>
        new($"{language.Code} {number} is a question of a usual length, isn't it?", $"Solution {number}", ["Red", "Green", "Blue"]);
}
