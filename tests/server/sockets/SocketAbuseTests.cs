/*
 * Checks how the server's sockets treat forged tickets, malformed packets, oversized packets and
 * streams of junk while honest players go on with their games. A test starts its own server, sends
 * the bad input over a raw connection, then confirms through refusals, an honest client and the
 * counts in the server's log what was dropped and what carried on. Open and Exchange drive a plain
 * ClientWebSocket with the texts that Packet builds. The server's clock is moved two minutes on
 * before the log's counts are read, so those assertions come last.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Pelko.Server.Sockets;

namespace Pelko.Server.Tests;

public class SocketAbuseTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task OnlyAGenuineUnexpiredGameTicketOpensASocket()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login("one");
        await server.Login("two");
        string ticket = (await player.GameHost()).Query["?ticket=".Length..];
        string portalTicket = (await player.Call("/qlv/data")).Text("token");

        // Near misses as well as nonsense: the real ticket with its first character changed, the
        // same one cut a character short, and two tokens that the server did issue, but for other
        // uses.
        foreach (string forged in (string[])["", "1", "2" + ticket[1..], ticket[..^1], portalTicket, player.Token])
            await Assert.ThrowsAsync<WebSocketException>(() => Open(server, forged));

        // One line stays open across the restart, and the same ticket must open another
        // afterwards: a ticket outlives the run of the server that issued it, until its age ends
        // it.
        using var openDuringRestart = await Open(server, ticket);
        await server.Restart();
        using var afterRestart = await Open(server, ticket);
        server.Clock.Advance(TimeSpan.FromDays(3));
        await Assert.ThrowsAsync<WebSocketException>(() => Open(server, ticket));

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // Six forgeries and the expired ticket make 7.
        Assert.Equal(7, server.Told("upgrade refused (no valid ticket)"));
        Assert.DoesNotContain(server.Warnings, line => line.Contains(ticket.Split('.')[^1], StringComparison.Ordinal));
    }

    [Fact]
    public async Task RubbishIsDroppedAnOversizedPacketEndsItsConnectionAndTheRoomsPlayOn()
    {
        await using var server = await TestServer.Start();
        using var honest = await GameClient.Connect(server, await server.Login("honest"));
        using var elsewhere = await GameClient.Connect(server, await server.Login("elsewhere", "es"));
        await elsewhere.Join();
        var vandal = await server.Login("vandal");
        using var socket = await Open(server, (await vandal.GameHost()).Query["?ticket=".Length..]);
        await honest.Join();
        string join = JsonSerializer.Serialize(new { modeId = "0", rejoin = false, playerData = new { id = vandal.Id, avatar = "\n" } });
        await Exchange(socket, "40", Packet("join", join));
        await honest.Next("startQuestion");
        server.Clock.Advance(TimeSpan.FromSeconds(1.6));

        // 1e999 is well-formed JSON but too large for a double; the others are empty, or wrong in
        // shape or type for some of the events.
        string[] records = ["", "null", "[]", "{}", """{"time":"1"}""", """{"time":1e999}""", """{"value":7}""", """{"emote":null}"""];
        string[] events = ["join", "buzz", "answer", "emote", "gameResult"];
        // 13 packets written out and 5 names times 8 records make 53. The count of 43 asserted at
        // the end rests on them, so a change to either list changes that number too.
        await Exchange(socket,
        [
            "", "4", "42", "42[", "42[]", "42[null,null]", "42[1,2]", """42["buzz"]""", """42["\ud800",""]""", "40/admin,", "451-[]", "9",
            "42" + new string('[', 2000), .. events.SelectMany(name => records.Select(record => Packet(name, record))),
        ]);
        // Sync comes first, so that an empty list means no buzz was accepted, not that its result
        // is still on the way.
        await honest.Sync();
        Assert.Empty(honest.All("buzzResult"));

        // Requests too: one too big to read, one with rubbish, and one without a valid token.
        Assert.Equal(413, (int)(await vandal.Send("/game/raceEnd", new FormUrlEncodedContent([new("answers", new string('x', 200_000))]))).StatusCode);
        Assert.False((await vandal.Post("/game/raceEnd", ("raceId", "' OR 1=1 --"), ("answers", "["))).Flag("success"));
        string token = vandal.Token;
        vandal.Token = "stale";
        Assert.Equal(401, (int)(await vandal.Send("/user/me")).StatusCode);
        vandal.Token = token;

        // A sound buzz and answer on the same line show that the rubbish did not close it. The
        // answer holds 3001 characters, yet the value that the other player receives has 80.
        await Exchange(socket, Packet("buzz", """{"time":0.1}"""), Packet("answer", $$"""{"value":"\ufffe{{new string('x', 3000)}}"}"""));
        Assert.Equal(80, (await honest.Next("answerResult")).Text("value").Length);

        // Exchange fails on a send or on the wait for the acknowledgement, whichever meets the
        // closed line first.
        await Assert.ThrowsAsync<WebSocketException>(() => Exchange(socket, new string('4', 5000)));
        Assert.True((await honest.Win()).Flag("win"));

        // The room of another language heard none of it, and played its rounds while the clock ran.
        await elsewhere.Next("endRound");
        Assert.Empty(elsewhere.All("message"));

        // The log counted the rubbish (all but the other namespace, the events that are not the game's and the sound records), and
        // told of the cut.
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(43, server.Told(SocketSession.Malformed));
        Assert.Equal(1, server.Told("line cut for an oversized packet"));
    }

    /// <summary>A few junk packets are forgiven (see above); a stream of them cuts the line and keeps its account out for a while.</summary>
    [Fact]
    public async Task ALineThatSendsJunkIsCutLikeAFlood()
    {
        var limits = new SocketLimits();
        await using var server = await TestServer.Start();
        server.IsAttacked = true;
        using var honest = await GameClient.Connect(server, await server.Login("honest"));
        string ticket = await RawSocket.Ticket(await server.Login("vandal"));
        using var vandal = await RawSocket.Connect(server, ticket);

        int sent = 0;
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            // The bound only ends the loop if the line is never cut; the missing exception then
            // fails the test.
            for (; sent < 100_000; sent++)
                await vandal.Send(sent % 2 == 0 ? "9" : "42[");
        });
        Assert.True(await vandal.IsClosedWithin(TimeSpan.FromSeconds(10)));
        // Tried before the clock moves on, while the account is still kept out.
        var (again, status) = await RawSocket.TryOpen(server, ticket);
        await honest.Join();
        await honest.Next("joinGame");

        Assert.Null(again);
        Assert.Equal(429, status);
        // A lower bound, not an exact count, since packets can leave this side before the server
        // has read the earlier ones.
        Assert.True(sent >= limits.JunkBeforeCut, $"cut after {sent}");
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(1, server.Told("line cut for flooding with junk"));
        Assert.Equal(1, server.Told("upgrade refused (cut for flooding a moment ago)"));
    }

    /// <summary>
    /// The record is JSON text inside a JSON array of strings, so it is encoded twice:
    /// Packet("buzz", "{}") gives 42["buzz","{}"].
    /// </summary>
    static string Packet(string name, string record) => "42" + JsonSerializer.Serialize(new[] { name, record });

    /// <summary>
    /// A refused upgrade surfaces as a WebSocketException from ConnectAsync, which is what the
    /// ticket test expects. The caller disposes of the socket.
    /// </summary>
    static async Task<ClientWebSocket> Open(TestServer server, string ticket)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{server.Http.BaseAddress!.Authority}/socket.io/?EIO=4&ticket={ticket}"), Cancel);
        return socket;
    }

    /// <summary>Sends the packets and reads on until the server acknowledges one more.</summary>
    static async Task Exchange(WebSocket socket, params string[] packets)
    {
        // The 7 after 42 is the acknowledgement id, which comes back in 437[]. Whatever else
        // arrives before it is thrown away.
        foreach (string packet in packets.Append("""427["sync",""]"""))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, Cancel);

        byte[] buffer = new byte[16 * 1024];
        string received;
        do
            received = Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, Cancel)).Count);
        while (received != "437[]");
    }
}
