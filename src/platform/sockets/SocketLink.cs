/*
 * Wraps one Socket.IO client for a single attempt and turns its callbacks into events on the main
 * thread. The owner subscribes, calls Open, then Emit as needed, and finally Dispose. Sends and
 * the closing share one queue, so closing waits for what was queued before it. Once disposed, the
 * link raises no more events.
 */
using System.Web;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Tavrin.Platform;

/// <summary>One attempt to connect and, if it succeeds, the connection. It reports on the main thread until it is disposed.</summary>
sealed class SocketLink : IDisposable
{
    readonly SocketIO client;
    readonly IClientWebSocket? webSocket;
    /// <summary>
    /// The tail of the send queue. Each new send continues from it whatever the outcome of the one
    /// before, so a failed packet does not block the next.
    /// </summary>
    Task sending = Task.CompletedTask;
    bool isDisposed;

    public SocketLink(Uri uri, SocketOptions options)
    {
        // The library would take the path for a namespace, and its own reconnection cannot be stopped or counted.
        client = new SocketIO(uri.GetLeftPart(UriPartial.Authority), new SocketIOOptions
        {
            Path = uri.AbsolutePath.TrimEnd('/') is { Length: > 0 } path ? path : "/socket.io",
            Query = [.. QueryOf(uri, options)],
            Transport = options.ConnectWith == SocketTransport.Polling ? TransportProtocol.Polling : TransportProtocol.WebSocket,
            Reconnection = false,
        });
        // Kept in a field because Close has to dispose it. It is null for polling.
        webSocket = options.ConnectWith == SocketTransport.WebSocket ? new ScreenedWebSocket(Host.Options.CreateWebSocket()) : null;
        client.ClientWebSocketProvider = () => webSocket;
        client.OnConnected += (_, _) => Report(() => Connected?.Invoke());
        client.OnDisconnected += (_, _) => Report(() => Dropped?.Invoke());
        client.OnError += (_, _) => Report(() => Failed?.Invoke(SocketError.Refused));
        client.OnAny((name, arguments) =>
        {
            // Turned into text before posting, so the main thread receives a finished string and
            // not the library's response object.
            string payload = arguments.ToString();
            Report(() => Received?.Invoke(name, payload));
        });
    }

    public event Action? Connected, Dropped;
    public event Action<SocketError>? Failed;
    public event Action<string, string>? Received;

    public void Open() => Watch(Task.Run(client.ConnectAsync), SocketError.Unreachable);

    public void Emit(string name, string argument) => Watch(Enqueue(() => client.EmitAsync(name, argument)), SocketError.SendFailed);

    public void Dispose()
    {
        // Set first, so that reports already posted, and failures of sends still queued, stay
        // silent.
        isDisposed = true;
        MainThread.After(Enqueue(Close), () => { });
    }

    static IEnumerable<KeyValuePair<string, string>> QueryOf(Uri uri, SocketOptions options)
    {
        // Parsing decodes the address's own parameters, and they are escaped again below: x%20y
        // becomes "x y" and then x%20y. A value without a key has a null key, which OfType drops.
        // A repeated key yields its values joined by a comma. Additional parameters are appended,
        // not merged.
        var own = HttpUtility.ParseQueryString(uri.Query);
        return own.AllKeys.OfType<string>().Select(key => KeyValuePair.Create(key, own[key] ?? ""))
            .Concat(options.AdditionalQueryParams ?? new Dictionary<string, string>())
            .Select(pair => KeyValuePair.Create(Uri.EscapeDataString(pair.Key), Uri.EscapeDataString(pair.Value)));
    }

    async Task Close()
    {
        // The library leaves its WebSocket open.
        using (webSocket)
        using (client)
            if (client.Connected) await client.DisconnectAsync().ConfigureAwait(false);
    }

    // Packets leave one after the other, so that an answer never overtakes its buzz.
    Task Enqueue(Func<Task> send) => sending = sending.ContinueWith(_ => send(), TaskScheduler.Default).Unwrap();

    /// <summary>
    /// A cancelled task counts as a failure too. Success is not reported here, since the client's
    /// own events announce a connection.
    /// </summary>
    void Watch(Task task, SocketError onFailure) => MainThread.After(task, () =>
    {
        if (!task.IsCompletedSuccessfully && !isDisposed) Failed?.Invoke(onFailure);
    });

    void Report(Action report) => MainThread.Post(() =>
    {
        // Checked when the posted action runs, because the link may be disposed between the
        // posting and that moment.
        if (!isDisposed) report();
    });
}
