/*
 * Describes the player's data as small structs that the login, profile and ad-reward answers
 * combine, so one section keeps the same shape wherever it arrives. Race results reuse the stats,
 * achievement and mission types from here.
 */
namespace Pelko.ApiData;

/// <summary>The answers of the "/user" calls and the parts of the player's data that they carry.</summary>
public static class User
{
    /// <summary>
    /// The profile is not nullable here, unlike in UserMeData: if it is missing, the reader gets a
    /// struct of nulls and zeros.
    /// </summary>
    public struct LoginData
    {
        public string? userId, authKey;
        public Dictionary<string, string>? abtests;
        public ProfileData profile;
        public bool shouldConfirmGeozone;
    }

    public struct UserUpdateData
    {
        public string? geoZoneId;
    }

    /// <summary>
    /// Each section is nullable so that one left out of the answer can be told from one that is
    /// really zero. Check for null before applying a section, or an absent credits part would be
    /// taken for three empty balances.
    /// </summary>
    public struct UserMeData
    {
        public ProfileData? profile;
        public Level? level;
        public CreditsData? credits;
        public StatsData? stats;
        public AchievementDataServer[]? achievements;
        public Dictionary<string, string>? abtests;
        public MessageData[]? messages;
        public MissionsData? missions;
    }

    public struct AdRewardData
    {
        public Level? level;
        public CreditsData? credits;
    }

    public struct ProfileData
    {
        public string? pseudo, avatar;
        public string? geoZoneId, countryCode;
        public int languageId;
        public float rating;
        public string? fuid;
    }

    public struct Level
    {
        public int xp, xpLevel, rank;
    }

    public struct CreditsData
    {
        public int token, master, allstar;
    }

    public struct StatsData
    {
        /// <summary>
        /// These two totals are text, whereas the counts per game mode below are integers, so they
        /// need parsing before any arithmetic.
        /// </summary>
        public string? nbAnswers, nbCorrectAnswers;
        public Dictionary<string, StatsByGameMode>? statsByGameMode;
        public GoodAnswersData goodAnswers;
    }

    public struct StatsByGameMode
    {
        public int nbGames, nbGameWon, nbGameWonKO, nbDoubleKO, nbPerfectKO, nbFlashKO;
    }

    public struct GoodAnswersData
    {
        public int nb_nature, nb_science, nb_comics, nb_litterature, nb_celebrities;
        public int nb_media, nb_general_knowledge, nb_sport, nb_cinema, nb_history;
        public int nb_politics, nb_geography, nb_cities, nb_music, nb_art;
    }

    public struct AchievementDataServer
    {
        public string? id;
        public int step;
    }

    public struct MessageData
    {
        public string? msg, cod, payout;
        public string[]? parameters;
    }

    public struct MissionsData
    {
        public MissionData[]? currentMissions;
    }

    public struct MissionData
    {
        public string? name;
        public int type;
        public int currentValue, neededValue;
        public Rewards rewards;
    }
}
