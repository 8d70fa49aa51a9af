/*
 * Defines the messages a game sends to its players, one nested record for each kind. The base
 * record holds the event's name, which is kept out of the JSON, while the parameters of each
 * record become its fields, so renaming one changes what the client receives. An event has to be
 * serialised by its runtime type, because as a plain GameEvent it would come out empty.
 * Contestant.Send passes events to the listener or holds them for later.
 */
using System.Text.Json.Serialization;
using Pelko.Server.Progression;

namespace Pelko.Server.Live;

/// <summary>An event that the server sends, with its record as the client reads it.</summary>
abstract record GameEvent([property: JsonIgnore] string Name)
{
    public const string Disconnected = "disconnected", Eliminated = "eliminated";

    public sealed record Error(string Message, string Type = "error") : GameEvent("message");

    public sealed record JoinGame(string RoomId, int Round, RoomSize Config, PlayerCard[] Players) : GameEvent("joinGame");

    /// <summary>
    /// A part of JoinGame and not an event, so it has no name of its own.
    /// </summary>
    public sealed record RoomSize(int MinPlayers, int MaxPlayers);

    public sealed record PlayerJoin(PlayerCard PlayerData) : GameEvent("playerJoin");

    public sealed record PlayerLeft(string Id, string Reason) : GameEvent("playerLeft");

    public sealed record PlayerEmote(string Id, string Emote) : GameEvent("playerEmote");

    public sealed record StartGame(string GameId, double Rating, bool Rejoin) : GameEvent("startGame");

    public sealed record StartRound(int Round, int NbQuestions, PlayerCard[] Players) : GameEvent("startRound");

    public sealed record StartQuestion(
        string Label, int TopicId, int Difficulty, int QuestIndex, int NbQuestions, int Points, int Malus,
        double StartDelay, double BuzzTime, double AnswerTime, double DispQuestionTime) : GameEvent("startQuestion");

    public sealed record BuzzResult(string UserId, bool Valid, double Time) : GameEvent("buzzResult");

    public sealed record AnswerResult(string UserId, string Value, bool IsCorrect, int Damages, bool Fatal) : GameEvent("answerResult");

    /// <summary>
    /// Each player must appear exactly once, since FeatChecks looks up a player's own result with
    /// Single.
    /// </summary>
    public sealed record EndQuestion(string CorrectAnswer, QuestionResult[] Players) : GameEvent("endQuestion");

    /// <summary><c>Time</c> is when the player buzzed, or 0 if they did not.</summary>
    public sealed record QuestionResult(
        string Id, string Answer, bool IsCorrect, double Time, int Rank, int Points, int Bonus, int Score, int Energy);

    public sealed record EndRound(int Round, RoundResult[] Players) : GameEvent("endRound");

    public sealed record RoundResult(
        string Id, string Pseudo, int Score, int Energy, bool Qualified, bool Win, bool WinByKo, int NbGamesWon, int NbGamesWonKo);

    /// <summary>
    /// The members typed as object are written by System.Text.Json according to the value they hold
    /// at run time.
    /// </summary>
    public sealed record GameResult(
        bool Win, bool Qualified, double Rating, Rewards Rewards, object Stats, object Achievements, object Missions)
        : GameEvent("gameResult");
}
