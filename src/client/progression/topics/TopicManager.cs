/*
 * Holds the fixed topic table in one shared instance, created on first use. The static methods go
 * through GetInstance, so their callers read the same list.
 */
namespace Pelko;

/// <summary>The table that turns a question's topic id into its name, icon and label.</summary>
public sealed class TopicManager
{
    static TopicManager? instance;

    /// <summary>
    /// Lookup goes by ID, not by position, so entries may be reordered but their ids must stay
    /// distinct: Find stops at the first match.
    /// </summary>
    public List<TopicData> Topics { get; } =
    [
        new(1, "Art", TopicIcons.Palette, "art", Tone.Pink),
        new(2, "Celebrities", TopicIcons.StarInShades, "celebrities", Tone.Pink),
        new(3, "Cinema", TopicIcons.Clapper, "cinema", Tone.Cherry),
        new(4, "Cities", TopicIcons.Skyline, "cities", Tone.Aqua),
        new(5, "Comics", TopicIcons.Burst, "comics", Tone.Aqua),
        new(6, "GeneralKnowledge", TopicIcons.LightBulb, "general_knowledge", Tone.Grape),
        new(7, "Geography", TopicIcons.Globe, "geography", Tone.Aqua),
        new(8, "History", TopicIcons.Temple, "history", Tone.Mango),
        new(9, "Litterature", TopicIcons.Book, "litterature", Tone.Mango),
        new(10, "Media", TopicIcons.Television, "media", Tone.Grape),
        new(11, "Music", TopicIcons.Notes, "music", Tone.Pink),
        new(12, "Nature", TopicIcons.Leaf, "nature", Tone.Aqua),
        new(13, "Politics", TopicIcons.BallotBox, "politics", Tone.Cherry),
        new(14, "Science", TopicIcons.Flask, "science", Tone.Lime),
        new(15, "Sport", TopicIcons.Football, "sport", Tone.Lime),
    ];

    public static TopicManager GetInstance() => instance ??= new TopicManager();

    /// <summary>
    /// Hands out the shared list itself, so a change made by one caller is seen by the others.
    /// </summary>
    public static List<TopicData> GetTopics() => GetInstance().Topics;

    /// <summary>
    /// An unknown id gives the default TopicData, with ID 0 and a null icon, rather than an
    /// exception.
    /// </summary>
    public static TopicData GetTopic(int id) => GetTopics().Find(topic => topic.ID == id);
}
