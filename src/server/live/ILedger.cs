using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Live;

/// <summary>What a game needs from the players' accounts.</summary>
interface ILedger
{
    /// <summary>Takes the fee, which stays held until the game is settled or refunded.</summary>
    bool TryCharge(long playerId, string gameId, Mode mode);

    /// <summary>Gives back a fee that is still held, for a game that can no longer reach its result.</summary>
    void Refund(long playerId, string gameId);

    IReadOnlyList<string> SeenBy(long playerId);

    void MarkSeen(long playerId, Question question);

    /// <summary>Stores the player's game and gives the event that reports it.</summary>
    GameEvent.GameResult Settle(long playerId, string gameId, Outcome outcome);
}
