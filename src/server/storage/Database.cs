using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Storage;

/// <summary>The one SQLite file. All work on it runs in transactions, one at a time.</summary>
/// <remarks>
/// A file that checks out at the start is copied to <c>pelko.db.backup</c>, and so is the running one every so often and at a
/// clean stop. A damaged file is set aside with its WAL under a name of its own, and its readable rows are laid over the backup.
/// </remarks>
sealed class Database : IDisposable
{
    public const string FileName = "pelko.db", BackupSuffix = ".backup", DamagedSuffix = ".damaged";

    const int SqliteError = 1, SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>How long a lock held by another program is waited out before the start gives up.</summary>
    const int LockWaitSeconds = 5;

    readonly SqliteConnection connection;
    readonly string path;
    readonly TimeProvider clock;
    readonly Action<string> log;
    /// <summary>One caller's work at a time. A request waits for its turn without holding a thread, so that a queue of costly
    /// calls cannot take the threads that every other request needs.</summary>
    readonly SemaphoreSlim turn = new(1, 1);

    /// <summary>The thread that runs the work holding the turn, whose own transactions go straight in.</summary>
    volatile int holder;
    bool inTransaction;

    Database(SqliteConnection connection, string path, TimeProvider clock, Action<string> log) =>
        (this.connection, this.path, this.clock, this.log) = (connection, path, clock, log);

    /// <summary>Opens the file, or rebuilds it as well as can be, so that the game still starts.</summary>
    /// <exception cref="IOException">Another program holds the file.</exception>
    public static Database Open(string directory, TimeProvider clock, Action<string> log)
    {
        OwnerOnly.CreateDirectory(directory);
        string path = Path.Combine(directory, FileName);
        try
        {
            // SQLite takes an empty file for a new database, but this server leaves one behind only if it stopped before its first
            // write; with no WAL and no backup beside it, there is nothing to recover.
            bool isEmpty = File.Exists(path) && new FileInfo(path).Length == 0;
            bool hadData = File.Exists(path + BackupSuffix) || (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);
            string? damage = isEmpty && hadData ? "the file is empty" : null;
            if (damage is null)
            {
                try
                {
                    foreach (string suffix in new[] { "", "-wal", "-shm" })
                        if (suffix == "" || File.Exists(path + suffix))
                            OwnerOnly.Keep(path + suffix);
                    // A check that finds damage must not change the file: a connection that writes would fold the WAL in as it closes.
                    if (new FileInfo(path).Length > 0)
                        Check(path);
                    var database = new Database(Connect(path), path, clock, log);
                    database.BackUp();
                    return database;
                }
                catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
                {
                    damage = exception.Message;
                }
            }
            return Recover(path, damage, clock, log);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            throw new IOException($"the database {path} is in use by another program.", exception);
        }
    }

    /// <summary>Runs the work in a transaction; work started from inside other work joins its transaction.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        using (Turn())
        {
            if (inTransaction)
                return work(connection);

            using var transaction = connection.BeginTransaction();
            inTransaction = true;
            try
            {
                var result = work(connection);
                transaction.Commit();
                return result;
            }
            finally
            {
                inTransaction = false;
            }
        }
    }

    /// <summary>
    /// Waits for the file's turn without holding a thread, then runs the work at once on the thread that got it: its transactions
    /// go straight in, one after another, and no other caller's come between them.
    /// </summary>
    public async Task<T> InTurn<T>(Func<T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        holder = Environment.CurrentManagedThreadId;
        using (new Held(this))
            return work();
    }

    /// <summary>Holds the turn until disposed, waiting for it on this thread unless this thread holds it already.</summary>
    Held Turn()
    {
        if (holder == Environment.CurrentManagedThreadId)
            return default;
        turn.Wait();
        holder = Environment.CurrentManagedThreadId;
        return new Held(this);
    }

    /// <summary>Replaces the backup with the file as it is now, if it checks out. A fault is logged, and the old backup kept.</summary>
    public void BackUp()
    {
        using (Turn())
        {
            string fresh = path + BackupSuffix + ".new";
            try
            {
                if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
                {
                    log($"{path} is damaged and was not backed up: {verdict}");
                    return;
                }
                Salvage.Delete(fresh);
                OwnerOnly.Keep(fresh);
                using (var copy = new SqliteConnection(ConnectionString(fresh)))
                {
                    copy.Open();
                    connection.BackupDatabase(copy);
                    // A backup with no WAL is one file, which can be checked and copied alone. It knows its own time.
                    copy.Execute("PRAGMA journal_mode = DELETE");
                    copy.Execute(
                        "CREATE TABLE BackedUp (At INTEGER NOT NULL); INSERT INTO BackedUp VALUES (@at)",
                        new { at = clock.GetUtcNow().ToUnixTimeSeconds() });
                }
                File.Move(fresh, path + BackupSuffix, overwrite: true);
            }
            catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
            {
                log($"{path} could not be backed up: {exception.Message}");
                Salvage.Delete(fresh);
            }
        }
    }

    public void Dispose()
    {
        BackUp();
        using (Turn())
            connection.Dispose();
    }

    readonly struct Held(Database? owner) : IDisposable
    {
        public void Dispose()
        {
            if (owner is null)
                return;
            owner.holder = 0;
            owner.turn.Release();
        }
    }

    static string ConnectionString(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode, DefaultTimeout = LockWaitSeconds }.ToString();

    static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            // Another program may let this one read and not write; that is found now rather than at the first call.
            connection.Execute("BEGIN IMMEDIATE; COMMIT;");
            Schema.Apply(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Sets the damaged file aside, starts again from the backup, and lays every row still readable over it.</summary>
    static Database Recover(string path, string damage, TimeProvider clock, Action<string> log)
    {
        string kept = SetAside(path);
        string backup = path + BackupSuffix;
        var backedUpAt = BackupTime(backup);
        if (backedUpAt is not null)
            File.Copy(backup, path);
        OwnerOnly.Keep(path);
        var connection = Connect(path);
        connection.Execute("DROP TABLE IF EXISTS BackedUp");
        var (tables, readPlayers) = Salvage.Carry(kept, connection, path + ".salvage");

        // Those whose account could not be read are told from when the backup dates.
        long[] fromBackup = [.. connection.Query<long>("SELECT Id FROM Players").Except(readPlayers)];
        if (backedUpAt is { } at)
            connection.Execute("UPDATE Players SET RestoredAt = @time WHERE Id IN @fromBackup", new { time = at.ToUnixTimeSeconds(), fromBackup });

        var whole = tables.Where(table => table.IsWhole).Select(table => $"{table.Name} {table.Rows}");
        var part = tables.Where(table => table.IsFound && !table.IsWhole).Select(table => $"{table.Name} {table.Rows}");
        var unread = tables.Where(table => !table.IsFound).Select(table => table.Name);
        log(string.Join(' ',
            $"{path} is damaged ({damage}) and was set aside as {Path.GetFileName(kept)}.",
            $"Rows read from it in full: {List(whole)}; in part: {List(part)}; not at all: {List(unread)}.",
            backedUpAt is { } time
                ? string.Create(CultureInfo.InvariantCulture, $"{fromBackup.Length} players were taken from the backup of {time:u}")
                    + (tables.All(table => table.IsWhole) ? "." : ", and the rest that could not be read is as it was then.")
                : tables.All(table => table.IsWhole) ? "Nothing was lost." : "There was no sound backup, so what could not be read is lost."));

        var database = new Database(connection, path, clock, log);
        database.BackUp();
        return database;

        static string List(IEnumerable<string> items) => items.Any() ? string.Join(", ", items) : "none";
    }

    /// <summary>Moves the file and its WAL to the first free name, so that no earlier damaged copy is ever replaced.</summary>
    static string SetAside(string path)
    {
        string kept = path + DamagedSuffix;
        for (int copy = 2; File.Exists(kept) || File.Exists(kept + "-wal"); copy++)
            kept = string.Create(CultureInfo.InvariantCulture, $"{path}{DamagedSuffix}.{copy}");
        File.Move(path, kept);
        OwnerOnly.Keep(kept);
        if (File.Exists(path + "-wal"))
        {
            File.Move(path + "-wal", kept + "-wal");
            OwnerOnly.Keep(kept + "-wal");
        }
        File.Delete(path + "-shm");
        return kept;
    }

    /// <exception cref="SqliteException">The file is damaged, or locked.</exception>
    static void Check(string file)
    {
        using var connection = new SqliteConnection(ConnectionString(file, SqliteOpenMode.ReadOnly));
        connection.Open();
        if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
            throw new SqliteException(verdict, SqliteCorrupt);
    }

    /// <summary>When a backup that checks out was made, else null.</summary>
    static DateTimeOffset? BackupTime(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var connection = new SqliteConnection(ConnectionString(file, SqliteOpenMode.ReadOnly));
            connection.Open();
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok"
                ? DateTimeOffset.FromUnixTimeSeconds(connection.ExecuteScalar<long>("SELECT At FROM BackedUp"))
                : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
