/*
 * Decides what the mission panel shows and when progress is played. OnStart compares the previous
 * mission kept for animation with the current one, and either plays the difference or only
 * refreshes; later reloads that bring progress come in through OnMissionReload. Refresh writes the
 * ranks, slider and description from currentMission. Both events are bound only while the
 * component is enabled, and disabling it also stops any animation.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>The panel of the current rank mission. It plays the progress not yet shown, and the rank-up that may follow.</summary>
public sealed partial class MissionComponent : Component
{
    const string DescriptionKeyFormat = "missionComponent.description.{0}";

    static readonly int RankCount = Enum.GetValues<GameRank>().Length;

    Mission? previousMission, currentMission;
    (int Done, int Needed)? writtenCount;

    static UserManager User => UserManager.Instance;

    /// <summary>Shows a mission, or else the current one; never while progress is being played.</summary>
    public void Refresh(Mission? mission = null)
    {
        // A refresh during playback would reset the slider and the texts that the animation is
        // changing.
        if (isPlayingAnimation) return;
        // A null result means no mission is left, and switches to the view for all completed.
        currentMission = mission ?? User.Missions.GetCurrentMission();
        AllMissionCompletedView.SetActive(currentMission is null);
        NotAllMissionCompletedView.SetActive(currentMission is not null);
        RefreshRanks();
        RefreshSlider();
        RefreshDescription();
    }

    protected override void OnEnable()
    {
        LocalizationManager.Instance.OnLanguageChanged += HandleLanguageChanged;
        User.Missions.OnMissionsReload += OnMissionReload;
    }

    protected override void OnStart()
    {
        var (previous, current) = (User.Missions.GetPreviousMissionForAnim(), User.Missions.GetCurrentMission());
        // StartAnimation takes its end value from currentMission, so this comes first.
        currentMission = current;
        if (previous is null) Refresh();
        else if (current is null || previous.Rewards.Rank < current.Rewards.Rank) StartAnimation(previous, isMissionCompleted: true);
        else if (previous.Rewards.Rank == current.Rewards.Rank && previous.CurrentValue < current.CurrentValue)
            StartAnimation(previous, false);
        else Refresh();
    }

    protected override void OnDisable()
    {
        LocalizationManager.Instance.OnLanguageChanged -= HandleLanguageChanged;
        User.Missions.OnMissionsReload -= OnMissionReload;
        StopAnimation();
    }

    /// <summary>
    /// Clamps an index out of range to the first or last sprite; the list must not be empty.
    /// </summary>
    static Sprite Pick(IReadOnlyList<Sprite> sprites, int index) => sprites[Math.Clamp(index, 0, sprites.Count - 1)];

    void HandleLanguageChanged() => Refresh();

    void OnMissionReload(Mission? mission, bool isMissionCompleted, bool hasProgression)
    {
        Log.Info($"MissionComponent - OnMissionReload() - isMissionCompleted={isMissionCompleted}, hasProgression={hasProgression}");
        if (!hasProgression) return;
        currentMission = mission;
        StartAnimation(User.Missions.GetPreviousMissionForAnim(), isMissionCompleted);
    }

    void RefreshRanks()
    {
        // The rank held is the one below the mission's reward: Elite (3) gives Expert (2). With no
        // mission, RankCount minus 1 gives the top rank, 9.
        var reached = (GameRank)Math.Max(0, ((int?)currentMission?.Rewards.Rank ?? RankCount) - 1);
        currentRankTMP.Text = UserXpLevel.GetRankLocalized(reached);
        currentRankIcon.Sprite = Pick(rankUnlockedSprites, (int)reached);
        currentRankSparkle.SetActive(reached != GameRank.Beginner);
        maxRankIcon.Sprite = Pick(rankUnlockedSprites, (int)User.XpLevel.Rank);
        maxRankLocalizeText.SetParameter(0, User.XpLevel.GetRankLocalized().ToUpperInvariant());

        var next = GameConfigManager.Instance.GetNextGameRank(reached);
        nextRankTMP.SceneObject.SetActive(next is not null);
        nextRankIcon.SceneObject.SetActive(next is not null);
        if (next is not { } rank) return;
        nextRankTMP.Text = UserXpLevel.GetRankLocalized(rank);
        nextRankIcon.Sprite = Pick(rankLockedSprites, (int)rank - 1);
    }

    void RefreshSlider()
    {
        (slider.MinValue, slider.MaxValue, slider.Value) = (0, currentMission?.NeededValue ?? 1, currentMission?.CurrentValue ?? 0);
        targetBar.FillAmount = 0;
        WriteCount();
    }

    void WriteCount()
    {
        // The slider passes through fractions while playing, so 3.6 of 10 reads 4 / 10; the text
        // is written only when the rounded pair changes.
        var count = (Done: (int)MathF.Round(slider.Value), Needed: (int)slider.MaxValue);
        if (count != writtenCount) countText.Text = $"{count.Done} / {count.Needed}";
        writtenCount = count;
    }

    void RefreshDescription()
    {
        // Undoes what a completed mission left behind: the goal-reached text and check mark wait
        // for their entrance again, and the description for its exit.
        goalReachedScaleTransition.PrepareIn();
        goalReachedCheckIcon.PrepareIn();
        descScaleTransition.PrepareOut();
        newGoalRibbon.SetActive(false);
        descLocalizeText.Get<Label>()!.Enabled = currentMission is not null;
        if (currentMission is not { } mission) return;

        string key = string.Format(DescriptionKeyFormat, mission.Name);
        // A mission name with no localization of its own falls back to the DEFAULT key, which gets
        // the same four parameters.
        descLocalizeText.SetKey(LocalizationManager.Instance.HasLocalization(key) ? key : string.Format(DescriptionKeyFormat, "DEFAULT"));
        descLocalizeText.SetParameter(0, UserXpLevel.GetRankLocalized(mission.Rewards.Rank));
        descLocalizeText.SetParameter(1, $"gameModeName.{mission.GameModeName}".Localize().ToUpperInvariant());
        descLocalizeText.SetParameter(2, mission.CurrentValue);
        descLocalizeText.SetParameter(3, mission.NeededValue);
    }
}
