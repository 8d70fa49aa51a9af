using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Live;

/// <summary>What a game needs from the players' accounts.</summary>
/// <remarks>
/// The work may be done later, but in the order in which it was asked for, and each answer comes back on the show's own turn: a
/// fee is held before its game is settled or refunded, and the questions are marked seen before a later game reads them.
/// </remarks>
interface ILedger
{
    /// <summary>
    /// Takes each player's fee, which stays held until the game is settled or refunded, and answers with the questions seen by each
    /// one who paid.
    /// </summary>
    void Charge(string gameId, Mode mode, IReadOnlyList<long> playerIds, Action<IReadOnlyDictionary<long, IReadOnlyList<string>>> then);

    /// <summary>Gives back a fee that is still held, for a game that can no longer reach its result.</summary>
    void Refund(long playerId, string gameId);

    void MarkSeen(long playerId, Question question);

    /// <summary>
    /// Stores the player's game and answers with the event that reports it; with null if the game's fee is not held, for it was
    /// never paid, or was settled or refunded already.
    /// </summary>
    void Settle(long playerId, string gameId, Outcome outcome, Action<GameEvent.GameResult?>? then = null);
}
