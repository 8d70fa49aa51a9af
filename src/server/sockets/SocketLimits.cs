namespace Pelko.Server.Sockets;

/// <summary>
/// What a connection, an account and an address may hold and send, each with the reason for its size. The process may hold 20,000
/// open files where it runs; every connection, HTTP or game socket, is one of them.
/// </summary>
sealed record SocketLimits
{
    /// <summary>Connections of any kind, game sockets among them: half the open files, so that the files, the database and refusals in
    /// progress always find room. Beyond it a connection is answered 503 with <c>Retry-After</c> and closed.</summary>
    public int ConnectionsInAll { get; init; } = 10_000;

    /// <summary>A few hundred players behind one router each hold a game socket and a pooled HTTP connection or two; one stranger must
    /// not take the server's share of all. Beyond it a connection is answered 429 with <c>Retry-After</c> and closed.</summary>
    public int ConnectionsPerAddress { get; init; } = 2_000;

    /// <summary>Refusals wait for the request's head so that the client reads the answer; beyond so many at once, a connection is
    /// closed without one, so that a storm of them holds no more open files than this.</summary>
    public int RefusalsAtOnce { get; init; } = 1_000;

    /// <summary>A client that has sent nothing more for so long on a kept-alive connection has gone; a player's calls come seconds apart.</summary>
    public TimeSpan IdleConnection { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A request's head is a few hundred bytes, sent at once.</summary>
    public TimeSpan RequestHeaders { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Calls that write or cost (a login that makes an account, a race, a profile change, a reward) by one account: a player
    /// makes one every few seconds at most; the burst covers a start's calls and a quick run through the menus.</summary>
    public double CostlyCallsPerSecond { get; init; } = 1;

    public int CostlyCallBurst { get; init; } = 100;

    /// <summary>The same by one address, which may be a router with the few hundred players of <see cref="PerAddress"/> behind it.</summary>
    public double CostlyCallsPerSecondPerAddress { get; init; } = 50;

    public int CostlyCallBurstPerAddress { get; init; } = 500;

    /// <summary>Packets that no client of the game sends (malformed ones, unknown kinds); a few may come from a faulty client, a stream
    /// of them is an attack. Forgiven at one a second, beyond so many the line is cut as for flooding.</summary>
    public int JunkBeforeCut { get; init; } = 100;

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
