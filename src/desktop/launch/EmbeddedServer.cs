using System.Net;
using System.Net.Sockets;
using Pelko.Server;

namespace Pelko.Desktop;

/// <summary>The local server inside the game's process. It starts beside the window, and holds requests back until it listens.</summary>
sealed class EmbeddedServer : DelegatingHandler
{
    readonly Task<LocalServer> starting;

    public EmbeddedServer(string dataDirectory, HttpMessageHandler network, TimeProvider clock) : base(network)
    {
        int port = FindFreePort();
        Address = new Uri($"http://{IPAddress.Loopback}:{port}");
        var options = new ServerOptions
        {
            DataDirectory = Path.Combine(dataDirectory, "server"),
            Port = port,
            Clock = clock,
            Log = Log.Error,
            Warn = Log.Warning,
            Notes = Log.Info,
            StopsWithItsWindow = true,
        };
        starting = Task.Run(() => LocalServer.StartAsync(options));
    }

    public Uri Address { get; }

    public void ThrowIfFailed()
    {
        if (starting.IsFaulted) throw StandaloneServer.CannotStart(starting.Exception.GetBaseException());
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        await starting.WaitAsync(cancellation).ConfigureAwait(false);
        return await base.SendAsync(request, cancellation).ConfigureAwait(false);
    }

    protected override void Dispose(bool disposing)
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) starting.Result.DisposeAsync().AsTask().Wait();
        base.Dispose(disposing);
    }

    static int FindFreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
