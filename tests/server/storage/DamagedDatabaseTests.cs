using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Tests;

/// <summary>
/// The files of a running server are copied as a crash would leave them, with the latest write still in the WAL and the backup
/// made at the last start; the database is then damaged, and every account is looked for over HTTP at the next start.
/// </summary>
public class DamagedDatabaseTests
{
    const int Players = 60, PageBytes = 4096;
    const byte TableLeaf = 13;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static TheoryData<string> Damages =>
        ["header", "cut in half", "random pages", "page 1", "last page", "empty", "a page of players"];

    /// <summary>Damages that leave nothing readable, so that every account must come from the backup.</summary>
    static readonly string[] Unreadable = ["header", "page 1", "empty"];

    [Theory, MemberData(nameof(Damages))]
    public async Task EveryReadableAccountIsKeptAndTheRestComesFromTheBackup(string damage)
    {
        await using var server = await TestServer.Start();
        var (devices, backedUpAt) = await Populate(server);
        var image = await Crash(server);

        await server.Restart(() => Restore(server, image, damage));

        string kept = Path.Combine(server.DataDirectory, "pelko.db.damaged");
        Assert.Contains(TakeFaults(server), fault => fault.Contains("set aside as pelko.db.damaged."));
        Assert.Equal(Damaged(image["pelko.db"], damage), File.ReadAllBytes(kept));
        Assert.Equal(image["pelko.db-wal"], File.ReadAllBytes(kept + "-wal"));

        var readable = ReadableTokens(kept);
        if (Unreadable.Contains(damage))
            Assert.Empty(readable);
        if (damage == "a page of players")
            Assert.InRange(readable.Count, 1, Players - 1);
        TestContext.Current.TestOutputHelper!.WriteLine($"{damage}: {readable.Count} of {Players} accounts readable in the damaged file");
        await ExpectEveryAccount(server, devices, readable, backedUpAt);
        AssertOwnerOnly(server.DataDirectory);
    }

    [Fact]
    public async Task ADatabaseDamagedTwiceKeepsBothCopiesAndEveryAccount()
    {
        await using var server = await TestServer.Start();
        var (devices, _) = await Populate(server);

        Assert.Equal(0, await CacheVersion(server));
        var first = await Crash(server);
        await server.Restart(() => Restore(server, first, "random pages"));
        Assert.Equal(1, await CacheVersion(server));
        var firstReadable = ReadableTokens(Path.Combine(server.DataDirectory, "pelko.db.damaged"));
        var second = await Crash(server);
        await server.Restart(() => Restore(server, second, "header"));
        Assert.Equal(2, await CacheVersion(server));

        Assert.Equal(2, TakeFaults(server).Count(fault => fault.Contains("is damaged")));
        string kept = Path.Combine(server.DataDirectory, "pelko.db.damaged");
        Assert.Equal(Damaged(first["pelko.db"], "random pages"), File.ReadAllBytes(kept));
        Assert.Equal(first["pelko.db-wal"], File.ReadAllBytes(kept + "-wal"));
        Assert.Equal(Damaged(second["pelko.db"], "header"), File.ReadAllBytes(kept + ".2"));
        Assert.Equal(second["pelko.db-wal"], File.ReadAllBytes(kept + ".2-wal"));

        // The second damage left nothing readable, and the backup made after the first recovery holds all that it found.
        Assert.NotEmpty(firstReadable);
        Assert.Empty(ReadableTokens(kept + ".2"));
        foreach (var (id, tokens) in firstReadable)
            Assert.Equal(tokens, (await Account(server, devices[id])).Tokens);
        AssertOwnerOnly(server.DataDirectory);
    }

    /// <summary>An older release kept no record of the copies that it salvaged; laying one over the file again would undo later play.</summary>
    [Fact]
    public async Task ACopySalvagedByAnOlderReleaseIsNeverLaidOverTheFileAgain()
    {
        await using var server = await TestServer.Start();
        var (devices, _) = await Populate(server);
        var image = await Crash(server);
        await server.Restart(() => Restore(server, image, "random pages"));
        Assert.NotEmpty(ReadableTokens(Path.Combine(server.DataDirectory, "pelko.db.damaged")));
        TakeFaults(server);

        server.Execute("UPDATE Players SET Tokens = 3000 + Id");
        await server.Restart(() =>
        {
            foreach (string name in new[] { "pelko.db", "pelko.db.backup" })
            {
                using var connection = new SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, name)};Pooling=False");
                connection.Execute("DROP TABLE Salvaged");
            }
        });

        foreach (var (id, device) in devices)
            Assert.Equal((id, 3000 + (int)id), (id, (await Account(server, device)).Tokens));
        Assert.Empty(TakeFaults(server));
    }

    /// <summary>Logs in the players and gives each a number of tokens of its own, then starts again so that the backup holds them.</summary>
    static async Task<(Dictionary<long, string> Devices, long BackedUpAt)> Populate(TestServer server)
    {
        Dictionary<long, string> devices = [];
        for (int index = 0; index < Players; index++)
        {
            var player = await server.Login($"device{index}");
            devices[long.Parse(player.Id)] = $"device{index}";
            await player.EndRace(await player.StartRace(), "D", 0);
        }
        server.Execute("UPDATE Players SET Tokens = 100 + Id");
        await server.Restart();
        return (devices, server.Clock.GetUtcNow().ToUnixTimeSeconds());
    }

    static int BackedUpTokens(long id) => 100 + (int)id;

    /// <summary>Changes every account after the backup, and copies the files as they are while the server runs.</summary>
    static async Task<Dictionary<string, byte[]>> Crash(TestServer server)
    {
        // Less than the time between two backups.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        await server.Login("late");
        server.Execute("UPDATE Players SET Tokens = 1000 + Id; PRAGMA wal_checkpoint(TRUNCATE)");
        // The latest write stays in the WAL.
        server.Execute("UPDATE Players SET Tokens = 2000 + Id WHERE Id = 7");
        string[] names = ["pelko.db", "pelko.db-wal", "pelko.db.backup"];
        return names.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(server.DataDirectory, name)));
    }

    /// <summary>Puts the copied files back after the clean stop, as an older release would have left them, with one of them damaged.</summary>
    static void Restore(TestServer server, Dictionary<string, byte[]> image, string damage)
    {
        foreach (string file in Directory.GetFiles(server.DataDirectory, "pelko.db*").Where(file => !file.Contains(".damaged")))
            File.Delete(file);
        foreach (var (name, content) in image)
        {
            string path = Path.Combine(server.DataDirectory, name);
            File.WriteAllBytes(path, name == "pelko.db" ? Damaged(content, damage) : content);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
    }

    static byte[] Damaged(byte[] file, string damage)
    {
        byte[] copy = [.. file];
        var random = new Random(file.Length);
        int pages = file.Length / PageBytes;
        switch (damage)
        {
            case "header": random.NextBytes(copy.AsSpan(0, 100)); break;
            case "cut in half": return copy[..(pages / 2 * PageBytes)];
            case "random pages":
                foreach (int page in random.GetItems(Enumerable.Range(1, pages - 1).ToArray(), 3))
                    random.NextBytes(copy.AsSpan(page * PageBytes, PageBytes));
                break;
            case "page 1": random.NextBytes(copy.AsSpan(100, PageBytes - 100)); break;
            case "last page": random.NextBytes(copy.AsSpan((pages - 1) * PageBytes, PageBytes)); break;
            case "empty": return [];
            case "a page of players":
                // The page of the table, not of its index, that holds a late player's row.
                byte[] hash = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("device45"))));
                int held = Enumerable.Range(0, pages).First(index =>
                    copy[index * PageBytes] == TableLeaf && copy.AsSpan(index * PageBytes, PageBytes).IndexOf(hash) >= 0);
                random.NextBytes(copy.AsSpan(held * PageBytes, PageBytes));
                break;
        }
        return copy;
    }

    /// <summary>The tokens of each account that can be found by its id in the damaged file and its WAL, read from a scratch copy.</summary>
    static Dictionary<long, int> ReadableTokens(string damaged)
    {
        string scratch = Path.Combine(Path.GetTempPath(), $"pelko-read-{Guid.NewGuid():N}");
        File.Copy(damaged, scratch);
        File.Copy(damaged + "-wal", scratch + "-wal");
        Dictionary<long, int> found = [];
        try
        {
            using var connection = new SqliteConnection($"Data Source={scratch};Pooling=False");
            connection.Open();
            for (long id = 1; id <= Players; id++)
            {
                try
                {
                    if (connection.ExecuteScalar<int?>("SELECT Tokens FROM Players WHERE Id = @id", new { id }) is { } tokens)
                        found[id] = tokens;
                }
                catch (SqliteException)
                {
                    // This account's page is damaged.
                }
            }
        }
        catch (SqliteException)
        {
            // Nothing at all can be read.
        }
        finally
        {
            foreach (string file in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(scratch) + "*"))
                File.Delete(file);
        }
        return found;
    }

    /// <summary>Every account is there: as the damaged file had it where it could be read, else as the backup had it, and so told.</summary>
    static async Task ExpectEveryAccount(
        TestServer server, Dictionary<long, string> devices, Dictionary<long, int> readable, long backedUpAt)
    {
        foreach (var (id, device) in devices)
        {
            var (tokens, restoredAt) = await Account(server, device);
            if (readable.TryGetValue(id, out int latest))
                Assert.Equal((latest, null), (tokens, restoredAt));
            else
            {
                Assert.Equal((BackedUpTokens(id), backedUpAt), (tokens, restoredAt));
            }
        }
    }

    static async Task<(int Tokens, long? RestoredAt)> Account(TestServer server, string device)
    {
        var player = await server.Login(device);
        var me = await player.Call("/user/me", ("filters", "credits,messages"));
        var restored = me.Items("messages").Where(message => message.Text("cod") == "restored").ToList();
        return (me.Number("credits.token"), restored is [var message] ? long.Parse(message.Text("parameters.0")) : null);
    }

    /// <summary>A change makes every client fetch its account again, and so hear that it was restored.</summary>
    static async Task<int> CacheVersion(TestServer server) =>
        (await new TestPlayer(server).Call("/app/status")).Number("cacheVersion");

    static List<string> TakeFaults(TestServer server)
    {
        List<string> faults = [];
        while (server.Faults.TryDequeue(out string? fault))
            faults.Add(fault);
        faults.ForEach(TestContext.Current.TestOutputHelper!.WriteLine);
        return faults;
    }

    static void AssertOwnerOnly(string directory)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string file in Directory.GetFiles(directory, "pelko.db*"))
            Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file)));
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(directory));
    }
}
