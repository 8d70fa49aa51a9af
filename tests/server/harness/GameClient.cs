using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

/// <summary>A standard Socket.IO client in a game room, which notes every event that it receives.</summary>
sealed class GameClient(SocketIOClient.SocketIO socket, TestPlayer player, TestServer server) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<(string Name, JsonNode Record)> events = [];
    int cursor;

    public IEnumerable<string> Names => events.Select(entry => entry.Name);

    /// <param name="relay">Connects through it, so that the test can cut the line.</param>
    public static async Task<GameClient> Connect(TestServer server, TestPlayer player, Relay? relay = null)
    {
        var host = await player.GameHost();
        string address = relay is null ? host.GetLeftPart(UriPartial.Authority) : $"{host.Scheme}://{relay.Authority}";
        var socket = new SocketIOClient.SocketIO(address, new SocketIOClient.SocketIOOptions
        {
            Transport = SocketIOClient.Transport.TransportProtocol.WebSocket,
            Reconnection = false,
            Query = [KeyValuePair.Create("ticket", host.Query["?ticket=".Length..])],
        });
        var client = new GameClient(socket, player, server);
        socket.OnAny((name, response) => client.events.Enqueue((name, JsonNode.Parse(response.GetValue().GetRawText())!)));
        var connected = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        socket.OnConnected += (_, _) => connected.SetResult();
        await socket.ConnectAsync();
        await connected.Task.WaitAsync(Patience);
        return client;
    }

    public IEnumerable<JsonNode> All(string name) => events.Where(entry => entry.Name == name).Select(entry => entry.Record);

    /// <summary>Returns once the server has handled the event, and so once all that it sent earlier has arrived.</summary>
    public async Task Emit(string name, object record)
    {
        var handled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await socket.EmitAsync(name, _ => handled.SetResult(), JsonSerializer.Serialize(record));
        await handled.Task.WaitAsync(Patience);
    }

    public Task Join(string modeId = "0", bool rejoin = false, string? id = null) => Emit("join", new
    {
        modeId,
        rejoin,
        playerData = new { id = id ?? player.Id, pseudo = $"Player{player.Id}", avatar = (string?)null, level = 99, energy = 0.0 },
        debugConfig = (object?)null,
    });

    public Task Sync() => Emit("sync", new { });

    /// <summary>Emotes at a player's pace for so long, adding each round trip's milliseconds to the list.</summary>
    public async Task EmoteFor(TimeSpan duration, List<double> roundTrips)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            long sentAt = Stopwatch.GetTimestamp();
            await Emit("emote", new { emote = "clap" });
            lock (roundTrips)
                roundTrips.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
            await Task.Delay(80, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Steps the clock until the next unread event with one of these names.</summary>
    public async Task<JsonNode> Next(params string[] names)
    {
        for (int step = 0; step < 4000; step++, server.Clock.Advance(TimeSpan.FromSeconds(0.25)))
        {
            await Sync();
            foreach (var (name, record) in events.Skip(cursor))
            {
                cursor++;
                if (names.Contains(name))
                    return record;
            }
        }
        throw new InvalidOperationException($"No {names[0]} among: {string.Join(' ', Names)}");
    }

    public async Task AnswerRight(JsonNode question)
    {
        await Emit("buzz", new { time = 0.5 });
        await Emit("answer", new { time = 1.0, value = SampleQuestions.AnswerTo(question.Text("label")) });
    }

    /// <summary>Plays to the end, buzzing at once with the right answer, and gives the result.</summary>
    public async Task<JsonNode> Win()
    {
        JsonNode next;
        while ((next = await Next("gameResult", "startQuestion"))["label"] is not null)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(next.At("startDelay").GetValue<double>() + 0.1));
            await AnswerRight(next);
        }
        return next;
    }

    /// <summary>Says goodbye, which ends the line, as the game does when its player walks out of a show.</summary>
    public Task Leave() => socket.DisconnectAsync();

    public void Dispose() => socket.Dispose();
}
