using Dapper;
using Pelko.Server.Accounts;
using Pelko.Server.Progression;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Rooms;

/// <summary>
/// The entry fees of the games in progress. A fee is held from the charge to the player's result, each in the same transaction
/// as the change to the account, so a game that a crash or a fault cut short is known at the next start, and its fee given back.
/// </summary>
sealed class Fees(Database database, PlayerStore players)
{
    public void Hold(long playerId, string gameId, Rewards fee) => database.Transact(sql => sql.Execute(
        "INSERT OR REPLACE INTO OpenGames VALUES (@playerId, @gameId, @fee)", new { playerId, gameId, fee = Json.Write(fee) }));

    /// <summary>The game reached its result: the fee was spent. False if it was not held, and so there is no game to settle.</summary>
    public bool Spend(long playerId, string gameId) => database.Transact(sql =>
        sql.Execute("DELETE FROM OpenGames WHERE PlayerId = @playerId AND GameId = @gameId", new { playerId, gameId }) > 0);

    /// <summary>Gives the fee back, once, if it is still held.</summary>
    public void GiveBack(long playerId, string gameId) => players.Update(playerId, player =>
    {
        if (Take(playerId, gameId) is { } fee)
            player.Receive(fee);
        return 0;
    });

    /// <summary>Gives back the fee of every game that the last run left without a result, and tells how many.</summary>
    public (int Games, int Players) GiveBackUnfinished() => database.Transact(sql =>
    {
        var held = sql.Query<(long PlayerId, string GameId)>("SELECT PlayerId, GameId FROM OpenGames").ToList();
        foreach (var (playerId, gameId) in held)
        {
            if (sql.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Players WHERE Id = @playerId)", new { playerId }))
                GiveBack(playerId, gameId);
            else
                Take(playerId, gameId);
        }
        return (held.Select(entry => entry.GameId).Distinct().Count(), held.Count);
    });

    Rewards? Take(long playerId, string gameId) => database.Transact(sql =>
        sql.ExecuteScalar<string>(
            "DELETE FROM OpenGames WHERE PlayerId = @playerId AND GameId = @gameId RETURNING Fee", new { playerId, gameId }) is { } stored
            ? Json.TryRead<Rewards>(stored)
            : null);
}
