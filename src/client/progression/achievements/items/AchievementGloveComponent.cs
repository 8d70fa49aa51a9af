using Tavrin.Localization;

namespace Pelko;

/// <summary>The item of the duel: wins and kinds of knock-out.</summary>
public sealed class AchievementGloveComponent : AchievementBaseComponent
{
    public override void LocalizeTooltipDesc(LocalizeText text)
    {
        base.LocalizeTooltipDesc(text);
        if (EntryFor(nameof(LocalizeTooltipDesc)) is { Ref: >= AchievementRef.NbDoubleKO and <= AchievementRef.NbWonGames } entry)
            text.SetParameter(0, entry.GetCounter());
    }
}
