using System.Globalization;
using SocketIOClient.Transport;

namespace Tavrin.Platform;

/// <summary>Everything that a host, the desktop window or a test, hands to the game.</summary>
public sealed record HostOptions
{
    /// <summary>The app's own storage. It exists and is writable.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Carries every HTTP request. It follows no redirects by itself.</summary>
    public required HttpMessageHandler HttpHandler { get; init; }

    /// <summary>Makes the WebSocket that carries one Socket.IO connection.</summary>
    public Func<IClientWebSocket> CreateWebSocket { get; init; } = () => new SystemNetWebSocketsClientWebSocket(eio: 4);

    /// <summary>Shows an absolute http or https address in the system browser.</summary>
    public required Action<Uri> OpenBrowser { get; init; }

    /// <summary>Replaces both backend hosts of the settings.</summary>
    public Uri? BackendAddress { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public CultureInfo Locale { get; init; } = CultureInfo.CurrentCulture;
    public int? Seed { get; init; }

    /// <summary>Makes this a debug build: verbose logs, the debug panel's options and the developer scenes.</summary>
    public bool Debug { get; init; }
}
