using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Storage;

/// <summary>
/// Carries every row that can still be read from a damaged file into a sound one. Rows are read in the order of their row ids;
/// where a page cannot be read, the reading starts again just past the last row found, until it is past the damage.
/// </summary>
static class Salvage
{
    /// <summary>Gives up on a table whose end is unknown after this many row ids in a row that could not be reached.</summary>
    const int MostMissesWithoutEnd = 4096;

    /// <summary>What was read of one table. A table read whole replaces the backup's; one read in part is laid over it.</summary>
    public sealed record Table(string Name, int Rows, bool IsWhole, bool IsFound);

    /// <summary>Copies what can be read of the damaged file (with its WAL, if any) and gives the ids of the players read.</summary>
    /// <remarks>A full disk is thrown (see <see cref="FullDisk"/>) once the scratch copy is deleted; what was carried is the caller's.</remarks>
    public static (List<Table> Tables, HashSet<long> Players) Carry(string damaged, SqliteConnection target, string scratch)
    {
        List<Table> tables = [];
        HashSet<long> players = [];
        try
        {
            // The set-aside copy is kept as it was found: opening it would fold its WAL in. A copy that finds no room is deleted
            // with the rest of the scratch, and the salvage is left for a start that has the room.
            Delete(scratch);
            OwnerOnly.Keep(scratch);
            File.Copy(damaged, scratch, overwrite: true);
            if (File.Exists(damaged + "-wal"))
                File.Copy(damaged + "-wal", scratch + "-wal", overwrite: true);
            using var source = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = scratch, Pooling = false }.ToString());
            source.Open();
            // A table read whole replaces the backup's rows while others still name them; the tables agree again at the end.
            target.Execute("PRAGMA foreign_keys = OFF");
            foreach (string name in Schema.Tables)
                tables.Add(CarryTable(source, target, name, name == "Players" ? players : null));
        }
        catch (SqliteException exception) when (!FullDisk.Is(exception))
        {
            // Not even the list of tables can be read.
        }
        finally
        {
            target.Execute("PRAGMA foreign_keys = ON");
            Delete(scratch);
        }
        foreach (string name in Schema.Tables.Except(tables.Select(table => table.Name)))
            tables.Add(new Table(name, 0, IsWhole: false, IsFound: false));
        return (tables, players);
    }

    static Table CarryTable(SqliteConnection source, SqliteConnection target, string name, HashSet<long>? ids)
    {
        string[] columns;
        try
        {
            string[] known = [.. source.Query<string>($"SELECT name FROM pragma_table_info('{name}')")];
            columns = [.. target.Query<string>($"SELECT name FROM pragma_table_info('{name}')").Intersect(known)];
        }
        catch (SqliteException)
        {
            return new Table(name, 0, IsWhole: false, IsFound: false);
        }
        if (columns.Length == 0)
            return new Table(name, 0, IsWhole: false, IsFound: false);

        long? last = null;
        try
        {
            last = source.ExecuteScalar<long?>($"SELECT max(rowid) FROM {name}");
        }
        catch (SqliteException)
        {
            // The right edge is damaged; the misses bound the search instead.
        }

        List<(long RowId, object?[] Values)> rows = [];
        bool isWhole = true;
        long from = long.MinValue;
        for (int misses = 0; ; misses++)
        {
            try
            {
                using var command = source.CreateCommand();
                command.CommandText = $"SELECT rowid, {string.Join(", ", columns)} FROM {name} WHERE rowid >= @from ORDER BY rowid";
                command.Parameters.AddWithValue("@from", from);
                using var reader = command.ExecuteReader();
                while (reader.Read())
                {
                    var values = new object?[columns.Length];
                    for (int i = 0; i < values.Length; i++)
                        values[i] = reader.IsDBNull(i + 1) ? null : reader.GetValue(i + 1);
                    rows.Add((reader.GetInt64(0), values));
                    from = reader.GetInt64(0) + 1;
                    misses = 0;
                }
                break;
            }
            catch (SqliteException exception) when (!FullDisk.Is(exception))
            {
                isWhole = false;
                if (from == long.MinValue)
                    from = 0;
                if (last is { } end ? from >= end : misses >= MostMissesWithoutEnd)
                    break;
                from++;
            }
        }

        using var transaction = target.BeginTransaction();
        if (isWhole)
            target.Execute($"DELETE FROM {name}");
        int carried = 0;
        string insert = $"INSERT OR REPLACE INTO {name} ({string.Join(", ", columns)}) VALUES ({string.Join(", ", columns.Select((_, i) => $"@p{i}"))})";
        foreach (var (rowId, values) in rows)
        {
            using var command = target.CreateCommand();
            command.CommandText = insert;
            for (int i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"@p{i}", values[i] ?? DBNull.Value);
            try
            {
                command.ExecuteNonQuery();
                ids?.Add(rowId);
                carried++;
            }
            catch (SqliteException exception) when (!FullDisk.Is(exception))
            {
                // A row that damage made up breaks the table's own rules, and is left behind.
                isWhole = false;
            }
        }
        transaction.Commit();
        return new Table(name, carried, isWhole, IsFound: true);
    }

    public static void Delete(string path)
    {
        foreach (string suffix in new[] { "", "-wal", "-shm", "-journal" })
            File.Delete(path + suffix);
    }
}
