namespace Pelko.Server.Racing;

/// <summary>
/// How soon a race can end on the client's belt. The game sends every answer's verdict with its question, so the answers cannot
/// show a cheat; the time can. The figures are the client's race tuning, which the boot call leaves at its defaults.
/// </summary>
static class RacePace
{
    /// <summary>The "3, 2, 1" before the first question.</summary>
    public const double CountdownSeconds = 3;

    /// <summary>After each answer the card leaves, to show what it does on the belt, and the next one waits this long.</summary>
    public const double BetweenQuestionsSeconds = 1.8;

    /// <summary>Reading a question and tapping one of four answers takes no player less.</summary>
    public const double FastestAnswerSeconds = 0.5;

    /// <summary>The least time from the start call to the end call of a race with so many questions answered.</summary>
    public static TimeSpan Shortest(int answers) => TimeSpan.FromSeconds(
        CountdownSeconds + answers * FastestAnswerSeconds + Math.Max(0, answers - 1) * BetweenQuestionsSeconds);
}
