using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Pelko.Server.Live;

namespace Pelko.Server.Tests;

/// <summary>What one room's bookkeeping costs the others, measured from outside with real sockets on loopback.</summary>
/// <remarks>Alone, since the delays it measures are the server's only while no other test shares the machine.</remarks>
[Collection(nameof(Alone))]
public class RoomLockTests
{
    static readonly TimeSpan Hold = TimeSpan.FromSeconds(2);

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task AShowWaitingForTheDatabaseHoldsUpNoOtherRoom()
    {
        await using var server = await TestServer.Start();
        var seats = new List<GameClient>();
        for (int i = 0; i < Rules.Seats; i++)
        {
            seats.Add(await GameClient.Connect(server, await server.Login($"seat{i}")));
            await seats[^1].Join();
        }
        // The full room is paid for and in its first round, just before its first question.
        await seats[0].Next("startRound");
        server.Clock.Advance(TimeSpan.FromSeconds(Rules.Rounds[0].Intro - 0.5));
        var watchers = new List<GameClient>();
        for (int i = 0; i < 3; i++)
        {
            watchers.Add(await GameClient.Connect(server, await server.Login($"watcher{i}", "es")));
            await watchers[^1].Join();
        }

        // Another program holds the file's write lock while the question comes, and with it the note of who has seen it.
        using var other = new SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, "pelko.db")};Pooling=False");
        other.Open();
        other.Execute("BEGIN IMMEDIATE");
        var delays = new List<double>();
        var emoting = watchers.Select(watcher => Task.Run(() => watcher.EmoteFor(Hold, delays))).ToArray();
        var asking = Task.Run(() => server.Clock.Advance(TimeSpan.FromSeconds(1)), Cancel);
        await Task.Delay(Hold, Cancel);
        await seats[0].Sync();
        bool wasAsked = seats[0].Names.Contains("startQuestion");
        int seenMeanwhile = other.ExecuteScalar<int>("SELECT count(*) FROM SeenQuestions");
        other.Execute("ROLLBACK");
        await Task.WhenAll(emoting.Append(asking));

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"While a show's bookkeeping waited {Hold.TotalSeconds:0} s for the database, another room's event delay, p50/p99/max in ms: " +
            $"{delays.Summary()} ({delays.Count} events)");
        Assert.InRange(delays.Max(), 0, Hold.TotalMilliseconds / 2);

        // The note was only waiting: it is made once the file is free.
        var patience = Stopwatch.StartNew();
        while (other.ExecuteScalar<int>("SELECT count(*) FROM SeenQuestions") < Rules.Seats && patience.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(20, Cancel);
        Assert.Equal(Rules.Seats, other.ExecuteScalar<int>("SELECT count(*) FROM SeenQuestions"));
        Assert.Equal((true, 0), (wasAsked, seenMeanwhile));
        watchers.ForEach(watcher => watcher.Dispose());
        seats.ForEach(seat => seat.Dispose());
    }
}
