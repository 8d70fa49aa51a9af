namespace Pelko.Server.Sockets;

/// <summary>What a game connection, an account and an address may hold and send, each with the reason for its size.</summary>
sealed record SocketLimits
{
    /// <summary>A player holds one seat; the rest covers a reconnection while the old line is still timing out.</summary>
    public int PerAccount { get; init; } = 4;

    /// <summary>Players behind one router or proxy share an address, but one stranger with many guest accounts must not fill the server.</summary>
    public int PerAddress { get; init; } = 200;

    /// <summary>Beyond this the server is full: an upgrade is refused with a clear answer rather than failing.</summary>
    public int InAll { get; init; } = 1000;

    /// <summary>A standard client sends its connect packet as soon as the line is open.</summary>
    public TimeSpan Handshake { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The standard Engine.IO heartbeat; a ping still unanswered after the timeout closes the line.</summary>
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);

    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Game events (join, buzz, answer, emote) take the lobby's lock, and are counted by account across its lines. A player
    /// makes one or two a second; the burst covers a rejoin with its first answers and emotes.</summary>
    public double EventsPerSecond { get; init; } = 20;

    public int EventBurst { get; init; } = 40;

    /// <summary>Events beyond the rate are dropped. Once this many have been, forgiven at one a second, the line is cut.</summary>
    public int DroppedBeforeCut { get; init; } = 40;

    /// <summary>An account whose line was cut for flooding is refused new lines for so long, or it would come straight back.</summary>
    public TimeSpan AfterCut { get; init; } = TimeSpan.FromSeconds(10);
}
