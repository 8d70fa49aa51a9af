/*
 * Adds the topic's name, and in the tooltip the count of right answers, to the descriptions that
 * the base class has chosen.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>The item of a question topic, whose descriptions name it.</summary>
public sealed class AchievementTopicComponent : AchievementBaseComponent
{
    public override void LocalizeTooltipDesc(LocalizeText text)
    {
        base.LocalizeTooltipDesc(text);
        if (EntryFor(nameof(LocalizeTooltipDesc)) is not { } entry) return;
        text.SetParameter(0, entry.GetCounter());
        // The name is parameter 1 here, after the count, but parameter 0 in the short description;
        // the translations must number them the same way.
        text.SetParameter(1, TopicName(entry));
    }

    public override void LocalizeShortDesc(LocalizeText text)
    {
        base.LocalizeShortDesc(text);
        if (EntryFor(nameof(LocalizeShortDesc)) is { } entry) text.SetParameter(0, TopicName(entry));
    }

    static string TopicName(AchievementData entry) => $"topic.{entry.Ref.ToString().ToLowerInvariant()}".Localize();
}
