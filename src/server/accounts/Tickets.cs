using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Pelko.Server.Storage;

namespace Pelko.Server.Accounts;

/// <summary>
/// Signed passes that name a player to a service which never sees the auth token. They outlast a restart, but not the login they
/// came from: each is signed together with the hash of the player's auth token, which a new login replaces.
/// </summary>
sealed class Tickets(Database database, TimeProvider clock)
{
    public const string ForGame = "game", ForPortal = "portal";

    static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    readonly byte[] key = database.Transact(sql => sql.QuerySingle<byte[]>(
        "INSERT OR IGNORE INTO SigningKey VALUES (1, @fresh); SELECT Value FROM SigningKey",
        new { fresh = RandomNumberGenerator.GetBytes(32) }));

    public string Issue(string purpose, long playerId) =>
        Sign(purpose, playerId, (clock.GetUtcNow() + Lifetime).ToUnixTimeSeconds(), LoginOf(playerId) ?? "");

    /// <summary>The player of a genuine ticket that has not expired, else null.</summary>
    public long? Check(string purpose, string ticket) =>
        ticket.Split('.') is [var player, var expiry, _]
        && long.TryParse(player, CultureInfo.InvariantCulture, out long playerId)
        && long.TryParse(expiry, CultureInfo.InvariantCulture, out long expiresAt)
        && LoginOf(playerId) is { } login
        && Secrets.AreEqual(ticket, Sign(purpose, playerId, expiresAt, login))
        && clock.GetUtcNow().ToUnixTimeSeconds() < expiresAt
            ? playerId
            : null;

    string? LoginOf(long playerId) => database.Transact(sql =>
        sql.ExecuteScalar<string?>("SELECT TokenHash FROM Players WHERE Id = @playerId", new { playerId }));

    string Sign(string purpose, long playerId, long expiresAt, string login)
    {
        string claim = string.Create(CultureInfo.InvariantCulture, $"{playerId}.{expiresAt}");
        byte[] signature = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{purpose}.{claim}.{login}"));
        return $"{claim}.{Convert.ToHexStringLower(signature)}";
    }
}
