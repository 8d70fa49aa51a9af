using System.Net;
using System.Net.Sockets;

namespace Pelko.Server.Tests;

/// <summary>
/// A hop on loopback between clients and the server, whose lines it can cut as a failing network does: with no goodbye, and the
/// server finding out only as its next read fails.
/// </summary>
sealed class Relay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> lines = [];

    public Relay(Uri server)
    {
        listener.Start();
        _ = Serve(server);
    }

    /// <summary>Where a client connects instead of the server.</summary>
    public string Authority => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>Resets every line, both ways.</summary>
    public void Cut()
    {
        lock (lines)
        {
            foreach (var line in lines)
            {
                line.LingerState = new LingerOption(true, 0);
                line.Close();
            }
            lines.Clear();
        }
    }

    public void Dispose()
    {
        listener.Stop();
        Cut();
    }

    async Task Serve(Uri server)
    {
        while (true)
        {
            Socket near;
            try
            {
                near = await listener.AcceptSocketAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                return;
            }
            var far = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await far.ConnectAsync(server.Host, server.Port);
            lock (lines)
                lines.AddRange([near, far]);
            _ = Pipe(near, far);
            _ = Pipe(far, near);
        }
    }

    static async Task Pipe(Socket from, Socket to)
    {
        byte[] buffer = new byte[16 * 1024];
        try
        {
            int length;
            while ((length = await from.ReceiveAsync(buffer)) > 0)
                await to.SendAsync(buffer.AsMemory(0, length));
            to.Shutdown(SocketShutdown.Send);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
        }
    }
}
