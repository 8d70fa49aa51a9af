/*
 * Serves one game connection by running two loops over a WebSocket: one turns incoming text into
 * events for a callback, the other sends queued packets in order. Whatever goes out passes through
 * one bounded outbox, so timers, game code and the reader never touch a send directly. Completing
 * that outbox is also the mark that the session is over: whoever completes it first decides how it
 * ends. Timers watch for a late connect packet and an unanswered ping.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Pelko.Server.Accounts;
using Pelko.Server.Live;
using Pelko.Server.Wire;

namespace Pelko.Server.Sockets;

/// <summary>One connection in the part of Socket.IO that the game uses: Engine.IO 4 over a WebSocket, main namespace, text only.</summary>
/// <param name="misconduct">Told, by kind, of each thing the client did wrong.</param>
sealed class SocketSession(WebSocket socket, SocketLimits limits, Action<string> misconduct) : IListener
{
    public const string Malformed = "malformed packet";

    /// <summary>
    /// Two-digit prefixes are Engine.IO's message type 4 followed by a Socket.IO type, so "42" is a
    /// message holding an event.
    /// </summary>
    const string Open = "0", Close = "1", Ping = "2", Pong = "3";
    const string Connect = "40", Disconnect = "41", Event = "42", Ack = "43", ConnectError = "44";

    /// <summary>
    /// The byte limit binds incoming packets only; the backlog counts packets, not bytes.
    /// </summary>
    const int MaxPacketBytes = 4096, MaxBacklog = 1024;

    // The line's own deadlines run on real time, whatever the game's clock does.
    static readonly TimeProvider RealTime = TimeProvider.System;

    readonly Channel<string> outbox = Channel.CreateBounded<string>(new BoundedChannelOptions(MaxBacklog) { SingleReader = true });
    ITimer? pongDue;
    volatile bool isConnected, awaitsPong;

    public void Send(GameEvent gameEvent) => Enqueue(Event + Json.Write(new object[] { gameEvent.Name, gameEvent }));

    /// <summary>Cuts the line at once, from any thread; only the first reason is told.</summary>
    public void Drop(string reason)
    {
        // Fails once the session is ending, so a late timer or sender neither reports nor aborts
        // again.
        if (!outbox.Writer.TryComplete())
            return;
        misconduct(reason);
        // Makes the pending receive and send fail, which ends both loops.
        socket.Abort();
    }

    /// <summary>Serves the connection until it ends, passing on each event's name and the JSON text that is its argument.</summary>
    public async Task Run(Action<string, string> received, CancellationToken aborted)
    {
        Enqueue(Open + Json.Write(new
        {
            Sid = Secrets.Create(),
            Upgrades = Array.Empty<string>(),
            PingInterval = (int)limits.PingInterval.TotalMilliseconds,
            PingTimeout = (int)limits.PingTimeout.TotalMilliseconds,
            MaxPayload = MaxPacketBytes,
        }));

        using var handshake = RealTime.CreateTimer(_ =>
        {
            if (!isConnected)
                Drop("line closed before its connect packet");
        }, null, limits.Handshake, Timeout.InfiniteTimeSpan);
        using var heartbeat = RealTime.CreateTimer(_ => Beat(), null, limits.PingInterval, limits.PingInterval);
        // Created unarmed; Beat starts it and a pong stops it.
        using var unanswered = pongDue = RealTime.CreateTimer(_ =>
        {
            // A pong may arrive just as the timer fires, so the flag decides.
            if (awaitsPong)
                Drop("line closed for an unanswered ping");
        }, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        var writing = UntilDropped(Write(aborted));
        try
        {
            await UntilDropped(Read(received, aborted));
        }
        finally
        {
            // Lets Write send what is still queued and then close; awaiting it keeps Run from
            // returning while the socket is in use.
            outbox.Writer.TryComplete();
            await writing;
        }
    }

    void Beat()
    {
        // Skipping the beat keeps a timeout longer than the interval from being pushed back by
        // each new ping.
        if (awaitsPong)
            return;
        // Set before the ping is queued; otherwise a quick pong could be cleared first and then
        // overwritten, and a live line dropped.
        awaitsPong = true;
        pongDue?.Change(limits.PingTimeout, Timeout.InfiniteTimeSpan);
        Enqueue(Ping);
    }

    // A client that does not read is let go, rather than allowed to fill the memory.
    void Enqueue(string packet)
    {
        // Fails when the outbox is full or completed; in the second case Drop does nothing, so
        // late packets are discarded quietly.
        if (!outbox.Writer.TryWrite(packet))
            Drop("line cut for a full outbox");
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
        // Frames of one packet gather in the buffer until its end. The loop itself ends only when
        // 4096 bytes have come without one.
        for (int length = 0; length < buffer.Length;)
        {
            var frame = await socket.ReceiveAsync(buffer.AsMemory(length), aborted);
            length += frame.Count;
            if (frame.MessageType == WebSocketMessageType.Close)
                return;
            if (frame.MessageType != WebSocketMessageType.Text)
            {
                misconduct(Malformed);
                return;
            }
            if (!frame.EndOfMessage)
                continue;

            // Decoded only when whole, since a frame may end in the middle of a character.
            string packet = Encoding.UTF8.GetString(buffer, 0, length);
            if (packet is Close or Disconnect)
                return;
            Handle(packet, received);
            length = 0;
        }
        misconduct("line cut for an oversized packet");
    }

    /// <summary>
    /// Namespaced connects must be tested before plain ones, as "40/admin," also starts with "40".
    /// A repeated connect, or an event before the connect, falls through to the last case, which
    /// reports it and reads on.
    /// </summary>
    void Handle(string packet, Action<string, string> received)
    {
        if (packet == Pong)
        {
            awaitsPong = false;
            pongDue?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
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
            // For 4217["buzz",…] the id is "17", the JSON starts at index 4, and the reply is
            // 4317[].
            string ackId = string.Concat(packet.Skip(Event.Length).TakeWhile(char.IsAsciiDigit));
            if (Json.TryRead<string?[]>(packet[(Event.Length + ackId.Length)..]) is [{ } name, { } record])
                received(name, record);
            else
                misconduct(Malformed);
            // Acknowledged even when malformed, and only after the callback has returned.
            if (ackId.Length > 0)
                Enqueue($"{Ack}{ackId}[]");
        }
        else
        {
            misconduct(Malformed);
        }
    }

    /// <summary>
    /// Other exceptions, such as one thrown by the callback, still reach Run's caller.
    /// </summary>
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
