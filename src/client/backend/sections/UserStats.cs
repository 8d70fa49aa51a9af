/*
 * Holds the player's game counts by mode and right answers by topic, as last sent by the server or
 * read from the cache. SetData replaces both tables, reports the counts to the tracker and saves.
 * The getters for one mode go through StatsOf, and those without a mode add up the same counts
 * through Total. Between two loads, AddTopicCorrectAnswers raises the topic counts on the device.
 */
using System.Globalization;
using Tavrin.Cache;
using Tavrin.Tracker;

namespace Pelko;

/// <summary>The player's games per mode and correct answers per topic. Everything is 0 until it has been loaded.</summary>
public class UserStats() : Cachable(UserManager.SectionLifetime)
{
    /// <summary>
    /// Translates the server's mode names. The lookup minds case, so "Classic" would not match
    /// "classic".
    /// </summary>
    static readonly Dictionary<string, GameModeName> modeByKey = new()
    {
        ["classic"] = GameModeName.Classic,
        ["masters"] = GameModeName.Masters,
        ["allstars"] = GameModeName.AllStars,
        ["buzzersRace"] = GameModeName.BuzzersRace,
    };

    public Dictionary<GameModeName, ApiData.User.StatsByGameMode> StatsByGameMode = [];

    // A saved copy is read into this table, and so ignores case too.
    public Dictionary<string, int> GoodAnswersByTopic = new(StringComparer.InvariantCultureIgnoreCase);

    public int NbAnswers, NbCorrectAnswers;

    public int GetNbGames(GameModeName mode) => StatsOf(mode).nbGames;
    public int GetNbGamesWon(GameModeName mode) => StatsOf(mode).nbGameWon;
    public int GetNbGamesWonKO(GameModeName mode) => StatsOf(mode).nbGameWonKO;
    public int GetNbDoubleKO(GameModeName mode) => StatsOf(mode).nbDoubleKO;
    public int GetNbPerfectKO(GameModeName mode) => StatsOf(mode).nbPerfectKO;
    public int GetNbFlashKO(GameModeName mode) => StatsOf(mode).nbFlashKO;

    /// <summary>
    /// Total takes a function of a mode, so the name binds to the overload with a parameter and
    /// this does not call itself.
    /// </summary>
    public int GetNbGames() => Total(GetNbGames);
    public int GetNbGamesWon() => Total(GetNbGamesWon);
    public int GetNbGamesWonKO() => Total(GetNbGamesWonKO);
    public int GetNbDoubleKO() => Total(GetNbDoubleKO);
    public int GetNbPerfectKO() => Total(GetNbPerfectKO);
    public int GetNbFlashKO() => Total(GetNbFlashKO);

    /// <summary>
    /// With 10 classic wins, 4 masters wins and 3 race wins, the total is 17 and this gives 14.
    /// </summary>
    public int GetNbGamesWonStudio() => GetNbGamesWon() - GetNbGamesWon(GameModeName.BuzzersRace);

    /// <summary>
    /// A topic that is not in the table gives 0. Null is replaced first, because a dictionary
    /// throws on a null key.
    /// </summary>
    public int GetTopicCorrectAnswers(string? topic) => GoodAnswersByTopic.GetValueOrDefault(topic ?? "");

    public void AddTopicCorrectAnswers(string? topic, int count)
    {
        // Raises only topics that the table already has, so nothing is counted before the first
        // load, and an unknown name adds no entry.
        if (count > 0 && topic is not null && GoodAnswersByTopic.ContainsKey(topic)) GoodAnswersByTopic[topic] += count;
    }

    public void SetData(ApiData.User.StatsData data)
    {
        // Starts from an empty table, so a mode that the server leaves out falls back to 0. A key
        // that modeByKey lacks is skipped.
        StatsByGameMode = [];
        foreach (var (key, stats) in data.statsByGameMode ?? [])
            if (modeByKey.TryGetValue(key, out var mode)) StatsByGameMode[mode] = stats;
        ReadTotal(data.nbAnswers, ref NbAnswers);
        ReadTotal(data.nbCorrectAnswers, ref NbCorrectAnswers);
        GoodAnswersByTopic = ByTopic(data.goodAnswers);
        // Must follow the filling of the table, as it reads the counts back through the getters.
        TrackUserProperties();
        SaveInCache(force: true);
    }

    public virtual void TrackUserProperties()
    {
        TrackerManager.TrackUserProperty("NB_CLASSIC_GAMES", GetNbGames(GameModeName.Classic));
        TrackerManager.TrackUserProperty("NB_ALL_STARS_GAMES", GetNbGames(GameModeName.AllStars));
        TrackerManager.TrackUserProperty("NB_MASTERS_GAMES", GetNbGames(GameModeName.Masters));
        TrackerManager.TrackUserProperty("NB_RACE_GAMES", GetNbGames(GameModeName.BuzzersRace));
        TrackerManager.TrackUserProperty("NB_GAMES", GetNbGames());
    }

    static void ReadTotal(string? text, ref int total)
    {
        // "120" sets the total to 120; "12x" logs a warning and keeps the earlier total; a blank
        // or null text keeps it silently.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value)) total = value;
        else if (!string.IsNullOrWhiteSpace(text)) Log.Warning($"UserStats - SetData() : \"{text}\" is not a total");
    }

    static Dictionary<string, int> ByTopic(ApiData.User.GoodAnswersData answers) => new(StringComparer.InvariantCultureIgnoreCase)
    {
        ["Art"] = answers.nb_art,
        ["Celebrities"] = answers.nb_celebrities,
        ["Cinema"] = answers.nb_cinema,
        ["Cities"] = answers.nb_cities,
        ["Comics"] = answers.nb_comics,
        ["GeneralKnowledge"] = answers.nb_general_knowledge,
        ["Geography"] = answers.nb_geography,
        ["History"] = answers.nb_history,
        ["Litterature"] = answers.nb_litterature,
        ["Media"] = answers.nb_media,
        ["Music"] = answers.nb_music,
        ["Nature"] = answers.nb_nature,
        ["Politics"] = answers.nb_politics,
        ["Science"] = answers.nb_science,
        ["Sport"] = answers.nb_sport,
    };

    ApiData.User.StatsByGameMode StatsOf(GameModeName mode) => StatsByGameMode.GetValueOrDefault(mode);

    /// <summary>
    /// Sums over the modes present in the table, so an empty table gives 0.
    /// </summary>
    int Total(Func<GameModeName, int> countOf) => StatsByGameMode.Keys.Sum(countOf);
}
