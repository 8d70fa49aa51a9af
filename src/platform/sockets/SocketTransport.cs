namespace Tavrin.Platform;

/// <summary>What carries a Socket.IO connection.</summary>
public enum SocketTransport { Polling, WebSocket }
