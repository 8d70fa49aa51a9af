/*
 * Groups the fields of each event into plain structs that hold no logic and check nothing. A
 * struct left at its default has null strings and arrays and zero numbers, so readers must allow
 * for null, as HandleMessage does. Several events share the nested records, above all PlayerData,
 * which travels in both directions. Being value types, they are copied on assignment: a change to
 * a copy taken from an array does not reach the array.
 */
using Pelko.ApiData;

namespace Pelko;

/// <summary>The records of the live game's events. The client sends those that end in _CS, the server those that end in _SC.</summary>
public static class GameData
{
    /// <summary>
    /// SendEmote does not check its text against these names.
    /// </summary>
    public static class EmoteName
    {
        public const string Happy = "happy", Sad = "sad", Clap = "clap", Embarrassed = "embarrassed", Heart = "heart";
    }

    public static class EndReason
    {
        public const string Disconnected = "disconnected", Eliminated = "eliminated", Error = "error";
    }

    /// <summary>
    /// MyPlayerData fills this for the local player, except score and energy.
    /// </summary>
    public struct PlayerData
    {
        public string? id, pseudo, avatar;
        public float rating;
        public int level, grade, languageId;
        public string? geoZoneId, platform, version;
        public int score;
        public float energy;
        public int nbGamesWon, nbGamesWonKo;
    }

    public struct JoinGameConfig
    {
        public int minPlayers, maxPlayers;
    }

    public struct QuestionPlayerResult
    {
        public string? id, answer;
        public bool isCorrect;

        /// <summary>In seconds; 0 when the player gave no answer.</summary>
        public double time;

        public int rank, points, bonus, score;
        public float energy;
    }

    /// <summary>
    /// score is a float here, but an int in PlayerData and QuestionPlayerResult.
    /// </summary>
    public struct EndRoundPlayerData
    {
        public string? id, pseudo;
        public float score, energy;
        public bool qualified, win, winByKo;
        public int nbGamesWon, nbGamesWonKo;
    }

    public struct GameRewardsData
    {
        public int xp, token, master, allstar;
    }

    public struct DebugConfig
    {
        public int nbQuestionsPhase1, nbQuestionsPhase2, nbQuestionsPhase3;
        public float rating, damageMultiplicator;
        public int startingRound;
        public bool noBot;
        public string? forceQuiz;
    }

    public struct Join_CS
    {
        public string? modeId;
        public bool rejoin;
        public PlayerData playerData;
        /// <summary>
        /// Null means that no settings are given, which differs from a DebugConfig full of zeros.
        /// </summary>
        public DebugConfig? debugConfig;
    }

    public struct Buzz_CS
    {
        /// <summary>Seconds since the buzzer opened.</summary>
        public double time;
    }

    /// <summary>
    /// The two clocks have different starts, so this time cannot be compared with that of Buzz_CS:
    /// a buzz at 2.5 and an answer at 1.2 put the answer at least 3.7 s after the buzzer opened.
    /// </summary>
    public struct Answer_CS
    {
        /// <summary>Seconds since the buzz was accepted.</summary>
        public double time;

        public string? value;
    }

    public struct Emote_CS
    {
        public string? emote;
    }

    /// <summary>
    /// HandleMessage reads type: for "error", message is an error key that ends the game; for
    /// "server", it is a localisation key that parameters go with. A null message is ignored.
    /// </summary>
    public struct Message_SC
    {
        public string? type, message;
        public string[]? parameters;
    }

    public struct JoinGame_SC
    {
        public string? roomId;

        /// <summary>0 in a room that waits for players; else the round of the game that the player came back to.</summary>
        public int round;

        public JoinGameConfig config;
        public PlayerData[]? players;
    }

    public struct PlayerJoin_SC
    {
        public PlayerData playerData;
    }

    public struct PlayerLeft_SC
    {
        public string? id, reason;
    }

    public struct PlayerEmote_SC
    {
        public string? id, emote;
    }

    public struct StartGame_SC
    {
        public string? gameId;
        public float rating;
        public bool rejoin;
    }

    /// <summary>
    /// A round equal to StandardGameManager.DuelRound, 3, is the duel.
    /// </summary>
    public struct StartRound_SC
    {
        public int round, nbQuestions;
        public PlayerData[]? players;
    }

    public struct StartQuestion_SC
    {
        public string? label;
        public int topicId, difficulty, questIndex, nbQuestions, points, malus;
        public float startDelay, buzzTime, answerTime, dispQuestionTime;
        public string? answer;
    }

    public struct BuzzResult_SC
    {
        public string? userId;
        public bool valid;
        public double time;
    }

    public struct AnswerResult_SC
    {
        public string? userId, value;
        public bool isCorrect;
        public float damages;
        public bool fatal;
    }

    public struct EndQuestion_SC
    {
        public string? correctAnswer;
        public QuestionPlayerResult[]? players;
    }

    public struct EndRound_SC
    {
        public int round;
        public EndRoundPlayerData[]? players;
    }

    /// <summary>
    /// The nullable parts can be told apart from zeros: null rewards means that none were sent, not
    /// that the player earned 0.
    /// </summary>
    public struct GameResult_SC
    {
        public bool win, qualified;
        public float rating;
        public GameRewardsData? rewards;
        public User.StatsData? stats;
        public User.AchievementDataServer[]? achievements;
        public User.MissionsData? missions;
    }
}
