namespace Tavrin.Platform;

/// <summary>How a <see cref="SocketManager"/> connects.</summary>
public sealed class SocketOptions
{
    public SocketTransport ConnectWith { get; init; } = SocketTransport.WebSocket;
    public bool Reconnection { get; set; } = true;
    public int ReconnectionAttempts { get; init; } = int.MaxValue;
    public bool AutoConnect { get; init; }

    /// <summary>Bounds each attempt on the game's clock.</summary>
    public float TimeoutSeconds { get; init; } = 20;

    public IReadOnlyDictionary<string, string>? AdditionalQueryParams { get; init; }

    /// <summary>A WebSocket makes no request but its handshake, and polling repeats its query in any case.</summary>
    public bool QueryParamsOnlyForHandshake { get; init; } = true;
}
