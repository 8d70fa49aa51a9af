using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Rooms;

/// <summary>Keeps the live games' charges, questions seen and results in the database, on a thread of its own.</summary>
/// <remarks>
/// The rooms decide under the lobby's lock and hand the work over through <see cref="Books"/>; it is done here one piece at a time,
/// in the order in which it was handed over, so that no room waits for the disk and the order that the games rely on holds.
/// </remarks>
sealed class Ledger : IDisposable
{
    readonly PlayerStore players;
    readonly ResultStore results;
    readonly SeenQuestions seen;
    readonly Fees fees;
    readonly BlockingCollection<Action> work = [];
    readonly Thread worker;

    public Ledger(PlayerStore players, ResultStore results, SeenQuestions seen, Fees fees)
    {
        (this.players, this.results, this.seen, this.fees) = (players, results, seen, fees);
        worker = new Thread(Work) { IsBackground = true, Name = "Ledger" };
        worker.Start();
    }

    /// <summary>Does the work after all that was handed over before it. The work must not throw.</summary>
    public void Do(Action job)
    {
        try
        {
            work.Add(job);
        }
        catch (InvalidOperationException)
        {
            // The server is stopping; a fee that this leaves held is given back as it stops.
        }
    }

    public IReadOnlyDictionary<long, IReadOnlyList<string>> Charge(string gameId, Mode mode, IEnumerable<long> playerIds)
    {
        var paid = new Dictionary<long, IReadOnlyList<string>>();
        foreach (long playerId in playerIds)
        {
            if (TryCharge(playerId, gameId, mode))
                paid[playerId] = seen.OldestFirst(playerId);
        }
        return paid;
    }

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

    public void MarkSeen(long playerId, Question question) => seen.Add(playerId, [question]);

    public GameEvent.GameResult? Settle(long playerId, string gameId, Outcome outcome) => players.Update(playerId, player =>
    {
        if (!fees.Spend(playerId, gameId))
            return null;
        // A forfeit is stored too, with the nothing that it paid, which is all that a watched ad can then double.
        var rewards = Payout.Apply(player, outcome);
        results.Add(playerId, gameId, rewards);
        return new GameEvent.GameResult(
            outcome.Won, Qualified: outcome.Won, player.Rating, rewards,
            PlayerSections.Stats(player), PlayerSections.Achievements(player), PlayerSections.Missions(player));
    });

    /// <summary>Finishes the work handed over so far, and takes no more.</summary>
    public void Dispose()
    {
        work.CompleteAdding();
        worker.Join();
        work.Dispose();
    }

    void Work()
    {
        foreach (var job in work.GetConsumingEnumerable())
            job();
    }

    bool TryCharge(long playerId, string gameId, Mode mode) => players.Update(playerId, player =>
    {
        if (!player.TryPay(mode.Fee))
            return false;
        fees.Hold(playerId, gameId, mode.Fee);
        return true;
    });
}
