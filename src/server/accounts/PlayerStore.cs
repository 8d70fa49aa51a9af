/*
 * Keeps accounts in two tables, Players for the fields and Counters for the statistics. Login
 * hands out a token, Authenticate turns it back into an id, and Get and Update work from that id.
 * Login and Update call Get within their own transaction, so Transact has to allow nesting.
 */
using Dapper;
using Pelko.Server.Storage;

namespace Pelko.Server.Accounts;

/// <summary>Loads and saves players. Device ids and auth tokens both open an account, so only their hashes are kept.</summary>
sealed class PlayerStore(Database database)
{
    /// <summary>Finds or creates the device's account and replaces its auth token.</summary>
    public (Player Player, string Token, bool IsNew) Login(string deviceId, string locale) => database.Transact(sql =>
    {
        string deviceHash = Secrets.Hash(deviceId);
        long? known = sql.ExecuteScalar<long?>("SELECT Id FROM Players WHERE DeviceHash = @deviceHash", new { deviceHash });
        var (language, country) = Language.ForLocale(locale);
        // A known device skips the insert, so its language, country and balance stay as they are,
        // whatever the locale says.
        long id = known ?? sql.ExecuteScalar<long>(
            """
            INSERT INTO Players (DeviceHash, LanguageId, CountryCode, Rating, Tokens)
            VALUES (@deviceHash, @languageId, @country, @StartingRating, @StartingTokens) RETURNING Id
            """,
            new { deviceHash, languageId = language.Id, country, Player.StartingRating, Player.StartingTokens });

        string token = Secrets.Create();
        // Overwriting the hash ends the previous token: an account has one valid token at a time.
        // The plain token exists only in the return value.
        sql.Execute("UPDATE Players SET TokenHash = @hash WHERE Id = @id", new { id, hash = Secrets.Hash(token) });
        return (Get(id), token, known is null);
    });

    /// <summary>
    /// Null when no account holds this token's hash.
    /// </summary>
    public long? Authenticate(string token) => database.Transact(sql =>
        sql.ExecuteScalar<long?>("SELECT Id FROM Players WHERE TokenHash = @hash", new { hash = Secrets.Hash(token) }));

    public Player Get(long id) => database.Transact(sql =>
    {
        // QuerySingle throws when there is no such player. Dapper matches columns to properties by
        // name.
        var player = sql.QuerySingle<Player>("SELECT * FROM Players WHERE Id = @id", new { id });
        foreach (var (name, value) in sql.Query<(string, int)>("SELECT Name, Value FROM Counters WHERE PlayerId = @id", new { id }))
            player.Statistics.Counters[name] = value;
        return player;
    });

    /// <summary>Changes a player in one transaction: all of the change is stored, or none of it.</summary>
    public T Update<T>(long id, Func<Player, T> change) => database.Transact(sql =>
    {
        var player = Get(id);
        // The change edits the counters in place, so a copy is needed to compare with afterwards.
        var before = new Dictionary<string, int>(player.Statistics.Counters);
        var result = change(player);
        // A new property of Player is saved only if it is added to this list. The device and token
        // hashes are absent, so an update leaves them alone.
        sql.Execute(
            """
            UPDATE Players SET Pseudo = @Pseudo, Avatar = @Avatar, Fuid = @Fuid, LanguageId = @LanguageId, CountryCode = @CountryCode,
                Rating = @Rating, Xp = @Xp, Level = @Level, Rank = @Rank, MissionProgress = @MissionProgress,
                Tokens = @Tokens, Masters = @Masters, AllStars = @AllStars, Welcomed = @Welcomed,
                RestoredAt = @RestoredAt
            WHERE Id = @Id
            """,
            player);
        // Except compares name and value together, so only new or changed counters are written:
        // from A 3, B 1 to A 4, B 1, C 1, it stores A and C.
        sql.Execute(
            "INSERT OR REPLACE INTO Counters VALUES (@id, @Key, @Value)",
            player.Statistics.Counters.Except(before).Select(counter => new { id, counter.Key, counter.Value }));
        return result;
    });
}
