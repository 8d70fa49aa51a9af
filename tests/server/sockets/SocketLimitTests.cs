/*
 * Measures the server's limits on open sockets, silent lines, unread output and floods, with real
 * connections and real waiting time. Some tests compare the status of each attempt with the
 * configured limits and then with the counts in the log; the flood test instead compares another
 * room's delays before and during the load. Measure collects those delays and the Delays
 * extensions condense them, while Attempts opens sockets from a chosen address. Sockets and their
 * deadlines run in real time here, and the server's own clock is advanced only before the log's
 * counts are read.
 */
using System.Diagnostics;
using System.Net;
using Pelko.Server.Sockets;

namespace Pelko.Server.Tests;

/// <summary>Strangers on loopback with real sockets, against the limits on open lines and their deadlines.</summary>
/// <remarks>Alone, since the delays they measure are the server's only while no other test shares the machine.</remarks>
[Collection(nameof(Alone))]
public class SocketLimitTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task OneAccountTrying1200IdleSocketsLocksNobodyOut()
    {
        await using var server = await TestServer.Start();
        string ticket = await RawSocket.Ticket(await server.Login("hog"));
        var stranger = await server.Login("stranger");

        // The stranger has logged in already, so the time measured holds only the connection and
        // the join.
        var attack = Stopwatch.StartNew();
        // ToArray starts the attempts at once; left lazy, they would not run until awaited, after
        // the newcomer was seated.
        var attempts = Enumerable.Range(0, 1200).Select(_ => Task.Run(() => RawSocket.TryOpen(server, ticket))).ToArray();
        using var newcomer = await GameClient.Connect(server, stranger);
        await newcomer.Join();
        await newcomer.Next("joinGame");
        // Read before the attempts are awaited, so it tells how long the stranger waited while
        // they were competing with it.
        var seatedAfter = attack.Elapsed;
        var outcomes = await Task.WhenAll(attempts);
        var triedIn = attack.Elapsed;

        var open = outcomes.Where(outcome => outcome.Socket is not null).Select(outcome => outcome.Socket!).ToArray();
        // The server was started without limits of its own, so a default SocketLimits gives the
        // number to expect.
        Assert.Equal(new SocketLimits().PerAccount, open.Length);
        Assert.All(outcomes.Where(outcome => outcome.Socket is null), outcome => Assert.Equal(429, outcome.Status));
        Assert.InRange(seatedAfter, TimeSpan.Zero, TimeSpan.FromSeconds(10));

        // The few it was allowed never spoke, so they are let go within the deadline.
        var closing = Stopwatch.StartNew();
        // The waits overlap, so 20 seconds is the allowance for all the sockets together, not for
        // one after another.
        Assert.All(await Task.WhenAll(open.Select(socket => socket.IsClosedWithin(TimeSpan.FromSeconds(20)))), Assert.True);
        var closedAfter = closing.Elapsed;
        Array.ForEach(open, socket => socket.Dispose());
        await newcomer.Sync();

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(1200 - open.Length, server.Told("upgrade refused (too many sockets for one account)"));
        Assert.Equal(open.Length, server.Told("line closed before its connect packet"));
        Assert.DoesNotContain(server.Warnings, line => line.Contains(ticket.Split('.')[^1], StringComparison.Ordinal));
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"1200 sockets of one account tried in {triedIn.TotalSeconds:0.0} s: {open.Length} opened, the rest refused with 429; " +
            $"a stranger seated after {seatedAfter.TotalSeconds:0.00} s; the silent ones closed {closedAfter.TotalSeconds:0.0} s later");
    }

    [Fact]
    public async Task AddressesAndTheServerHaveTheirLimitsAndLinesThatStaySilentAreClosed()
    {
        // The numbers are small and different, so that each limit is met separately. The honest
        // player holds 1 place, the second address gets 5 of its 8 attempts, and the third gets 2
        // of its 4 before the total reaches 8.
        var limits = new SocketLimits
        {
            PerAccount = 2,
            PerAddress = 5,
            InAll = 8,
            Handshake = TimeSpan.FromSeconds(0.5),
            PingInterval = TimeSpan.FromSeconds(1),
            PingTimeout = TimeSpan.FromSeconds(1),
        };
        await using var server = await TestServer.Start(limits);
        server.IsAttacked = true;
        using var honest = await GameClient.Connect(server, await server.Login("honest"));
        var (second, third) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));

        var fromSecond = await Attempts(server, second, accounts: 4, limits.PerAccount);
        var fromThird = await Attempts(server, third, accounts: 2, limits.PerAccount);

        // 101 is a completed upgrade. Accounts try no more sockets than their own limit allows, so
        // the 429s here come from the address limit: two accounts open 2 each, the third opens 1,
        // and the remaining 3 attempts fail. These statuses count on the earlier lines still being
        // open.
        Assert.Equal([101, 101, 101, 101, 101, 429, 429, 429], fromSecond.Select(outcome => outcome.Status));
        Assert.Equal([101, 101, 503, 503], fromThird.Select(outcome => outcome.Status));
        // The server is still full, so this is the third refusal of that kind, after the two from
        // the third address.
        var (full, _) = await RawSocket.TryOpen(server, await RawSocket.Ticket(await server.Login("late")));
        Assert.Null(full);

        // One opens its namespace and then ignores the pings; the others never speak. All are closed, and the honest one stays.
        var open = fromSecond.Concat(fromThird).Select(outcome => outcome.Socket).OfType<RawSocket>().ToArray();
        // The last socket belongs to the third address. Opening the namespace spares it the
        // handshake deadline, and waiting for the ping, packet 2, without replying brings it under
        // the ping timeout instead.
        await open[^1].Send("40");
        await open[^1].ReceiveUntil(packet => packet == "2");
        Assert.All(await Task.WhenAll(open.Select(socket => socket.IsClosedWithin(TimeSpan.FromSeconds(20)))), Assert.True);
        Array.ForEach(open, socket => socket.Dispose());
        // Three full ping cycles, 3 × (1 + 1) = 6 seconds, so the honest line can only have lasted
        // by answering its pings.
        await Task.Delay(3 * (limits.PingInterval + limits.PingTimeout), Cancel);
        await honest.Sync();
        // The closed lines must have given back their places, or this connection would be refused
        // as the late one was.
        using var seated = await GameClient.Connect(server, await server.Login("stranger"));
        await seated.Join();
        await seated.Next("joinGame");

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(3, server.Told("upgrade refused (too many sockets from one address)", second));
        Assert.Equal(3, server.Told("upgrade refused (the server is full)"));
        Assert.Equal(1, server.Told("line closed for an unanswered ping", third));
        // Of the 7 lines opened, 6 never spoke; the seventh is counted as the unanswered ping.
        Assert.Equal(open.Length - 1, server.Told("line closed before its connect packet"));
    }

    [Fact]
    public async Task ALineThatReadsNothingIsCutWhenItsOutboxIsFull()
    {
        await using var server = await TestServer.Start();
        server.IsAttacked = true;
        var (socket, _) = await RawSocket.TryOpen(server, await RawSocket.Ticket(await server.Login("deaf")), isSlow: true);
        using var deaf = socket!;
        await deaf.Send("40");

        // Every acknowledgement is one more packet for the server to send, and this reader takes none of them.
        int sent = 0;
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            // The events carry acknowledgement id 1, so each calls for a reply that nobody reads.
            // The bound only keeps the loop finite: reaching it means no exception, and the test
            // fails.
            for (; sent < 3_000_000; sent++)
                await deaf.Send("421[\"sync\",\"\"]");
        });
        // Joining after the cut shows that the full outbox held up its own line and not the
        // server.
        using var honest = await GameClient.Connect(server, await server.Login("honest"));
        await honest.Join();

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(1, server.Told("line cut for a full outbox"));
        TestContext.Current.TestOutputHelper?.WriteLine($"A reader of nothing was cut after {sent} acknowledged events");
    }

    /// <summary>Twice the rate at which twenty clients once held the lobby for seconds.</summary>
    const int JoinsPerFlooder = 2300;

    [Fact]
    public async Task ATwentyClientFloodLeavesAnotherRoomPrompt()
    {
        await using var server = await TestServer.Start();
        server.IsAttacked = true;
        var watchers = new List<GameClient>();
        // The watchers play in Spanish and the flooders in the default language, which puts them
        // in different rooms: a delay seen by the watchers is one that crossed over from another
        // room.
        for (int i = 0; i < 5; i++)
        {
            watchers.Add(await GameClient.Connect(server, await server.Login($"watcher{i}", "es")));
            await watchers[^1].Join();
        }
        var reader = await server.Login("reader");
        // Logins and tickets are dealt with beforehand, so that their cost falls in neither
        // measurement.
        var flooders = new List<(TestPlayer Player, string Ticket)>();
        for (int i = 0; i < 20; i++)
        {
            var player = await server.Login($"flooder{i}");
            flooders.Add((player, await RawSocket.Ticket(player)));
        }

        // The quiet figures are printed for comparison only; the assertion is on the flooded ones.
        var quiet = await Measure(watchers, reader, TimeSpan.FromSeconds(1.5));
        using var stop = new CancellationTokenSource();
        // Shared by the twenty flooding tasks, hence the Interlocked increments.
        int sent = 0, cuts = 0;
        var floods = flooders.Select(flooder => Task.Run(async () =>
        {
            string join = RawSocket.Event("join", new { modeId = "0", rejoin = false, playerData = new { id = flooder.Player.Id, pseudo = "Flood" } });
            while (!stop.IsCancellationRequested)
            {
                // A line that is cut comes straight back on the same ticket.
                var (socket, _) = await RawSocket.TryOpen(server, flooder.Ticket);
                // Refused, perhaps because the account is still kept out after a cut. The short
                // pause keeps the retries from spinning.
                if (socket is null)
                {
                    await Task.Delay(10);
                    continue;
                }
                using (socket)
                {
                    try
                    {
                        await socket.Send("40");
                        var paced = Stopwatch.StartNew();
                        for (int own = 0; !stop.IsCancellationRequested; await Task.Delay(5))
                        {
                            // Sends whatever is due by the elapsed time, so a late wake-up is made
                            // good in a burst. At 2300 a second, 10 ms after the start 23 joins
                            // are due, and those already sent are not repeated.
                            for (; own < paced.Elapsed.TotalSeconds * JoinsPerFlooder; own++, Interlocked.Increment(ref sent))
                                await socket.Send(join);
                        }
                    }
                    catch (Exception exception) when (exception is System.Net.WebSockets.WebSocketException or IOException)
                    {
                        Interlocked.Increment(ref cuts);
                    }
                }
            }
        })).ToArray();

        var flooded = await Measure(watchers, reader, TimeSpan.FromSeconds(4));
        var floodTime = flooded.Elapsed;
        // The floods are stopped only after the measurement, and awaited so that the counts are
        // final before they are printed and checked.
        await stop.CancelAsync();
        await Task.WhenAll(floods);
        watchers.ForEach(watcher => watcher.Dispose());

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"20 clients, each trying {JoinsPerFlooder} joins a second and coming back when cut, got {sent} joins sent and " +
            $"were cut {cuts} times in {floodTime.TotalSeconds:0.0} s. " +
            $"Another room's event delay, p50/p99/max in ms: quiet {quiet.Events.Summary()}, flooded {flooded.Events.Summary()} " +
            $"({flooded.Events.Count} events); a profile read: quiet {quiet.Calls.Summary()}, flooded {flooded.Calls.Summary()}");
        // 99 in 100 events of the other room must arrive within 100 ms during the flood.
        Assert.InRange(flooded.Events.Percentile(0.99), 0, 100);
        // Without a cut the flood would not have reached the limits, and the good delays would
        // prove nothing.
        Assert.True(cuts > 0);
        Assert.Contains(server.Warnings, line => line.Contains("line cut for flooding", StringComparison.Ordinal));
    }

    /// <summary>Each watcher in another room emotes under the rate of a player, and a player reads a profile, for so long.</summary>
    static async Task<(List<double> Events, List<double> Calls, TimeSpan Elapsed)> Measure(
        List<GameClient> watchers, TestPlayer reader, TimeSpan duration)
    {
        var (events, calls) = (new List<double>(), new List<double>());
        var clock = Stopwatch.StartNew();
        // The watchers and the reader run side by side, so both kinds of delay are taken under the
        // same load. The elapsed time returned can exceed the duration, since a read begun just
        // before the end is still finished.
        await Task.WhenAll(watchers.Select(watcher => watcher.EmoteFor(duration, events)).Append(Reading()));
        return (events, calls, clock.Elapsed);

        async Task Reading()
        {
            while (clock.Elapsed < duration)
            {
                long sentAt = Stopwatch.GetTimestamp();
                await reader.Me();
                calls.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
                await Task.Delay(50, Cancel);
            }
        }
    }

    /// <summary>
    /// Attempts run one after another, account by account, so the outcomes come in a fixed order
    /// that can be compared as a list. The address is part of the account name, so two addresses
    /// never share an account. Refused attempts stay in the result with a null socket, and the
    /// caller disposes of the others.
    /// </summary>
    static async Task<(RawSocket? Socket, int Status)[]> Attempts(TestServer server, IPAddress from, int accounts, int each)
    {
        var outcomes = new List<(RawSocket?, int)>();
        for (int account = 0; account < accounts; account++)
        {
            string ticket = await RawSocket.Ticket(await server.Login($"{from}-{account}"));
            for (int socket = 0; socket < each; socket++)
                outcomes.Add(await RawSocket.TryOpen(server, ticket, from));
        }
        return [.. outcomes];
    }
}

static class Delays
{
    /// <summary>
    /// Takes the nearest rank without interpolating: of 10 delays, a share of 0.5 gives index
    /// ceil(5) - 1 = 4, the fifth smallest, and 0.99 gives ceil(9.9) - 1 = 9, the largest. The list
    /// must not be empty and the share must be above 0, or the index is -1 and ElementAt throws.
    /// Order leaves the list itself unsorted.
    /// </summary>
    public static double Percentile(this List<double> delays, double share) =>
        delays.Order().ElementAt(Math.Min(delays.Count - 1, (int)Math.Ceiling(share * delays.Count) - 1));

    /// <summary>
    /// Median, 99th percentile and maximum, in the unit of the list, which is milliseconds here.
    /// </summary>
    public static string Summary(this List<double> delays) =>
        $"{delays.Percentile(0.5):0.0}/{delays.Percentile(0.99):0.0}/{delays.Max():0.0}";
}

/// <summary>Tests that measure delays run after the others, one at a time.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
