/*
 * Opens crowds of loopback sockets, bursts of costly calls and a locked database against a server,
 * and checks whom it refuses, with which status and Retry-After, and that honest players are still
 * served meanwhile. Four tests run a TestServer, whose stepped clock they move on before they read
 * the abuse log's counts per minute through Told; one starts a real process and reads its error
 * output instead. RawHttp.AskAndIdle opens a socket from a chosen source address and hands it back
 * in Kept, which is null for a refused one. Kept sockets go on holding their places, so when they
 * are disposed is part of what is tested.
 */
using System.Diagnostics;
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;
using Pelko.Server.Sockets;

namespace Pelko.Server.Tests;

/// <summary>Strangers who try to use up the server's connections or its database, from outside with real sockets on loopback.</summary>
/// <remarks>Alone, since the crowds are large and the delays they measure are the server's only while no other test shares the machine.</remarks>
[Collection(nameof(Alone))]
public class ExhaustionTests
{
    static readonly IPAddress Second = IPAddress.Parse("127.0.0.2"), Third = IPAddress.Parse("127.0.0.3");

    /// <summary>
    /// Read anew at each use, because TestContext.Current belongs to whichever test is running.
    /// </summary>
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task IdleCrowdsFromTwoAddressesAreRefusedInPartAndLetGoAndAnHonestPlayerIsSeated()
    {
        // Two addresses at 30 each make 60, far below 200, so only the limit per address can
        // refuse anybody here.
        var limits = new SocketLimits { ConnectionsPerAddress = 30, ConnectionsInAll = 200, IdleConnection = TimeSpan.FromSeconds(2) };
        await using var server = await TestServer.Start(limits);
        // Turns off the check in DisposeAsync that no warning speaks of rates, flooding or
        // unanswered pings.
        server.IsAttacked = true;
        int port = server.Http.BaseAddress!.Port;

        // 45 sockets from each address at once: 30 find a place and 15 are refused.
        var crowd = await Task.WhenAll(new[] { Second, Third }
            .SelectMany(from => Enumerable.Range(0, 45).Select(_ => RawHttp.AskAndIdle(port, from))));
        // The crowd still holds its sockets here, so the honest player is seated beside it and not
        // after it.
        using var honest = await GameClient.Connect(server, await server.Login("honest"));
        await honest.Join();
        await honest.Next("joinGame");

        // OfType drops the nulls of the refused, which leaves the open sockets alone.
        var kept = crowd.Select(answer => answer.Kept).OfType<System.Net.Sockets.Socket>().ToArray();
        Assert.Equal(2 * limits.ConnectionsPerAddress, kept.Length);
        Assert.All(crowd.Where(answer => answer.Kept is null), answer => Assert.Equal((429, "2"), (answer.Status, answer.RetryAfter)));

        // Those kept alive and idle are let go, and their places are free again.
        Assert.All(await Task.WhenAll(kept.Select(socket => RawHttp.IsClosedWithin(socket, TimeSpan.FromSeconds(20)))), Assert.True);
        // Disposed only after the server was seen to close them; sooner, the test would prove
        // nothing about the idle deadline.
        Array.ForEach(kept, socket => socket.Dispose());
        var again = await RawHttp.AskAndIdle(port, Second);
        Assert.Equal(200, again.Status);
        again.Kept!.Dispose();

        // The log adds up refusals by the minute of the stepped clock, so the clock must pass a
        // minute's end before the counts are complete.
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // 45 asked and 30 were kept, which leaves 15 for each address.
        Assert.Equal(15, server.Told("connection refused (too many from one address)", Second));
        Assert.Equal(15, server.Told("connection refused (too many from one address)", Third));
    }

    [Fact]
    public async Task AFullServerAnswers503WithRetryAfterUntilAPlaceIsFree()
    {
        // Eight from each address is just what one address may hold, but 16 together are more than
        // 12, so the refusals come from the limit in all: 503 and not 429.
        var limits = new SocketLimits { ConnectionsPerAddress = 8, ConnectionsInAll = 12 };
        await using var server = await TestServer.Start(limits);
        server.IsAttacked = true;
        // Logs in before the crowd comes, so that its connection already holds one of the twelve
        // places.
        var player = await server.Login("honest");
        int port = server.Http.BaseAddress!.Port;

        // The honest client holds a connection of its own, so the crowd fills the rest.
        var crowd = await Task.WhenAll(new[] { Second, Third }.SelectMany(from => Enumerable.Range(0, 8).Select(_ => RawHttp.AskAndIdle(port, from))));
        var kept = crowd.Select(answer => answer.Kept).OfType<System.Net.Sockets.Socket>().ToList();
        // Twelve places less the honest client's one: 11 of the 16 are kept and 5 refused.
        Assert.Equal(limits.ConnectionsInAll - 1, kept.Count);
        Assert.All(crowd.Where(answer => answer.Kept is null), answer => Assert.Equal((503, "15"), (answer.Status, answer.RetryAfter)));
        using (var newcomer = RawHttp.From(server.Http.BaseAddress, IPAddress.Loopback))
        {
            var refused = await newcomer.PostAsync("/app/status", null, Cancel);
            Assert.Equal((HttpStatusCode.ServiceUnavailable, TimeSpan.FromSeconds(15)), (refused.StatusCode, refused.Headers.RetryAfter?.Delta));
        }
        // Goes over the connection that the login left open, and so needs no new place.
        await player.Me();

        // One place is given up; the rest stay taken until the end.
        kept[0].Dispose();
        var patience = Stopwatch.StartNew();
        RawHttp.Answer answer;
        // The server notices the closed socket a little later, so the test asks again every 20 ms
        // for up to ten seconds. A refused try leaves no socket to dispose of.
        while ((answer = await RawHttp.AskAndIdle(port, IPAddress.Loopback)).Status != 200 && patience.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(20, Cancel);
        Assert.Equal(200, answer.Status);
        answer.Kept!.Dispose();
        kept.ForEach(socket => socket.Dispose());

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // At least 16 - 11 = 5 from the crowd and one newcomer, 6 in all; the loop above may have
        // added refusals of its own, so the count has no upper bound.
        Assert.True(server.Told("connection refused (the server is full)") >= crowd.Length - kept.Count + 1);
    }

    /// <summary>The real process at the game's own limits, with more idle connections from one address than it takes.</summary>
    [Fact]
    public async Task TheServerProcessTakesItsShareFromOneAddressAndRefusesTheRestAtItsOwnLimits()
    {
        // Never handed to the process: it only gives the test the default numbers to expect.
        var limits = new SocketLimits();
        await using var server = new ServerProcess();
        await server.Start();

        // A hundred more than one address may hold, so exactly a hundred must be refused.
        var crowd = await Task.WhenAll(Enumerable.Range(0, limits.ConnectionsPerAddress + 100).Select(_ => RawHttp.AskAndIdle(server.Port, Second)));
        // Times the login and the seating together, while the crowd still holds its connections.
        var seating = Stopwatch.StartNew();
        using var seat = await ProcessFaultTests.Seat(await server.Login("honest"));
        var seatedAfter = seating.Elapsed;
        var kept = crowd.Select(answer => answer.Kept).OfType<System.Net.Sockets.Socket>().ToArray();
        Array.ForEach(kept, socket => socket.Dispose());

        Assert.Equal(limits.ConnectionsPerAddress, kept.Length);
        Assert.All(crowd.Where(answer => answer.Kept is null), answer => Assert.Equal((429, "15"), (answer.Status, answer.RetryAfter)));
        // The error output must hold a single line, and its count is 1 though a hundred were
        // refused, so a refusal does not print a line of its own.
        string told = Assert.Single(server.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("From 127.0.0.2 in the last minute: 1 × connection refused (too many from one address)", told);
        // The time is only reported; no assertion depends on it, as it varies with the machine.
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{crowd.Length} idle connections from one address: {kept.Length} kept, the rest refused; an honest player seated in {seatedAfter.TotalMilliseconds:0} ms");
    }

    /// <summary>
    /// The order of the calls matters throughout: each step counts on what the steps before it left
    /// in the bursts of account and address.
    /// </summary>
    [Fact]
    public async Task CostlyCallsAreHeldToTheRatesOfTheirAccountAndAddressAndRubbishCostsNoAllowance()
    {
        // Refilled so slowly that the test sees the bursts alone.
        var limits = new SocketLimits
        {
            CostlyCallBurst = 5,
            CostlyCallsPerSecond = 0.01,
            CostlyCallBurstPerAddress = 12,
            CostlyCallsPerSecondPerAddress = 0.01,
        };
        await using var server = await TestServer.Start(limits);
        server.IsAttacked = true;
        var (first, second, rubbish, honest) = (await server.Login("first"), await server.Login("second"), await server.Login("rubbish"), await server.Login("honest"));
        // These clients fix the address a call comes from, while the player's token fixes its
        // account, so the two limits can be used up separately.
        using var fromSecond = RawHttp.From(server.Http.BaseAddress!, Second);
        using var fromThird = RawHttp.From(server.Http.BaseAddress!, Third);

        // The first account uses up its own burst; the second, from the same address, what the address has left.
        Assert.Equal((int[])[.. Repeat(200, 5), .. Repeat(429, 3)], await Starts(Via(first, fromSecond), 8));
        // The address had 12 and the first account's eight calls took 8, its three refused ones
        // included. That leaves 4 for the second account, which still has one of its own five when
        // the address runs out.
        Assert.Equal((int[])[.. Repeat(200, 4), .. Repeat(429, 4)], await Starts(Via(second, fromSecond), 8));

        // Calls refused for what they sent take from the address, not from the account.
        var third = Via(rubbish, fromThird);
        // Six malformed calls take 6 of this address's 12 and none of the account's 5.
        for (int i = 0; i < 6; i++)
            Assert.Equal("invalid_request", (await third.Post("/game/raceStart", ("nbQuestionsPhase0", "x"))).Text("errorCode"));
        // Six are left for the address, so the sixth call gets past it and is refused by the
        // account, whose five are spent.
        Assert.Equal((int[])[.. Repeat(200, 5), 429], await Starts(third, 6));

        // Reads are not held to the rate, and another address and account are untouched.
        for (int i = 0; i < 20; i++)
            await Via(first, fromSecond).Me();
        await honest.StartRace();
        // Both the account and the address are spent by now, and the refusal is counted under the
        // address. At 0.01 calls a second the next one is 1 / 0.01 = 100 seconds away, which is
        // what Retry-After says.
        var refused = await Via(first, fromSecond).Send("/game/raceStart", ("nbQuestionsPhase0", "8"));
        Assert.Equal(("100", "too_many_calls"), ($"{refused.Headers.RetryAfter?.Delta?.TotalSeconds}", (await refused.ReadJson()).Text("errorCode")));

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // Three from the first account and one from the rubbish account's sixth start.
        Assert.Equal(3 + 1, server.Told("call refused (over the rate of its account)"));
        // Four from the second account and the single call just above.
        Assert.Equal(4 + 1, server.Told("call refused (over the rate of its address)", Second));

        // The same account seen from another address: it takes over the token, so the player must
        // have logged in before.
        static TestPlayer Via(TestPlayer player, HttpClient client) =>
            new(() => client, _ => Task.CompletedTask) { Token = player.Token };

        // Calls one after another and not at once, so the statuses come in an order that can be
        // compared.
        static async Task<int[]> Starts(TestPlayer player, int count)
        {
            var statuses = new List<int>();
            for (int i = 0; i < count; i++)
                statuses.Add((int)(await player.Send("/game/raceStart", ("nbQuestionsPhase0", "8"))).StatusCode);
            return [.. statuses];
        }

        static IEnumerable<int> Repeat(int status, int count) => Enumerable.Repeat(status, count);
    }

    /// <summary>
    /// Two hundred profile reads wait for a database that another program holds for two seconds. Waiting for their turn holds no
    /// thread, so calls that need no database, and the game's sockets, are answered meanwhile as at any other time.
    /// </summary>
    [Fact]
    public async Task CallsWaitingForTheDatabaseHoldNoThreadThatOtherCallsNeed()
    {
        await using var server = await TestServer.Start();
        // All logins and the seating are done before the file is locked, so that none of them has
        // to wait for it.
        var readers = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => server.Login($"reader{i}")));
        using var seated = await GameClient.Connect(server, await server.Login("seated"));
        await seated.Join();

        using var other = new SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, "pelko.db")};Pooling=False");
        other.Open();
        // Keeps the lock until the rollback below; nothing is changed in between.
        other.Execute("BEGIN EXCLUSIVE");
        // Ten readers with twenty calls each make the 200.
        var waiting = readers.SelectMany(reader => Enumerable.Range(0, 20).Select(_ => Task.Run(reader.Me))).ToArray();
        // Gives the reads time to reach the database before anything is measured.
        await Task.Delay(200, Cancel);
        var (status, events) = (new List<double>(), new List<double>());
        // Not awaited yet, so events and status calls are measured over the same second and a
        // half.
        var emoting = seated.EmoteFor(TimeSpan.FromSeconds(1.5), events);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(1.5); await Task.Delay(20, Cancel))
        {
            long sentAt = Stopwatch.GetTimestamp();
            // A new player without a login, as this call needs neither an account nor the
            // database.
            await new TestPlayer(server).Call("/app/status");
            status.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        }
        await emoting;
        // Must be taken before the rollback, which lets the reads finish; it is asserted only
        // later, once the lock is gone and every call has ended.
        bool wereWaiting = waiting.All(call => !call.IsCompleted);
        other.Execute("ROLLBACK");
        await Task.WhenAll(waiting);

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"While 200 profile reads waited for the database, a status call took p50/p99/max {status.Summary()} ms, an event {events.Summary()} ms");
        // Without this the times below would mean nothing, since the reads might never have
        // waited.
        Assert.True(wereWaiting);
        // A second is shorter than the time the lock is held, so a call stuck from the start until
        // the release would exceed it.
        Assert.InRange(status.Max(), 0, 1000);
        Assert.InRange(events.Max(), 0, 1000);
    }
}
