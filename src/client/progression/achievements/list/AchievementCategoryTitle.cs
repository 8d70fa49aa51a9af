/*
 * Keeps a category's heading in step with its progress, by writing the text on enabling and again
 * at each announced rise.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>The heading of a category, with how much of it is done.</summary>
public sealed class AchievementCategoryTitle(LocalizeText categoryTitleLocalizeText, AchievementCategory achievementCategory) : Component
{
    static AchievementManager Manager => AchievementManager.Instance;

    protected override void OnEnable()
    {
        Manager.OnAchievementUnlocked += Localize;
        // Catches up with rises that were announced while the heading was disabled and not
        // subscribed.
        Localize(null);
    }

    protected override void OnDisable() => Manager.OnAchievementUnlocked -= Localize;

    void Localize(AchievementData? unlocked)
    {
        categoryTitleLocalizeText.SetKey($"achievement.title.{achievementCategory}");
        // A share of 5 steps out of 18 is 0.278 and shows as 28.
        categoryTitleLocalizeText.SetParameter(0, MathF.Round(Manager.GetProgression(achievementCategory) * 100));
    }
}
