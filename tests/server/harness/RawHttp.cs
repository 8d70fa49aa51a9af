using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelko.Server.Tests;

/// <summary>Plain HTTP from a chosen loopback address, as a stranger's script sends it: one status call on a connection kept open.</summary>
static class RawHttp
{
    public sealed record Answer(Socket? Kept, int Status, string? RetryAfter);

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Opens a connection, asks for the status and keeps the connection if the answer was 200; 0 when no answer came.</summary>
    public static async Task<Answer> AskAndIdle(int port, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), Cancel);
            await socket.SendAsync("POST /app/status HTTP/1.1\r\nHost: pelko\r\nContent-Length: 0\r\n\r\n"u8.ToArray(), Cancel);
            byte[] buffer = new byte[4096];
            int length = await socket.ReceiveAsync(buffer, Cancel);
            string[] head = Encoding.ASCII.GetString(buffer, 0, length).Split("\r\n");
            int status = length > 0 ? int.Parse(head[0].Split(' ')[1]) : 0;
            string? retryAfter = head.FirstOrDefault(line => line.StartsWith("Retry-After: ", StringComparison.Ordinal))?["Retry-After: ".Length..];
            if (status == 200)
                return new Answer(socket, status, retryAfter);
            socket.Dispose();
            return new Answer(null, status, retryAfter);
        }
        catch (SocketException)
        {
            socket.Dispose();
            return new Answer(null, 0, null);
        }
    }

    /// <summary>Reads on, answering nothing, until the server closes the connection; false if it is still open after the patience.</summary>
    public static async Task<bool> IsClosedWithin(Socket socket, TimeSpan patience)
    {
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
        waiting.CancelAfter(patience);
        byte[] buffer = new byte[256];
        try
        {
            while (await socket.ReceiveAsync(buffer, waiting.Token) > 0)
            {
            }
            return true;
        }
        catch (OperationCanceledException) when (!Cancel.IsCancellationRequested)
        {
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>A client whose connections all come from the address.</summary>
    public static HttpClient From(Uri server, IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        Expect100ContinueTimeout = Timeout.InfiniteTimeSpan,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    {
        BaseAddress = server,
    };
}
