using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Live;

/// <summary>What a game needs from the players' accounts.</summary>
interface ILedger
{
    bool TryCharge(long playerId, Mode mode);

    IReadOnlyList<string> SeenBy(long playerId);

    void MarkSeen(long playerId, Question question);

    /// <summary>Stores the player's game and gives the event that reports it.</summary>
    GameEvent.GameResult Settle(long playerId, string gameId, Outcome outcome);
}
