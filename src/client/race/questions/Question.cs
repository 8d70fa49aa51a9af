namespace Pelko.Race;

/// <summary>A question of the race, with its choices in the order in which they are shown.</summary>
public sealed record Question(string Id, string Label, string Category, Answer[] Answers, int Difficulty)
{
    /// <summary>What an empty quiz asks.</summary>
    public static Question Placeholder { get; } = new("-1", "", "", [], -1);
}
