/*
 * Runs the server as a separate process, so that it can be killed, started again over the same
 * data directory and shut out of its database. Players talk to it by HTTP through TestPlayer, and
 * Seat gives them a live game socket, whose GameSocket records the names of events and completes
 * Started when the show begins. All waiting is in real time and bounded by Patience.
 * ExhaustionTests seats its honest player through Seat as well.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Pelko.Server.Tests;

/// <summary>The server in a process of its own, killed, locked out of its file, and played on the real clock.</summary>
public class ProcessFaultTests
{
    /// <summary>
    /// Bounds single waits, for a connection, an answer to a join or the start of a show, so that a
    /// silent server fails the test and does not hang it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Three kills, each at another moment of the shows: at the kick-off, in the first question, and later in round 1.</summary>
    [Fact]
    public async Task AKillInMidShowGivesEveryFeeBackOnceAtTheNextStart()
    {
        await using var server = new ServerProcess();
        await server.Start();
        // Two full rooms, which start as the sixth player sits down.
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(index => server.Login($"seat{index}")));

        // Seconds to wait after all twelve have seen the show start.
        foreach (double secondsIntoShow in (double[])[0, 4, 9])
        {
            // From the second pass on, this also proves that the kill before it was made good: 4
            // tokens are 5 again.
            Assert.All(await Task.WhenAll(players.Select(Tokens)), tokens => Assert.Equal(5, tokens));
            var sockets = await Task.WhenAll(players.Select(Seat));
            // WhenAny does not throw when the time runs out, so the assertion below can fail with
            // the names of the events each socket did receive.
            await Task.WhenAny(Task.WhenAll(sockets.Select(socket => socket.Started.Task)), Task.Delay(Patience, TestContext.Current.CancellationToken));
            Assert.All(sockets, socket => Assert.True(socket.Started.Task.IsCompleted, string.Join(' ', socket.Names)));
            // The entry fee of one token is taken by the time the show has started.
            Assert.All(await Task.WhenAll(players.Select(Tokens)), tokens => Assert.Equal(4, tokens));
            await Task.Delay(TimeSpan.FromSeconds(secondsIntoShow), TestContext.Current.CancellationToken);

            // The process dies before the sockets close; the other way round it could see the
            // players leave, and the fees might be settled as for leavers.
            await server.Kill();
            foreach (var socket in sockets)
                socket.Dispose();
            await server.Start();
        }

        Assert.All(await Task.WhenAll(players.Select(Tokens)), tokens => Assert.Equal(5, tokens));
        // Errors gathers the output of all starts so far: one line for each of the three kills.
        Assert.Equal(3, server.Errors.Split('\n').Count(line => line.Contains("the entry fees of their 12 players were given back")));

        // Given back once: a second start finds nothing more to give.
        await server.Kill();
        // A second refund would show as 6 tokens or as a fourth line.
        await server.Start();
        Assert.All(await Task.WhenAll(players.Select(Tokens)), tokens => Assert.Equal(5, tokens));
        Assert.Equal(3, server.Errors.Split('\n').Count(line => line.Contains("given back")));

        static async Task<int> Tokens(TestPlayer player) => (await player.Me()).Number("credits.token");
    }

    /// <summary>
    /// The first lock is a transaction left open. The second outlives its COMMIT, because SQLite
    /// keeps its locks between transactions in exclusive locking mode.
    /// </summary>
    [Theory]
    [InlineData("BEGIN EXCLUSIVE")]
    [InlineData("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM Players; COMMIT")]
    public async Task ADatabaseLockedByAnotherProgramStopsTheStartWithOneSentence(string locking)
    {
        await using var server = new ServerProcess();
        await server.Start();
        await server.Login("known");
        // The server must be gone first, or it would be the one to hold the file.
        await server.Kill();

        using var other = new SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, "pelko.db")};Pooling=False");
        other.Open();
        other.Execute(locking);
        // Anchored at both ends, so anything beside the one sentence, such as a stack trace, fails
        // the match.
        Assert.Matches(@"^The local server cannot start: the database \S+pelko\.db is in use by another program\.$", await server.Refused());

        // With pooling off, closing really lets go of the file, and with it of the lock.
        other.Close();
        await server.Start();
        Assert.Equal(5, (await (await server.Login("known")).Me()).Number("credits.token"));
    }

    /// <summary>
    /// Both races have three right answers and differ only in pace, so the pace alone decides
    /// whether they pay.
    /// </summary>
    [Fact]
    public async Task OnTheRealClockAnInstantRacePaysNothingAndARaceAtAHumanPacePays()
    {
        await using var server = new ServerProcess();
        await server.Start();
        var player = await server.Login("racer");

        var instant = await player.EndRace(await player.StartRace(), "S", right: 3, pace: TimeSpan.Zero);
        var human = await player.EndRace(await player.StartRace(), "S", right: 3, pace: TimeSpan.FromSeconds(2.5));

        Assert.Equal("invalid_request", instant.Text("errorCode"));
        Assert.True(human.Flag("success"), human.ToJsonString());
        Assert.True(human.Number("rewards.token") > 0);
        // Five tokens to begin with plus the second race's reward, and no other experience, show
        // that the instant race left nothing behind.
        var me = await player.Me();
        Assert.Equal((5 + human.Number("rewards.token"), human.Number("rewards.xp")), (me.Number("credits.token"), me.Number("level.xp")));
    }

    /// <summary>
    /// Connects a player who has logged in and returns once the server has acknowledged the join.
    /// The caller owns the socket and must dispose of it; a wait beyond Patience throws.
    /// </summary>
    internal static async Task<GameSocket> Seat(TestPlayer player)
    {
        // The query must begin with exactly "?ticket=", as the ticket is cut out by length and not
        // parsed.
        var host = await player.GameHost();
        var socket = new SocketIOClient.SocketIO(host.GetLeftPart(UriPartial.Authority), new SocketIOClient.SocketIOOptions
        {
            Transport = SocketIOClient.Transport.TransportProtocol.WebSocket,
            Reconnection = false,
            Query = [KeyValuePair.Create("ticket", host.Query["?ticket=".Length..])],
        });
        // The listener is attached before connecting, so that no early event is missed.
        var seated = new GameSocket(socket);
        socket.OnAny((name, _) =>
        {
            seated.Names.Enqueue(name);
            if (name == "startGame")
                seated.Started.TrySetResult();
        });
        // Continuations run apart from the socket's callback, so that test code does not hold up
        // its further events.
        var connected = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        socket.OnConnected += (_, _) => connected.TrySetResult();
        await socket.ConnectAsync().WaitAsync(Patience);
        await connected.Task.WaitAsync(Patience);
        // Sent as a string that holds JSON, not as an object.
        string join = JsonSerializer.Serialize(new
        {
            modeId = "0",
            rejoin = false,
            playerData = new { id = player.Id, pseudo = $"Player{player.Id}", avatar = (string?)null, level = 1, energy = 0.0 },
            debugConfig = (object?)null,
        });
        // Completed by the server's acknowledgement, so the player has been dealt with when Seat
        // returns.
        var handled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await socket.EmitAsync("join", _ => handled.TrySetResult(), join).WaitAsync(Patience);
        await handled.Task.WaitAsync(Patience);
        return seated;
    }

    internal sealed class GameSocket(SocketIOClient.SocketIO socket) : IDisposable
    {
        /// <summary>
        /// Filled from the socket's callbacks while the test may be reading it, hence a concurrent
        /// queue.
        /// </summary>
        public ConcurrentQueue<string> Names { get; } = [];

        public TaskCompletionSource Started { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Dispose() => socket.Dispose();
    }
}
