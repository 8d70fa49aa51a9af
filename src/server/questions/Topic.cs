/*
 * Fixes the subjects of questions; the question bank refuses a file whose name matches no key
 * here.
 */
namespace Pelko.Server.Questions;

/// <summary>A subject of questions. The key names its question file.</summary>
sealed record Topic(int Id, string Key)
{
    /// <summary>
    /// Keys equal file names exactly, so "litterature" keeps its spelling.
    /// </summary>
    public static readonly Topic[] All =
    [
        new(1, "art"), new(2, "celebrities"), new(3, "cinema"), new(4, "cities"), new(5, "comics"),
        new(6, "generalknowledge"), new(7, "geography"), new(8, "history"), new(9, "litterature"), new(10, "media"),
        new(11, "music"), new(12, "nature"), new(13, "politics"), new(14, "science"), new(15, "sport"),
    ];

    /// <summary>
    /// "art" gives "nb_art"; only "generalknowledge" gains an inner underscore.
    /// </summary>
    public string StatisticsField => Key == "generalknowledge" ? "nb_general_knowledge" : $"nb_{Key}";
}
