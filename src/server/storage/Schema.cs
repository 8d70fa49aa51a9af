/*
 * Lays out the database and brings an existing file up to that layout. Apply runs Script, which
 * creates the missing tables, then goes through Added for columns that tables made earlier lack.
 * Tables plays no part in this: Salvage.Carry follows it when it copies rows out of a damaged
 * file. A new column therefore belongs in both Script and Added, and a new table whose rows should
 * survive a salvage belongs in Tables too.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Storage;

/// <summary>The tables of the database.</summary>
static class Schema
{
    /// <summary>
    /// IF NOT EXISTS looks at a table's name alone, so a table that exists keeps its old columns
    /// and constraints whatever is changed here. The CHECK rules also sift salvaged rows: one with
    /// Tokens at -5 fails its insert, is left behind, and makes its table count as not whole.
    /// </summary>
    public const string Script = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS Players (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            DeviceHash TEXT NOT NULL UNIQUE,
            TokenHash TEXT UNIQUE,
            Pseudo TEXT NOT NULL DEFAULT '',
            Avatar TEXT NOT NULL DEFAULT '',
            Fuid TEXT NOT NULL DEFAULT '',
            LanguageId INTEGER NOT NULL,
            CountryCode TEXT NOT NULL,
            Rating REAL NOT NULL,
            Xp INTEGER NOT NULL DEFAULT 0,
            Level INTEGER NOT NULL DEFAULT 1,
            Rank INTEGER NOT NULL DEFAULT 0,
            MissionProgress INTEGER NOT NULL DEFAULT 0,
            Tokens INTEGER NOT NULL CHECK (Tokens >= 0),
            Masters INTEGER NOT NULL DEFAULT 0 CHECK (Masters >= 0),
            AllStars INTEGER NOT NULL DEFAULT 0 CHECK (AllStars >= 0),
            Welcomed INTEGER NOT NULL DEFAULT 0,
            RestoredAt INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS Counters (
            PlayerId INTEGER NOT NULL REFERENCES Players, Name TEXT NOT NULL, Value INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, Name));
        CREATE TABLE IF NOT EXISTS Consents (
            PlayerId INTEGER NOT NULL REFERENCES Players, Name TEXT NOT NULL, Status INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, Name));
        CREATE TABLE IF NOT EXISTS SeenQuestions (
            PlayerId INTEGER NOT NULL REFERENCES Players, QuestionId TEXT NOT NULL,
            PRIMARY KEY (PlayerId, QuestionId));
        CREATE TABLE IF NOT EXISTS OpenRaces (
            PlayerId INTEGER PRIMARY KEY REFERENCES Players, RaceId TEXT NOT NULL, Solutions TEXT NOT NULL,
            StartedAt INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS Results (
            PlayerId INTEGER NOT NULL REFERENCES Players, GameId TEXT NOT NULL, Rewards TEXT NOT NULL,
            BonusPaid INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (PlayerId, GameId));
        CREATE TABLE IF NOT EXISTS OpenGames (
            PlayerId INTEGER NOT NULL REFERENCES Players, GameId TEXT NOT NULL, Fee TEXT NOT NULL,
            PRIMARY KEY (PlayerId, GameId));
        CREATE TABLE IF NOT EXISTS SigningKey (Id INTEGER PRIMARY KEY CHECK (Id = 1), Value BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS Salvaged (Copy TEXT PRIMARY KEY);
        COMMIT;
        """;

    /// <summary>Every table, in the order in which a damaged file's rows are carried over. <c>Salvaged</c>, which names the set-aside
    /// copies whose rows this file holds, is the file's own and is never carried.</summary>
    public static readonly string[] Tables =
        ["SigningKey", "Players", "Counters", "Consents", "SeenQuestions", "Results", "OpenRaces", "OpenGames"];

    /// <summary>Columns added since the first release, which a file made by an older one lacks.</summary>
    static readonly (string Table, string Column, string Definition)[] Added =
    [
        ("Players", "RestoredAt", "INTEGER NOT NULL DEFAULT 0"),
        ("OpenRaces", "StartedAt", "INTEGER NOT NULL DEFAULT 0"),
    ];

    /// <summary>
    /// Running this again on an up-to-date file changes nothing. The connection must have no
    /// transaction open, since Script begins its own and SQLite does not nest them.
    /// </summary>
    public static void Apply(SqliteConnection connection)
    {
        // Comes first because ALTER TABLE needs the table to exist; a new file gets its full set
        // of columns here.
        connection.Execute(Script);
        foreach (var (table, column, definition) in Added)
        {
            // SQLite fails on adding a column twice, hence the look first. Contains heeds case, so
            // the spelling in Added must match Script's. Rows already stored read the default,
            // here 0, without which SQLite would refuse a NOT NULL column.
            if (!connection.Query<string>($"SELECT name FROM pragma_table_info('{table}')").Contains(column))
                connection.Execute($"ALTER TABLE {table} ADD COLUMN {column} {definition}");
        }
    }
}
