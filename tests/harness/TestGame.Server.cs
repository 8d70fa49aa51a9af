using Microsoft.Data.Sqlite;

namespace Pelko.Tests;

/// <summary>The server's side of the player, for setting a journey up and for checking what it left behind.</summary>
sealed partial class TestGame
{
    /// <summary>Runs a statement on the server's database, where the first player has the Id 1; returns the first value found.</summary>
    public long Sql(string statement)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Phone.ServerDirectory, "pelko.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(statement, database);
        return Convert.ToInt64(command.ExecuteScalar());
    }

    /// <summary>Fetches every section of the player's data anew.</summary>
    public void RefreshUser()
    {
        bool isDone = false;
        UserManager.Instance.RefreshUser(["profile", "credits", "stats", "achievements", "level", "missions"], () => isDone = true);
        Until(() => isDone);
        Step(2);
    }
}
