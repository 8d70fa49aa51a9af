using Tavrin.Localization;

namespace Pelko;

/// <summary>The item of a feat at the buzzer; the one that counts right answers tells how many there are.</summary>
public sealed class AchievementBuzzerComponent : AchievementBaseComponent
{
    public override void LocalizeTooltipDesc(LocalizeText text)
    {
        base.LocalizeTooltipDesc(text);
        if (EntryFor(nameof(LocalizeTooltipDesc)) is { Ref: AchievementRef.NbCorrectAnswers } entry)
            text.SetParameter(0, entry.GetCounter());
    }
}
