using Tavrin.Localization;

namespace Pelko;

/// <summary>The item of a career: the level, and the wins in the two higher modes.</summary>
public sealed class AchievementDiplomaComponent(SceneObject starBlackBg) : AchievementBaseComponent
{
    public override void RefreshUI()
    {
        base.RefreshUI();
        if (EntryFor(nameof(RefreshUI)) is { } entry) starBlackBg.SetActive(entry.CurrentStep > 0 && HasStars);
    }

    public override void LocalizeTooltipDesc(LocalizeText text)
    {
        base.LocalizeTooltipDesc(text);
        if (EntryFor(nameof(LocalizeTooltipDesc)) is
            {
                Ref: AchievementRef.NbWonAllStars or AchievementRef.NbWonMasters
            or AchievementRef.Level
            } entry)
            text.SetParameter(0, entry.GetCounter());
    }
}
