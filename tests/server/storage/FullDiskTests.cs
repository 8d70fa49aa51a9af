/*
 * Runs the server as its own process on a small mounted disk and checks what it keeps and reports
 * when room runs out. Fill and Empty take and give back space between starts or during a run.
 * Results come from HTTP answers, from the error text split by Lines, and from the database files
 * read through Open and PlayersIn. The live pelko.db is touched directly only after Kill.
 */
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Tests;

/// <summary>
/// The server in its own process with its data directory on a small file system of its own, filled with a file until less room is
/// left than the database takes.
/// </summary>
public class FullDiskTests
{
    const int Players = 55, PageBytes = 4096, DiskKilobytes = 4096;

    /// <summary>All that a start with no room to go on writes.</summary>
    const string NoRoom = @"^The local server cannot start: the disk that holds \S+ is full; free some space on it and start again\.$";

    [Fact]
    public async Task ADamagedFileOnADiskTooFullToBackUpLosesNoAccountOnceRoomIsMade()
    {
        await using var server = new ServerProcess();
        var disk = server.MountSmallDisk(DiskKilobytes);
        await server.Start();
        Dictionary<long, string> devices = [];
        for (int index = 0; index < Players; index++)
            devices[long.Parse((await server.Login($"device{index}")).Id)] = $"device{index}";
        await server.Kill();
        string file = Path.Combine(server.DataDirectory, "pelko.db");
        int indexPage;
        using (var connection = Open(file))
        {
            // Each account gets a count of its own, such as 107 for id 7, so a reset or swapped
            // account shows later. The checkpoint moves the WAL into pelko.db, whose length and
            // pages are then complete before they are measured and damaged.
            connection.Execute("UPDATE Players SET Tokens = 100 + Id; PRAGMA wal_checkpoint(TRUNCATE)");
            indexPage = connection.ExecuteScalar<int>("SELECT rootpage FROM sqlite_master WHERE name = 'sqlite_autoindex_Players_1'");
        }
        // Half the file's length cannot hold a whole copy of it, so the next backup has to fail.
        disk.Fill(left: new FileInfo(file).Length / 2);
        TestContext.Current.TestOutputHelper!.WriteLine($"{new FileInfo(file).Length} bytes of database, {disk.Free} bytes free");

        // A sound file starts, and its owner hears once what the backup made at the first start puts at risk.
        await server.Start();
        string warning = Assert.Single(Lines(server.Errors), line => line.Contains("could not be backed up"));
        Assert.Matches($@"pelko\.db could not be backed up \(the disk is full\)\. .* all that its {Players} players did since ", warning);
        // The backup dates from the first start, before any login, so every account must later
        // come from the damaged file.
        Assert.Equal(0, PlayersIn(file + ".backup"));
        await server.Kill();

        // Rubbish over the root of an index leaves every row readable, and fails the check at the start.
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write))
        {
            // SQLite counts pages from 1, so page 5 would begin at 4 × 4096 = 16384.
            stream.Position = (indexPage - 1L) * PageBytes;
            stream.Write(Enumerable.Repeat((byte)0xA5, PageBytes).ToArray());
        }
        // Twice, for a start that finds no room leaves nothing behind that would change the next.
        for (int start = 0; start < 2; start++)
        {
            Assert.Matches(NoRoom, await server.Refused());
            // pelko.db itself is absent: it was set aside, and no partial new one stays. The
            // second pass must find the same four files, with no further damaged copy.
            Assert.Equal(
                ["filler", "pelko.db.backup", "pelko.db.damaged", "pelko.db.damaged-wal"],
                Directory.GetFiles(server.DataDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }

        disk.Empty();
        await server.Start();
        // A login alone proves nothing, since an unknown device gets a new account with 5 tokens;
        // 100 + id shows that the old one is back.
        foreach (var (id, device) in devices)
            Assert.Equal((device, 100 + (int)id), (device, (await (await server.Login(device)).Me()).Number("credits.token")));
        Assert.Single(Lines(server.Errors), line => line.Contains("pelko.db.damaged, set aside by an earlier start, had not been salvaged."));

        // Salvaged once: the next start lays nothing over the file again.
        await server.Kill();
        await server.Start();
        // Errors still holds the line from the start before, so a second salvage would make two
        // and fail here.
        Assert.Single(Lines(server.Errors), line => line.Contains("had not been salvaged"));
        Assert.Equal(Players, PlayersIn(file + ".backup"));
    }

    [Fact]
    public async Task AFirstStartWithNoRoomForTheFileSaysSoAndLeavesNothing()
    {
        await using var server = new ServerProcess();
        var disk = server.MountSmallDisk(DiskKilobytes);
        disk.Fill(left: 0);

        Assert.Matches(NoRoom, await server.Refused());
        // Directories are listed too, so even an empty folder left by the refused start would fail
        // this.
        Assert.Equal(["filler"], Directory.GetFileSystemEntries(server.DataDirectory).Select(Path.GetFileName));
        disk.Empty();
        await server.Start();
        Assert.Equal(5, (await (await server.Login("first")).Me()).Number("credits.token"));
    }

    [Fact]
    public async Task AFullDiskAnswersItsOwnErrorWith503AndIsLoggedOnceAMinuteWithItsCount()
    {
        await using var server = new ServerProcess();
        var disk = server.MountSmallDisk(DiskKilobytes);
        await server.Start();
        var known = await server.Login("known");
        disk.Fill(left: 0);

        List<HttpResponseMessage> refused = [];
        // Some logins may still fit into space that the files already hold, so the loop runs until
        // 30 are refused, and 200 tries bound it.
        for (int index = 0; index < 200 && refused.Count < 30; index++)
        {
            var answer = await server.NewPlayer().Send("/user/login",
                ("mode", "guest"), ("deviceId", $"new{index}"), ("crc", TestPlayer.Checksum($"new{index}")), ("deviceLocale", "en"));
            if (answer.StatusCode != HttpStatusCode.OK)
                refused.Add(answer);
        }

        Assert.Equal(30, refused.Count);
        foreach (var answer in refused)
        {
            Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.StatusCode);
            Assert.Equal(TimeSpan.FromSeconds(60), answer.Headers.RetryAfter?.Delta);
            var envelope = await answer.ReadJson();
            Assert.Equal(("disk_full", false), (envelope.Text("errorCode"), envelope.Flag("success")));
        }
        // What needs no room still works.
        Assert.Equal(5, (await known.Me()).Number("credits.token"));

        await server.Stop();
        var told = Lines(server.Errors).Where(line => line.Contains("calls refused: the disk is full")).ToList();
        // The refusals may straddle the end of a minute and give two lines, such as 18 and 12,
        // which must add up to 30.
        Assert.InRange(told.Count, 1, 2);
        Assert.All(told, line => Assert.Matches(@"^In the last minute: \d+ × calls refused: the disk is full$", line));
        // Split at spaces, "In the last minute: 30 × calls" has its count at index 4.
        Assert.Equal(refused.Count, told.Sum(line => int.Parse(line.Split(' ')[4])));
        Assert.DoesNotContain(Lines(server.Errors), line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Without pooling, disposing the connection closes the file before the test goes on. No mode
    /// used here creates a missing file, so a wrong path throws instead of counting as empty.
    /// </summary>
    static SqliteConnection Open(string file, SqliteOpenMode mode = SqliteOpenMode.ReadWrite) =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = mode }.ToString());

    static int PlayersIn(string file)
    {
        using var connection = Open(file, SqliteOpenMode.ReadOnly);
        return connection.ExecuteScalar<int>("SELECT count(*) FROM Players");
    }
}
