namespace Tavrin.Platform;

/// <summary>A Socket.IO connection that reconnects by itself. It is used on the main thread and calls back there.</summary>
public sealed class SocketManager
{
    const float LongestPause = 5;

    readonly string address;
    SocketLink? link;
    int attempts;

    // Rises with every change of state, which voids the timers of the state before.
    int epoch;

    public SocketManager(string address, SocketOptions options)
    {
        (this.address, Options) = (address, options);
        if (options.AutoConnect) Open();
    }

    public event Action? OnConnect, OnDisconnect;

    /// <summary>A named event, with the JSON array of its arguments.</summary>
    public event Action<string, string>? OnEvent;

    /// <summary>An attempt's failure is raised while the state is still <see cref="SocketState.Opening"/>.</summary>
    public event Action<SocketError>? OnError;

    public SocketOptions Options { get; }
    public SocketState State { get; private set; }

    public void Open()
    {
        if (State is SocketState.Open or SocketState.Opening) return;
        Enter(SocketState.Opening);
        if (!WebAddress.TryParse(address, out var uri))
        {
            After(0, () => Fail(SocketError.MalformedAddress));
            return;
        }
        link = new SocketLink(uri, Options);
        link.Connected += Connect;
        link.Dropped += Drop;
        link.Failed += Fail;
        link.Received += (name, payload) => OnEvent?.Invoke(name, payload);
        link.Open();
        After(Options.TimeoutSeconds, () => Fail(SocketError.Timeout));
    }

    /// <summary>Ends the connection, or the attempts to get one.</summary>
    public void Close()
    {
        bool wasOpen = State == SocketState.Open;
        attempts = 0;
        Enter(SocketState.Closed);
        if (wasOpen) OnDisconnect?.Invoke();
    }

    /// <summary>Dropped unless the connection is open.</summary>
    public void Emit(string name, string argument)
    {
        if (State == SocketState.Open) link!.Emit(name, argument);
    }

    public void RemoveAllCallbacks() => (OnConnect, OnDisconnect, OnEvent, OnError) = (null, null, null, null);

    void Connect()
    {
        attempts = 0;
        Enter(SocketState.Open);
        OnConnect?.Invoke();
    }

    void Drop()
    {
        if (State != SocketState.Open)
        {
            Fail(SocketError.Unreachable);
            return;
        }
        Retry();
        OnDisconnect?.Invoke();
    }

    void Fail(SocketError error)
    {
        OnError?.Invoke(error);
        if (State == SocketState.Opening) Retry();
    }

    void Retry()
    {
        bool goesOn = Options.Reconnection && attempts < Options.ReconnectionAttempts;
        Enter(goesOn ? SocketState.Reconnecting : SocketState.Closed);
        if (goesOn) After(Math.Min(++attempts, LongestPause), Open);
    }

    void Enter(SocketState state)
    {
        (State, epoch) = (state, epoch + 1);
        if (state == SocketState.Open) return;
        link?.Dispose();
        link = null;
    }

    void After(float seconds, Action action)
    {
        int began = epoch;
        MainThread.After(seconds, () =>
        {
            if (epoch == began) action();
        });
    }
}
