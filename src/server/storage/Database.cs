using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Storage;

/// <summary>The one SQLite file. All work on it runs in transactions, one at a time.</summary>
sealed class Database : IDisposable
{
    const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    readonly SqliteConnection connection;
    readonly Lock gate = new();
    bool inTransaction;

    Database(SqliteConnection connection) => this.connection = connection;

    /// <summary>A damaged file is set aside and a new one begun, so that the game still starts.</summary>
    public static Database Open(string directory, Action<string> log)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(directory);
        else
            Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        string path = Path.Combine(directory, "pelko.db");
        try
        {
            return new Database(Connect(path));
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            log($"{path} is damaged and was set aside: {exception.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            return new Database(Connect(path));
        }
    }

    /// <summary>Runs the work in a transaction; work started from inside other work joins its transaction.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (gate)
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

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
                throw new SqliteException(verdict, SqliteCorrupt);
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            connection.Execute(Schema.Script);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
