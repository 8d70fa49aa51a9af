/*
 * Wraps a socket manager so that game code deals in typed records and main-thread callbacks. Init
 * creates the manager, or reopens a closed one, and SetupManager attaches the handlers. An
 * incoming event is looked up by name, parsed once into the record type of that name, and queued
 * through Deliver, as connection changes and errors are. Listeners live in this component and not
 * in the manager, so they may be added before Init and they survive a reopening.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tavrin.Utilities;

namespace Tavrin.SocketIO;

/// <summary>Owns one Socket.IO connection: it sends records as named events and hands received ones to their listeners.</summary>
public sealed class SocketIOConnector : Component
{
    public static bool DEBUG;

    public bool AutoInit, AutoConnect;
    public string Uri = "http://127.0.0.1:3000/socket.io/";
    public SocketTransport ConnectWith = SocketTransport.WebSocket;
    public int Timeout = 10;
    public bool QueryParamsOnlyForHandshake = true;

    readonly Dictionary<string, EventHandler> eventListeners = [];
    SocketManager? manager;

    public event Action? OnConnect, OnDisconnect;

    /// <summary>An error while the connection is being opened.</summary>
    public event Action<string>? OnConnectFailed;

    /// <summary>An error at any other time.</summary>
    public event Action<SocketError>? OnError;

    public void Init(IReadOnlyDictionary<string, string>? queryParameters = null)
    {
        // Does nothing while a connection is open or under way; only a missing or closed manager
        // gets past here.
        if (manager is { State: not SocketState.Closed }) return;
        bool isReopening = manager is not null;
        // The address, options and query parameters are read only when the manager is created.
        // Changing them later, or passing new parameters when reopening, does not alter an
        // existing one.
        manager ??= new SocketManager(Uri, new SocketOptions
        {
            ConnectWith = ConnectWith,
            AutoConnect = AutoConnect,
            TimeoutSeconds = Timeout,
            AdditionalQueryParams = queryParameters,
            QueryParamsOnlyForHandshake = QueryParamsOnlyForHandshake,
        });
        SetupManager();
        // A new manager is left to its AutoConnect option or to OpenConnection; a reused one has
        // to be opened here.
        if (isReopening) manager.Open();
    }

    public void SetupManager()
    {
        if (manager is null) return;
        // Cleared first, so that a repeated call does not attach the handlers twice and deliver
        // everything double.
        manager.RemoveAllCallbacks();
        manager.OnConnect += HandleConnect;
        manager.OnDisconnect += HandleDisconnect;
        manager.OnEvent += HandleEvent;
        manager.OnError += HandleError;
    }

    public void OpenConnection() => manager?.Open();

    public void Disconnect()
    {
        if (!IsConnected()) return;
        // Must come before the close, so that a deliberate disconnection is not followed by a
        // retry.
        DisableAutoReconnection();
        manager!.Close();
    }

    public void DisableAutoReconnection() => manager?.Options.Reconnection = false;

    /// <summary>
    /// Stops an attempt still in progress. An open connection is left alone; Disconnect is for
    /// that.
    /// </summary>
    public void CancelConnection()
    {
        if (manager is { State: SocketState.Opening or SocketState.Reconnecting }) manager.Close();
    }

    public bool IsConnected() => manager is { State: SocketState.Open };

    /// <summary>Sends the record as one JSON text. Without an open connection it is dropped.</summary>
    public void EmitEvent(string name, object record)
    {
        if (!IsConnected()) return;
        string data = Json.Write(record);
        Trace($"Connector - SendEvent() name={name} data={data}");
        manager!.Emit(name, data);
    }

    /// <summary>The first listener of a name decides which record its events are read into.</summary>
    public void AddEventListener<T>(string name, Action<T> callback)
    {
        if (!eventListeners.TryGetValue(name, out var handler))
        {
            eventListeners[name] = handler = new EventHandler(json => Json.TryRead<T>(json, out var record) ? record : null, []);
            Json.Prepare<T>();
        }
        // The wrapper is a new delegate, so the original is kept beside it for RemoveEventListener
        // to find. The cast requires listeners of one name to agree on the record type.
        handler.Callbacks.Add((callback, record => callback((T)record)));
    }

    public void RemoveEventListener<T>(string name, Action<T> callback)
    {
        // Delegates are equal when target and method match. One entry goes per call, and the name
        // keeps its reader even when its list is empty.
        if (eventListeners.TryGetValue(name, out var handler)
            && handler.Callbacks.FindIndex(entry => callback.Equals(entry.Listener)) is >= 0 and var at)
            handler.Callbacks.RemoveAt(at);
    }

    internal void HandleEvent(string name, string arguments)
    {
        // The arguments are a JSON array of which only the first element is used: [{"time":1.5},2]
        // yields {"time":1.5}. An empty or unreadable array is dropped.
        if (!eventListeners.TryGetValue(name, out var handler) || !Json.TryRead<JArray>(arguments, out var array) || array.Count == 0)
            return;
        string json = array[0].ToString(Formatting.None);
        Trace($"Connector - HandleEvent() - {name} - payload={json}");
        if (handler.Callbacks.Count == 0 || handler.Read(json) is not { } record) return;
        // Copied because delivery comes later, when listeners may have been added or removed, even
        // by one of the callbacks.
        var listeners = handler.Callbacks.ToArray();
        Deliver(() => Array.ForEach(listeners, entry => entry.Call(record)));
    }

    protected override void OnStart()
    {
        if (AutoInit) Init();
    }

    protected override void OnDestroy()
    {
        (OnConnect, OnDisconnect, OnConnectFailed, OnError) = (null, null, null, null);
        eventListeners.Clear();
        // Callbacks go before the connection, so that closing it notifies nobody. The two calls
        // below cover an open connection and one still being opened.
        manager?.RemoveAllCallbacks();
        Disconnect();
        CancelConnection();
    }

    static void Trace(string line)
    {
        if (DEBUG) Log.Info(line);
    }

    void HandleConnect()
    {
        Trace("Connector - HandleConnect()");
        Deliver(() => OnConnect?.Invoke());
    }

    void HandleDisconnect()
    {
        Trace("Connector - HandleDisconnect()");
        Deliver(() => OnDisconnect?.Invoke());
    }

    void HandleError(SocketError error)
    {
        if (DEBUG) Log.Warning($"Connector - HandleError() code={error.Code} message={error.Message}");
        // The state is read now and not in the queued action, since it may have changed by the
        // time that runs.
        if (manager is { State: SocketState.Opening }) Deliver(() => OnConnectFailed?.Invoke(error.Message));
        else Deliver(() => OnError?.Invoke(error));
    }

    // Connection events share the records' queue, so that a game's last records arrive before its disconnection.
    void Deliver(Action delivery) => MainThreadUtil.RunOnMainThread(() =>
    {
        // Tested on delivery, because the component may be destroyed while the action waits in the
        // queue.
        if (!IsDestroyed) delivery();
    });

    /// <summary>
    /// Read returns null for text that does not parse, and HandleEvent then drops the event.
    /// </summary>
    readonly record struct EventHandler(Func<string, object?> Read, List<(Delegate Listener, Action<object> Call)> Callbacks);
}
