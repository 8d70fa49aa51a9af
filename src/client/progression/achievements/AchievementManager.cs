using ServerStep = Pelko.ApiData.User.AchievementDataServer;

namespace Pelko;

/// <summary>Merges the steps that the backend reports with those that the device works out, and announces each rise.</summary>
public sealed class AchievementManager
{
    public event Action<AchievementData>? OnAchievementUnlocked;

    /// <summary>Raised once after an update in which anything rose.</summary>
    public event Action? OnAchievementsUpdated;

    public static AchievementManager Instance { get; } = new();

    public List<AchievementData>? Achievements { get; private set; }
    public Dictionary<string, AchievementData>? AchievementDataById { get; private set; }
    public AchievementCustomizationData? AchievementCustomizationData { get; private set; }
    public bool IsInit { get; private set; }

    /// <summary>Takes the catalogue and its first steps, without announcing them.</summary>
    public void Init(List<AchievementData> achievements, AchievementCustomizationData customization, IEnumerable<ServerStep>? serverSteps)
    {
        if (IsInit) return;
        (Achievements, AchievementCustomizationData) = (achievements, customization);
        AchievementDataById = achievements.DistinctBy(entry => entry.ID).ToDictionary(entry => entry.ID);
        Reset();
        if (serverSteps is not null) UpdateAchievements(serverSteps, AchievementUnlockTrigger.All);
        IsInit = true;
    }

    public void UpdateAchievements(ServerStep serverStep, AchievementUnlockTrigger trigger) => UpdateAchievements([serverStep], trigger);

    /// <summary>Evaluates every entry that shares a trigger. A step that neither source backs any more is lowered silently.</summary>
    public void UpdateAchievements(IEnumerable<ServerStep>? serverSteps, AchievementUnlockTrigger trigger)
    {
        if (Achievements is null) return;
        var reported = (serverSteps ?? []).ToLookup(record => record.id, record => record.step);
        bool hasChanged = false;
        foreach (var entry in Achievements.Where(entry => (entry.UnlockTrigger & trigger) != 0))
        {
            int step = Math.Min(reported[entry.ID].Append(entry.GetLocalStep()).Max(), entry.MaxStep);
            bool isUnlocked = IsInit && entry.CurrentStep < step;
            entry.CurrentStep = step;
            hasChanged |= isUnlocked;
            if (isUnlocked) OnAchievementUnlocked?.Invoke(entry);
        }
        if (hasChanged) OnAchievementsUpdated?.Invoke();
        IsInit = true;
    }

    public AchievementData? GetAchievement(string? id) => Achievements?.Find(entry => entry.ID == id);

    /// <summary>The share of steps reached, in one category or in all; 0 where there are no steps.</summary>
    public float GetProgression(AchievementCategory? category = null)
    {
        var counted = Achievements?.FindAll(entry => category is null || entry.Category == category) ?? [];
        int total = counted.Sum(entry => entry.MaxStep);
        return total == 0 ? 0 : (float)counted.Sum(entry => entry.CurrentStep) / total;
    }

    public void Reset()
    {
        Achievements?.ForEach(entry => entry.CurrentStep = 0);
        IsInit = false;
    }
}
