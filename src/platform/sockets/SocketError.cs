namespace Tavrin.Platform;

/// <summary>A fault of a Socket.IO connection. Its message never holds the address, which may carry a ticket.</summary>
public sealed record SocketError(int Code, string Message)
{
    public static SocketError MalformedAddress { get; } = new(1, "Malformed URL");
    public static SocketError Unreachable { get; } = new(2, "Cannot connect to destination host");
    public static SocketError Timeout { get; } = new(3, "Connection timeout");
    public static SocketError Refused { get; } = new(4, "The server refused the connection");
    public static SocketError SendFailed { get; } = new(5, "Failed to send data");
}
