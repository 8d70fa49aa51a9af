using System.Net;
using System.Net.Sockets;
using Pelko.Server.Sockets;
using Pelko.Server.Uploads;

namespace Pelko.Server;

/// <summary>Where the local server keeps its data, where it listens and what it takes time and chance from.</summary>
public sealed record ServerOptions
{
    public required string DataDirectory { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>A socket already bound and listening, which the server takes over, and closes as it stops, instead of
    /// <see cref="Address"/> and <see cref="Port"/>: its caller knows the port before the server starts, and no other program can
    /// take it meanwhile.</summary>
    public Socket? Listener { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes questions and bots repeatable. Tokens and ids never depend on it.</summary>
    public int? Seed { get; init; }

    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Told of faults only, from any thread.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>
    /// Told of what strangers try, such as refused upgrades, floods and malformed packets, and of what puts the players' accounts at
    /// risk, such as a backup that could not be renewed; without it, <see cref="Log"/> is.
    /// </summary>
    public Action<string>? Warn { get; init; }

    /// <summary>
    /// The server stops when its player closes the game's window, as the one inside the game does. A clean stop then takes that
    /// player out of the show in progress, which counts as lost, pays nothing and keeps its entry fee, as when a line drops and
    /// never comes back; otherwise the stop is no fault of the players, and the fees of the shows that it cuts short are given back.
    /// </summary>
    public bool StopsWithItsWindow { get; init; }

    /// <summary>Runs the work that no call waits for, such as readying the judge of each language once the questions are read. The
    /// game hands the server inside it threads that give way to its frames, so that this work does not slow its launch.</summary>
    public TaskScheduler Background { get; init; } = TaskScheduler.Default;

    /// <summary>
    /// Whether the dictionary of every language is read in the background at the start, or only that of each player's language
    /// when the player takes a seat: the server inside the game serves one player, and each language costs it some
    /// 3 MB that its window's memory can spare only where it is used.
    /// </summary>
    public bool ReadiesEveryLanguage { get; init; } = true;

    /// <summary>Only tests change these, to meet a deadline sooner.</summary>
    internal SocketLimits Sockets { get; init; } = new();

    /// <summary>Only tests change these, to fill the store of pictures sooner.</summary>
    internal UploadLimits Uploads { get; init; } = new();

    /// <summary>Told what the server made good at the start after an earlier run was cut short, such as fees given back; else <see cref="Log"/>.</summary>
    public Action<string>? Notes { get; init; }
}
