using Tavrin.Localization;

namespace Pelko;

/// <summary>A question topic. The default value stands for an unknown one.</summary>
/// <param name="StringID">The topic's name in the player's statistics.</param>
/// <param name="Tone">The colour of the medallion that carries the icon.</param>
public readonly record struct TopicData(int ID, string? StringID, Sprite? Icon, string? LocalizeKey, Tone? Tone)
{
    public string LocalizedLabel => $"topic.{LocalizeKey}".Localize();
}
