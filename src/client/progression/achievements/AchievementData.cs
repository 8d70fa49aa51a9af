/*
 * Holds one catalogue entry and works out from the player's live counters how many of its steps
 * are reached. GetLocalStep asks GetCounter for a number and has CalculateLocalStep turn it into a
 * count of steps. AchievementManager then takes the higher of that and any reported step, caps it
 * at MaxStep and writes it to CurrentStep. Steps must stand in rising order of value for the count
 * to be right.
 */
namespace Pelko;

/// <summary>An entry of the catalogue, with the step that the player has reached.</summary>
public sealed class AchievementData
{
    public required string ID { get; init; }
    public AchievementCategory Category { get; init; }
    public AchievementType Type { get; init; }
    public AchievementRef Ref { get; init; }
    public AchievementUnlockTrigger UnlockTrigger { get; init; }
    public AchievementStep[] Steps { get; init; } = [];

    public int CurrentStep { get; set; }
    public int MaxStep => Steps.Length;

    /// <summary>Builds the item that shows this entry.</summary>
    public SceneObject achievementTemplate() => AchievementBaseComponent.Template(this);

    public bool IsMaxStepReached() => CurrentStep >= MaxStep;

    /// <summary>The value of the counter that the entry follows; none for an entry that only moves by reported steps.</summary>
    public int? GetCounter()
    {
        var stats = UserManager.Instance.Stats;
        return (Type, Ref) switch
        {
            (AchievementType.PlayerStat, AchievementRef.NbCorrectAnswers) => stats.NbCorrectAnswers,
            (AchievementType.PlayerStat, AchievementRef.NbDoubleKO) => stats.GetNbDoubleKO(),
            (AchievementType.PlayerStat, AchievementRef.NbFlashKO) => stats.GetNbFlashKO(),
            (AchievementType.PlayerStat, AchievementRef.NbKO) => stats.GetNbGamesWonKO(),
            (AchievementType.PlayerStat, AchievementRef.NbPerfectKO) => stats.GetNbPerfectKO(),
            (AchievementType.PlayerStat, AchievementRef.NbWonGames) => stats.GetNbGamesWonStudio(),
            (AchievementType.PlayerStat, AchievementRef.NbWonAllStars) => stats.GetNbGamesWon(GameModeName.AllStars),
            (AchievementType.PlayerStat, AchievementRef.NbWonMasters) => stats.GetNbGamesWon(GameModeName.Masters),
            (AchievementType.TopicStat, _) => stats.GetTopicCorrectAnswers(Ref.ToString()),
            (AchievementType.UserProperty, AchievementRef.Level) => UserManager.Instance.XpLevel.Level,
            _ => null,
        };
    }

    /// <summary>
    /// An entry without a counter answers with its own CurrentStep, so the manager's maximum keeps
    /// the stars it already has.
    /// </summary>
    public int GetLocalStep() => GetCounter() is { } counter ? CalculateLocalStep(counter) : CurrentStep;

    /// <summary>
    /// FindLastIndex gives -1 when no value is reached, which the + 1 turns into step 0. With steps
    /// 10, 100 and 1000, a counter of 150 stops at index 1 and gives 2.
    /// </summary>
    public int CalculateLocalStep(int value) => Array.FindLastIndex(Steps, step => step.value <= value) + 1;
}
