/*
 * Shows an achievement's progress and supplies the texts that describe it. The component keeps
 * only the id and looks the entry up in AchievementManager at each use, so it draws from the
 * manager's current step. RefreshUI runs on waking and again when the manager announces a rise of
 * this entry. The two description methods share Describe, and subclasses call them first and then
 * fill in the parameters.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>One achievement on screen: its badge, locked or not, its stars and its name. It also words its descriptions.</summary>
public partial class AchievementBaseComponent : Component
{
    const string shortDescKeyFormat = "achievement{0}.toast.step{1}.reached.shortDesc";
    const string shortDescCategoryKeyFormat = "achievement.{0}.toast.step{1}.reached.shortDesc";
    const string longDescKeyFormat = "achievement{0}.tooltip.step{1}", longDescCategoryKeyFormat = "achievement.{0}.tooltip.step{1}";

    /// <summary>
    /// Static, so a subscriber hears the clicks of all items and tells them apart by the argument;
    /// it must unsubscribe when it goes, or the event keeps it alive.
    /// </summary>
    public static event Action<AchievementBaseComponent>? OnAchievementClicked;

    public Button CTA => cta;
    public LocalizeText AchievementName => achievementName;
    /// <summary>
    /// Null until the manager has its catalogue, and for an id that the catalogue lacks, so callers
    /// check it.
    /// </summary>
    public AchievementData? AchievementData => Manager.AchievementDataById?.GetValueOrDefault(achievementID);

    protected bool HasStars => stars.Length > 0;

    static AchievementManager Manager => AchievementManager.Instance;

    public virtual void RefreshUI()
    {
        if (AchievementData is not { } entry)
        {
            Log.Warning($"AchievementBaseComponent - RefreshUI() - cannot refreshUI, id={achievementID}, achievementData = null");
            return;
        }
        var look = Manager.AchievementCustomizationData!;
        debugButton.SetActive(AppSettings.Debug && !entry.IsMaxStepReached());
        lockedView.SetActive(entry.CurrentStep <= 0);
        unlockedView.SetActive(entry.CurrentStep > 0);
        foreach (var (index, star) in stars.Index())
        {
            star.SceneObject.SetActive(true);
            // The index starts at 0 and the step counts stars, so step 2 of 3 fills stars 0 and 1
            // and leaves star 2 empty.
            star.Sprite = index < entry.CurrentStep ? look.StarFilled : look.EmptyStar;
        }
    }

    public virtual void LocalizeName(LocalizeText text) => text.CopyValues(achievementName);

    public virtual void LocalizeTooltipDesc(LocalizeText text) =>
        Describe(text, longDescKeyFormat, longDescCategoryKeyFormat, nameof(LocalizeTooltipDesc));

    public virtual void LocalizeShortDesc(LocalizeText text) =>
        Describe(text, shortDescKeyFormat, shortDescCategoryKeyFormat, nameof(LocalizeShortDesc));

    public void HighlightLastStarWon()
    {
        if (AchievementData is not { } entry)
        {
            Log.Warning("AchievementBaseComponent - HighlightLastStarWon() - cannot highlightLastStarWon, "
                + $"id={achievementID}, achievementData = null");
        }
        else if (stars.ElementAtOrDefault(entry.CurrentStep - 1) is { } star)
        {
            StartRoutine(RotateStar(star.Node));
        }
    }

    public void OnClickCTA() => OnAchievementClicked?.Invoke(this);

    protected override void OnAwake() => RefreshUI();

    /// <summary>
    /// Paired with OnDisable: the manager lives as long as the program and would otherwise go on
    /// calling, and holding, items that are gone.
    /// </summary>
    protected override void OnEnable() => Manager.OnAchievementUnlocked += HandleAchievementUnlocked;

    protected override void OnDisable() => Manager.OnAchievementUnlocked -= HandleAchievementUnlocked;

    /// <summary>The entry, for a kind of item that goes on after the base's operation; its absence is logged.</summary>
    protected AchievementData? EntryFor(string operation)
    {
        if (AchievementData is null)
            Log.Warning($"{GetType().Name} - {operation}() - achievementID={achievementID}, achievementData = null");
        return AchievementData;
    }

    static IEnumerable<Wait> RotateStar(SceneNode star)
    {
        var look = Manager.AchievementCustomizationData!;
        for (float elapsed = 0; elapsed < look.StarRotationDuration; elapsed += Time.Delta)
        {
            Pose(elapsed / look.StarRotationDuration);
            yield return Wait.NextFrame;
        }
        // The loop ends once the duration has passed, mostly without landing on progress 1, so
        // this sets the exact final pose: normal size, after whole turns.
        Pose(1);

        void Pose(float progress)
        {
            float scale = look.StarScaleAnimationCurve.Evaluate(progress);
            star.LocalScale = new Vector3(scale, scale, 1);
            star.EulerAngles = new Vector3(0, look.StarRotationAnimationCurve.Evaluate(progress), 0);
        }
    }

    void HandleAchievementUnlocked(AchievementData entry)
    {
        // Compares references, which works because the lookup and the event both hand out the
        // catalogue's own objects.
        if (entry == AchievementData) RefreshUI();
    }

    void Describe(LocalizeText text, string entryKeyFormat, string categoryKeyFormat, string operation)
    {
        // Replaces the old key before anything can fail, so a reused text does not go on
        // describing the item shown before.
        text.SetKey("", "");
        if (AchievementData is not { } entry)
        {
            Log.Warning($"AchievementBaseComponent - {operation}() - AchievementData = null");
            return;
        }
        var texts = LocalizationManager.Instance;
        // The entry's own wording comes before its category's. Entry 14 at step 2 tries
        // "achievement14.tooltip.step2", then "achievement.Buzzer.tooltip.step2".
        string[] keys = [string.Format(entryKeyFormat, entry.ID, entry.CurrentStep),
            string.Format(categoryKeyFormat, entry.Category, entry.CurrentStep)];
        if (keys.FirstOrDefault(key => texts.HasLocalization(key)) is not { } found)
            Log.Warning($"AchievementBaseComponent - {operation}() - No localization key found, key={keys[0]}");
        else text.SetKey(found, texts.HasLocalization(found + ".plural") ? found + ".plural" : "");
    }
}
