using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Pelko.Server.Tests;

/// <summary>A bare WebSocket on the game's path, opened from a chosen loopback address as a stranger's script would open it.</summary>
sealed class RawSocket(ClientWebSocket socket) : IDisposable
{
    static readonly Dictionary<(IPAddress, bool), HttpMessageInvoker> Invokers = [];

    readonly byte[] buffer = new byte[16 * 1024];

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public static async Task<string> Ticket(TestPlayer player) => (await player.GameHost()).Query["?ticket=".Length..];

    /// <summary>The open socket, or the status that refused it (0 when the connection itself failed).</summary>
    /// <param name="isSlow">Takes in a few kilobytes at a time, as a reader that hardly reads does.</param>
    public static async Task<(RawSocket? Socket, int Status)> TryOpen(
        TestServer server, string ticket, IPAddress? from = null, bool isSlow = false)
    {
        var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        try
        {
            var uri = new Uri($"ws://{server.Http.BaseAddress!.Authority}/socket.io/?EIO=4&ticket={ticket}");
            await socket.ConnectAsync(uri, InvokerFrom(from ?? IPAddress.Loopback, isSlow), Cancel);
            return (new RawSocket(socket), (int)socket.HttpStatusCode);
        }
        catch (WebSocketException)
        {
            int status = (int)socket.HttpStatusCode;
            socket.Dispose();
            return (null, status);
        }
    }

    /// <summary>Opens the socket and its main namespace, as a standard client does.</summary>
    public static async Task<RawSocket> Connect(TestServer server, string ticket, IPAddress? from = null)
    {
        var (socket, status) = await TryOpen(server, ticket, from);
        Assert.True(socket is not null, $"Refused with {status}");
        await socket.Send("40");
        await socket.ReceiveUntil(packet => packet.StartsWith("40", StringComparison.Ordinal));
        return socket;
    }

    public static string Event(string name, object record) => "42" + JsonSerializer.Serialize(new[] { name, JsonSerializer.Serialize(record) });

    public Task Send(string packet) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, Cancel);

    /// <summary>The next packet, or null once the server has closed the line.</summary>
    public async Task<string?> Receive()
    {
        try
        {
            var frame = await socket.ReceiveAsync(buffer, Cancel);
            return frame.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, frame.Count);
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    public async Task ReceiveUntil(Func<string, bool> wanted)
    {
        while (await Receive() is { } packet)
        {
            if (wanted(packet))
                return;
        }
        throw new InvalidOperationException("The server closed the line");
    }

    /// <summary>Reads on, answering nothing, until the server closes the line; false if it is still open after the patience.</summary>
    public async Task<bool> IsClosedWithin(TimeSpan patience)
    {
        var reading = Task.Run(async () =>
        {
            while (await Receive() is not null)
            {
            }
        });
        return await Task.WhenAny(reading, Task.Delay(patience, Cancel)) == reading;
    }

    public void Dispose() => socket.Dispose();

    /// <summary>Sends from the given loopback address; a slow one takes in a few kilobytes at a time.</summary>
    public static HttpMessageInvoker InvokerFrom(IPAddress from, bool isSlow = false)
    {
        lock (Invokers)
        {
            if (!Invokers.TryGetValue((from, isSlow), out var invoker))
            {
                Invokers[(from, isSlow)] = invoker = new HttpMessageInvoker(new SocketsHttpHandler
                {
                    UseProxy = false,
                    ConnectCallback = async (context, cancel) =>
                    {
                        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                        if (isSlow)
                            socket.ReceiveBufferSize = 4096;
                        socket.Bind(new IPEndPoint(from, 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    },
                });
            }
            return invoker;
        }
    }
}
