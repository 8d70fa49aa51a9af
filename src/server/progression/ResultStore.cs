using Dapper;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Progression;

/// <summary>What each player's latest games paid, so that neither a retry nor a second ad pays again.</summary>
sealed class ResultStore(Database database)
{
    const int KeptPerPlayer = 20;

    public void Add(long playerId, string gameId, Rewards rewards) => database.Transact(sql => sql.Execute(
        """
        INSERT INTO Results (PlayerId, GameId, Rewards) VALUES (@playerId, @gameId, @rewards);
        DELETE FROM Results WHERE rowid IN
            (SELECT rowid FROM Results WHERE PlayerId = @playerId ORDER BY rowid DESC LIMIT -1 OFFSET @KeptPerPlayer)
        """,
        new { playerId, gameId, rewards = Json.Write(rewards), KeptPerPlayer }));

    public Rewards? Find(long playerId, string gameId) => database.Transact(sql =>
        sql.ExecuteScalar<string>("SELECT Rewards FROM Results WHERE PlayerId = @playerId AND GameId = @gameId", new { playerId, gameId })
            is { } stored ? Json.TryRead<Rewards>(stored) : null);

    /// <summary>True only the first time it is asked for a game.</summary>
    public bool TryClaimBonus(long playerId, string gameId) => database.Transact(sql => sql.Execute(
        "UPDATE Results SET BonusPaid = 1 WHERE PlayerId = @playerId AND GameId = @gameId AND NOT BonusPaid",
        new { playerId, gameId }) == 1);
}
