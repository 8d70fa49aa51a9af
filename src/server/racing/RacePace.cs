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

    /// <summary>The lose-by-time countdown: a race is over this long after its first question, won or not.</summary>
    public const double LongestSeconds = 60;

    /// <summary>The most questions that a race can show: the first at once, then one after each fastest answer and its card change.
    /// The client starts its list over when it runs out, so a longer one is never needed.</summary>
    public static int MostQuestions => 1 + (int)(LongestSeconds / (FastestAnswerSeconds + BetweenQuestionsSeconds));

    /// <summary>The least time from the start call to the end call of a race with so many questions answered.</summary>
    public static TimeSpan Shortest(int answers) => TimeSpan.FromSeconds(
        CountdownSeconds + answers * FastestAnswerSeconds + Math.Max(0, answers - 1) * BetweenQuestionsSeconds);
}
