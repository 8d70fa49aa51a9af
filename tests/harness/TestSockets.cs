using System.Reactive.Subjects;
using System.Text;
using SocketIOClient.Transport;

namespace Pelko.Tests;

/// <summary>The game's Socket.IO connections, on real loopback sockets. The stepped clock waits for their packets in flight.</summary>
sealed class TestSockets : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<Line> lines = [];

    /// <summary>How many connections the game has tried to open.</summary>
    public int Attempts { get; private set; }

    /// <summary>Gets each event's packet from the server, and a way to hand a packet to the game.</summary>
    public Action<string, Action<string>>? Tamper { get; set; }

    public int OpenCount => lines.Count(line => !line.Ended.IsCompleted);

    public IClientWebSocket Create()
    {
        Attempts++;
        lines.Add(new Line(this));
        return lines[^1];
    }

    /// <summary>Drops every connection, as a network does.</summary>
    public void Cut() => lines.ForEach(line => line.Cut());

    /// <summary>Returns once the server has handled all that was sent, and all that it has sent has reached the game's queue.</summary>
    public void Settle()
    {
        lines.RemoveAll(line => line.Ended.IsCompleted);
        foreach (var line in lines) line.Settle();
    }

    public void Dispose() => lines.ForEach(line => line.Dispose());

    sealed class Line : IClientWebSocket
    {
        // The server acknowledges any event that asks for it, in turn with everything else that it sends.
        const string Accepted = "40", Event = "42", Probe = """420["settle",""]""", Echo = "430[]";

        readonly SystemNetWebSocketsClientWebSocket wire = new(eio: 4);
        readonly Subject<string> packets = new();
        readonly SemaphoreSlim sending = new(1);
        readonly TaskCompletionSource accepted = new(), ended = new();
        volatile TaskCompletionSource echoed = new();

        public Line(TestSockets owner) => wire.TextObservable.Subscribe(packet => Receive(packet, owner.Tamper), End);

        public Task Ended => ended.Task;
        public IObservable<string> TextObservable => packets;
        public IObservable<byte[]> BytesObservable => wire.BytesObservable;

        public async Task ConnectAsync(Uri uri, CancellationToken cancellation)
        {
            try
            {
                if (!uri.IsLoopback) throw new HttpRequestException("Tests stay on loopback");
                await wire.ConnectAsync(uri, cancellation).ConfigureAwait(false);
            }
            catch
            {
                ended.TrySetResult();
                throw;
            }
        }

        public async Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancellation)
        {
            await sending.WaitAsync(cancellation).ConfigureAwait(false);
            try
            {
                await wire.SendAsync(bytes, type, endOfMessage, cancellation).ConfigureAwait(false);
            }
            finally
            {
                sending.Release();
            }
        }

        public Task DisconnectAsync(CancellationToken cancellation)
        {
            ended.TrySetResult();
            return wire.DisconnectAsync(cancellation);
        }

        public void AddHeader(string key, string value) => wire.AddHeader(key, value);

        public void Dispose()
        {
            ended.TrySetResult();
            wire.Dispose();
        }

        public void Cut()
        {
            End(new IOException("The line was cut"));
            wire.Dispose();
        }

        public void Settle()
        {
            if (!Await(accepted.Task)) return;
            echoed = new TaskCompletionSource();
            // A probe that cannot be sent means a dead line, which the reading side reports.
            _ = SendAsync(Encoding.UTF8.GetBytes(Probe), TransportMessageType.Text, endOfMessage: true, CancellationToken.None);
            Await(echoed.Task);
        }

        bool Await(Task awaited)
        {
            Assert.True(Task.WaitAny([Ended, awaited], Patience) >= 0, "The game server does not answer");
            return !Ended.IsCompleted;
        }

        void Receive(string packet, Action<string, Action<string>>? tamper)
        {
            if (packet == Echo) echoed.TrySetResult();
            else if (tamper is not null && packet.StartsWith(Event, StringComparison.Ordinal)) tamper(packet, Deliver);
            else packets.OnNext(packet);
            if (packet.StartsWith(Accepted, StringComparison.Ordinal)) accepted.TrySetResult();
        }

        void Deliver(string packet)
        {
            if (!Ended.IsCompleted) packets.OnNext(packet);
        }

        void End(Exception reason)
        {
            if (!Ended.IsCompleted) packets.OnError(reason);
            ended.TrySetResult();
        }
    }
}
