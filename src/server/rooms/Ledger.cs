using Microsoft.Data.Sqlite;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Rooms;

/// <summary>Keeps the live games' charges and results in the database.</summary>
sealed class Ledger(PlayerStore players, ResultStore results, SeenQuestions seen, Fees fees) : ILedger
{
    public bool TryCharge(long playerId, string gameId, Mode mode) => players.Update(playerId, player =>
    {
        if (!player.TryPay(mode.Fee))
            return false;
        fees.Hold(playerId, gameId, mode.Fee);
        return true;
    });

    /// <summary>A fault that stops the refund leaves the fee held, and the next start gives it back.</summary>
    public void Refund(long playerId, string gameId)
    {
        try
        {
            fees.GiveBack(playerId, gameId);
        }
        catch (SqliteException)
        {
        }
    }

    public IReadOnlyList<string> SeenBy(long playerId) => seen.OldestFirst(playerId);

    public void MarkSeen(long playerId, Question question) => seen.Add(playerId, [question]);

    public GameEvent.GameResult Settle(long playerId, string gameId, Outcome outcome) => players.Update(playerId, player =>
    {
        fees.Spend(playerId, gameId);
        var rewards = Payout.Apply(player, outcome);

        // A game that the player walked out of earns no ad bonus.
        if (outcome.Round > 0)
            results.Add(playerId, gameId, rewards);
        return new GameEvent.GameResult(
            outcome.Won, Qualified: outcome.Won, player.Rating, rewards,
            PlayerSections.Stats(player), PlayerSections.Achievements(player), PlayerSections.Missions(player));
    });
}
