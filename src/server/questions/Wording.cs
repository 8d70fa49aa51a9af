using System.Text.Json.Serialization;

namespace Pelko.Server.Questions;

/// <summary>A question in one language: its answer, three wrong ones, and other ways to give the right one.</summary>
sealed record Wording(string Question, string Answer, string[] Wrong, string[]? Accept = null)
{
    public string[] RightAnswers => [Answer, .. Accept ?? []];

    /// <summary>The answers as the judge reads them, made by the bank that holds this wording.</summary>
    [JsonIgnore]
    public Lazy<AnswerKey>? Key { get; init; }
}
