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
    readonly Action<string> warn;
    bool inTransaction, isBackupFailing;

    Database(SqliteConnection connection, string path, TimeProvider clock, Action<string> log, Action<string> warn) =>
        (this.connection, this.path, this.clock, this.log, this.warn) = (connection, path, clock, log, warn);

    /// <summary>Opens the file, or rebuilds it as well as can be, so that the game still starts.</summary>
    /// <param name="warn">Told, once until a backup succeeds again, that the backup could not be renewed and what is at risk; else
    /// <paramref name="log"/> is.</param>
    /// <exception cref="IOException">Another program holds the file.</exception>
    /// <remarks>
    /// A disk too full to go on is thrown (see <see cref="FullDisk"/>) with nothing left behind but the set-aside copy, which the next
    /// start that has the room salvages.
    /// </remarks>
    public static Database Open(string directory, TimeProvider clock, Action<string> log, Action<string>? warn = null)
    {
        warn ??= log;
        OwnerOnly.CreateDirectory(directory);
        string path = Path.Combine(directory, FileName);
        bool isNew = !File.Exists(path);
        try
        {
            // SQLite takes an empty file for a new database, but this server leaves one behind only if it stopped before its first
            // write; with no WAL and no backup beside it, there is nothing to recover.
            bool isEmpty = File.Exists(path) && new FileInfo(path).Length == 0;
            bool hadData = File.Exists(path + BackupSuffix) || (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);
            string? damage = isEmpty && hadData ? "the file is empty" : null;
            // A start that found no room to rebuild the file left only the set-aside copy.
            if (damage is null && !(isNew && SetAsideCopies(path).Length > 0))
            {
                try
                {
                    foreach (string suffix in new[] { "", "-wal", "-shm" })
                        if (suffix == "" || File.Exists(path + suffix))
                            OwnerOnly.Keep(path + suffix);
                    // A check that finds damage must not change the file: a connection that writes would fold the WAL in as it closes.
                    bool recordsSalvages = new FileInfo(path).Length == 0 || Check(path);
                    var connection = Connect(path);
                    var database = new Database(connection, path, clock, log, warn);
                    // An older release salvaged each copy as it set it aside, and kept no record of it.
                    if (!recordsSalvages)
                        MarkSalvaged(connection, SetAsideCopies(path));
                    // A start cut short while it laid a copy over the backup lays it again.
                    if (Unsalvaged(connection, path).Length > 0)
                        Rebuild(connection, path, damage: null, backedUpAt: null, log);
                    database.BackUp();
                    return database;
                }
                catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
                {
                    damage = exception.Message;
                }
            }
            return Recover(path, damage, clock, log, warn);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            throw new IOException($"the database {path} is in use by another program.", exception);
        }
        catch (Exception exception) when (isNew && FullDisk.Is(exception))
        {
            Salvage.Delete(path);
            throw;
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

    /// <summary>
    /// Replaces the backup with the file as it is now, if it checks out. A fault keeps the old backup, and is told once, with what
    /// is at risk, until a backup succeeds again.
    /// </summary>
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
                isBackupFailing = false;
            }
            catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
            {
                Salvage.Delete(fresh);
                if (!isBackupFailing)
                    warn(AtRisk(FullDisk.Is(exception) ? "the disk is full" : exception.Message));
                isBackupFailing = true;
            }
        }
    }

    /// <summary>Names what a damaged file would cost while the backup stays as it is.</summary>
    string AtRisk(string reason)
    {
        long players = connection.ExecuteScalar<long>("SELECT count(*) FROM Players");
        return string.Create(CultureInfo.InvariantCulture, $"{path} could not be backed up ({reason}). Until a backup succeeds, ")
            + (BackupTime(path + BackupSuffix).At is { } at
                ? string.Create(CultureInfo.InvariantCulture, $"damage to it would lose all that its {players} players did since {at:u}.")
                : $"damage to it would lose all of its {players} players, as it has no backup.");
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

    /// <summary>
    /// Sets the damaged file aside, if there is one, starts again from the backup, and lays every row still readable in the copies
    /// not yet salvaged over it. A disk too full for that leaves nothing of the new file behind.
    /// </summary>
    static Database Recover(string path, string? damage, TimeProvider clock, Action<string> log, Action<string> warn)
    {
        string? kept = damage is null ? null : SetAside(path);
        var (backedUpAt, backupRecordsSalvages) = BackupTime(path + BackupSuffix);
        SqliteConnection? connection = null;
        try
        {
            if (backedUpAt is not null)
                File.Copy(path + BackupSuffix, path);
            OwnerOnly.Keep(path);
            connection = Connect(path);
            connection.Execute("DROP TABLE IF EXISTS BackedUp");
            // A backup made by an older release holds the rows of the copies that it had set aside, but no record of them.
            if (backedUpAt is not null && !backupRecordsSalvages)
                MarkSalvaged(connection, SetAsideCopies(path).Where(copy => copy != kept));
            Rebuild(connection, path, damage is null ? null : (kept!, damage), backedUpAt, log);
        }
        catch (Exception exception) when (FullDisk.Is(exception))
        {
            connection?.Dispose();
            Salvage.Delete(path);
            throw;
        }

        var database = new Database(connection, path, clock, log, warn);
        database.BackUp();
        return database;
    }

    /// <summary>Lays the rows of every copy not yet salvaged over the file, oldest first, and tells what was read.</summary>
    /// <param name="damage">The copy set aside by this start, and why.</param>
    /// <param name="backedUpAt">The time of the backup that the file was made from by this start; its players whose accounts could
    /// not be read are told.</param>
    static void Rebuild(SqliteConnection connection, string path, (string Copy, string Reason)? damage, DateTimeOffset? backedUpAt, Action<string> log)
    {
        List<string> lines = [];
        HashSet<long> readPlayers = [];
        bool isWhole = true;
        foreach (string copy in Unsalvaged(connection, path))
        {
            var (tables, players) = Salvage.Carry(copy, connection, path + ".salvage");
            MarkSalvaged(connection, [copy]);
            readPlayers.UnionWith(players);
            isWhole &= tables.All(table => table.IsWhole);
            var whole = tables.Where(table => table.IsWhole).Select(table => $"{table.Name} {table.Rows}");
            var part = tables.Where(table => table.IsFound && !table.IsWhole).Select(table => $"{table.Name} {table.Rows}");
            var unread = tables.Where(table => !table.IsFound).Select(table => table.Name);
            lines.Add(string.Join(' ',
                damage is { } found && found.Copy == copy
                    ? $"{path} is damaged ({found.Reason}) and was set aside as {Copy(copy)}."
                    : $"{Copy(copy)}, set aside by an earlier start, had not been salvaged.",
                $"Rows read from it in full: {List(whole)}; in part: {List(part)}; not at all: {List(unread)}."));
        }

        // Those whose account could not be read are told from when the backup dates.
        long[] fromBackup = [.. connection.Query<long>("SELECT Id FROM Players").Except(readPlayers)];
        if (backedUpAt is { } at)
            connection.Execute("UPDATE Players SET RestoredAt = @time WHERE Id IN @fromBackup", new { time = at.ToUnixTimeSeconds(), fromBackup });
        if (lines.Count == 0)
            lines.Add($"{path} was missing, and was made again from its backup.");
        lines[^1] += ' ' + (backedUpAt is { } time
            ? string.Create(CultureInfo.InvariantCulture, $"{fromBackup.Length} players were taken from the backup of {time:u}")
                + (isWhole ? "." : ", and the rest that could not be read is as it was then.")
            : isWhole ? "Nothing was lost." : "There was no sound backup, so what could not be read is lost.");
        lines.ForEach(log);

        static string List(IEnumerable<string> items) => items.Any() ? string.Join(", ", items) : "none";
    }

    /// <summary>Every damaged copy beside the file, oldest first.</summary>
    static string[] SetAsideCopies(string path) =>
        [.. Directory.EnumerateFiles(Path.GetDirectoryName(path)!, FileName + DamagedSuffix + "*")
            .Where(file => !Path.GetFileName(file).Contains('-'))
            .OrderBy(file => file.Length).ThenBy(file => file, StringComparer.Ordinal)];

    static string[] Unsalvaged(SqliteConnection connection, string path) =>
        [.. SetAsideCopies(path).Except(connection.Query<string>("SELECT Copy FROM Salvaged").Select(copy => Path.Combine(Path.GetDirectoryName(path)!, copy)))];

    static void MarkSalvaged(SqliteConnection connection, IEnumerable<string> copies) =>
        connection.Execute("INSERT OR IGNORE INTO Salvaged VALUES (@name)", copies.Select(copy => new { name = Copy(copy) }));

    /// <summary>How a copy is named in the record of salvages: by its file name, so that a data directory may move.</summary>
    static string Copy(string copy) => Path.GetFileName(copy);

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

    /// <summary>Whether the file keeps a record of the copies salvaged into it, as every file made by this release does.</summary>
    /// <exception cref="SqliteException">The file is damaged, or locked.</exception>
    static bool Check(string file)
    {
        using var connection = new SqliteConnection(ConnectionString(file, SqliteOpenMode.ReadOnly));
        connection.Open();
        if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
            throw new SqliteException(verdict, SqliteCorrupt);
        return RecordsSalvages(connection);
    }

    static bool RecordsSalvages(SqliteConnection connection) =>
        connection.ExecuteScalar<long>("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'Salvaged'") > 0;

    /// <summary>When a backup that checks out was made, else null; and whether it records the copies salvaged into it.</summary>
    static (DateTimeOffset? At, bool RecordsSalvages) BackupTime(string file)
    {
        if (!File.Exists(file))
            return (null, false);
        try
        {
            using var connection = new SqliteConnection(ConnectionString(file, SqliteOpenMode.ReadOnly));
            connection.Open();
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok"
                ? (DateTimeOffset.FromUnixTimeSeconds(connection.ExecuteScalar<long>("SELECT At FROM BackedUp")), RecordsSalvages(connection))
                : (null, false);
        }
        catch (SqliteException)
        {
            return (null, false);
        }
    }
}
