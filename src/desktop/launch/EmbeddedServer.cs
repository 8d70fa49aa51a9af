using System.Net;
using System.Net.Sockets;
using Pelko.Server;

namespace Pelko.Desktop;

/// <summary>
/// The local server inside the game's process. It starts beside the window, and holds requests back until it listens. Its socket
/// is bound to a free port and listening before the server starts, so that the game knows the address at once and no other
/// program can take the port meanwhile.
/// </summary>
sealed class EmbeddedServer : DelegatingHandler
{
    readonly Task<LocalServer> starting;

    public EmbeddedServer(string dataDirectory, HttpMessageHandler network, TimeProvider clock) : base(network)
    {
        var listener = Listen();
        Address = new Uri($"http://{IPAddress.Loopback}:{((IPEndPoint)listener.LocalEndPoint!).Port}");
        var options = new ServerOptions
        {
            DataDirectory = Path.Combine(dataDirectory, "server"),
            Listener = listener,
            Clock = clock,
            Log = Log.Error,
            Warn = Log.Warning,
            Notes = Log.Info,
            StopsWithItsWindow = true,
            // What the server readies once it has started would otherwise take a core from the window's launch.
            Background = new BackgroundScheduler("Server", 1),
            ReadiesEveryLanguage = false,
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

    /// <summary>Connections that arrive before the server takes the socket wait in its queue.</summary>
    static Socket Listen()
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        return listener;
    }
}
