namespace Tavrin.Platform;

/// <summary>Where a <see cref="SocketManager"/> stands. It is reconnecting between two attempts, and opening during each.</summary>
public enum SocketState { Initial, Opening, Open, Paused, Reconnecting, Closed }
