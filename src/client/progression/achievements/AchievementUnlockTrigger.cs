namespace Pelko;

/// <summary>The moments at which an achievement is evaluated.</summary>
[Flags]
public enum AchievementUnlockTrigger
{
    None = 0,
    EndQuestion = 1,
    EndRound = 2,
    EndGame = 4,
    LevelUp = 8,

    /// <summary>What the server's list after a game, or a refresh, stands for.</summary>
    WholeGame = EndQuestion | EndRound | EndGame,
    All = int.MaxValue,
}
