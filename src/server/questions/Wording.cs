namespace Pelko.Server.Questions;

/// <summary>A question in one language: its answer, three wrong ones, and other ways to give the right one.</summary>
sealed record Wording(string Question, string Answer, string[] Wrong, string[]? Accept = null)
{
    public string[] RightAnswers => [Answer, .. Accept ?? []];
}
