using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Wire;

namespace Pelko.Server.Sockets;

/// <summary>One connection in the part of Socket.IO that the game uses: Engine.IO 4 over a WebSocket, main namespace, text only.</summary>
sealed class SocketSession(WebSocket socket, TimeProvider clock) : IListener
{
    const string Open = "0", Close = "1", Ping = "2", Pong = "3";
    const string Connect = "40", Disconnect = "41", Event = "42", Ack = "43", ConnectError = "44";

    const int MaxPacketBytes = 4096, MaxBacklog = 1024;
    const int PingIntervalMs = 25_000, PingTimeoutMs = 20_000;

    readonly Channel<string> outbox = Channel.CreateBounded<string>(new BoundedChannelOptions(MaxBacklog) { SingleReader = true });
    bool isConnected;
    volatile bool awaitsPong;

    public void Send(GameEvent gameEvent) => Enqueue(Event + Json.Write(new object[] { gameEvent.Name, gameEvent }));

    /// <summary>Serves the connection until it ends, passing on each event's name and the JSON text that is its argument.</summary>
    public async Task Run(Action<string, string> received, CancellationToken aborted)
    {
        Enqueue(Open + Json.Write(new
        {
            Sid = Secrets.Create(),
            Upgrades = Array.Empty<string>(),
            PingInterval = PingIntervalMs,
            PingTimeout = PingTimeoutMs,
            MaxPayload = MaxPacketBytes,
        }));

        var interval = TimeSpan.FromMilliseconds(PingIntervalMs);
        using var heartbeat = clock.CreateTimer(_ => Beat(), null, interval, interval);
        var writing = UntilDropped(Write(aborted));
        try
        {
            await UntilDropped(Read(received, aborted));
        }
        finally
        {
            outbox.Writer.TryComplete();
            await writing;
        }
    }

    // Standard clients expect these pings. An unanswered one closes nothing: the game's clock may outrun the network.
    void Beat()
    {
        if (awaitsPong)
            return;
        awaitsPong = true;
        Enqueue(Ping);
    }

    void Enqueue(string packet)
    {
        // A client that does not read is let go, rather than allowed to fill the memory.
        if (!outbox.Writer.TryWrite(packet) && outbox.Writer.TryComplete())
            socket.Abort();
    }

    async Task Write(CancellationToken aborted)
    {
        await foreach (string packet in outbox.Reader.ReadAllAsync(aborted))
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, aborted);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, aborted);
    }

    async Task Read(Action<string, string> received, CancellationToken aborted)
    {
        byte[] buffer = new byte[MaxPacketBytes];
        for (int length = 0; length < buffer.Length;)
        {
            var frame = await socket.ReceiveAsync(buffer.AsMemory(length), aborted);
            length += frame.Count;
            if (frame.MessageType != WebSocketMessageType.Text)
                return;
            if (!frame.EndOfMessage)
                continue;

            string packet = Encoding.UTF8.GetString(buffer, 0, length);
            if (packet is Close or Disconnect)
                return;
            Handle(packet, received);
            length = 0;
        }
    }

    void Handle(string packet, Action<string, string> received)
    {
        if (packet == Pong)
        {
            awaitsPong = false;
        }
        else if (packet.StartsWith(Connect + "/", StringComparison.Ordinal))
        {
            Enqueue($"{ConnectError}{packet[Connect.Length..].Split(',')[0]},{Json.Write(new { Message = "Invalid namespace" })}");
        }
        else if (!isConnected && packet.StartsWith(Connect, StringComparison.Ordinal))
        {
            isConnected = true;
            Enqueue(Connect + Json.Write(new { Sid = Secrets.Create() }));
        }
        else if (isConnected && packet.StartsWith(Event, StringComparison.Ordinal))
        {
            string ackId = string.Concat(packet.Skip(Event.Length).TakeWhile(char.IsAsciiDigit));
            if (Json.TryRead<string?[]>(packet[(Event.Length + ackId.Length)..]) is [{ } name, { } record])
                received(name, record);
            if (ackId.Length > 0)
                Enqueue($"{Ack}{ackId}[]");
        }
    }

    static async Task UntilDropped(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A dropped connection is an ordinary way for a session to end.
        }
    }
}
