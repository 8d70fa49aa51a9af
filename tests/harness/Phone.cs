using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pelko.Server;

namespace Pelko.Tests;

/// <summary>What outlives one run of the game: its storage, its clock and its server. Running twice on one phone is a restart.</summary>
sealed class Phone : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pelko-");

    public string DataDirectory => root.CreateSubdirectory("app").FullName;
    public string ServerDirectory => root.CreateSubdirectory("server").FullName;
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public bool Debug { get; init; }
    public int Seed { get; init; } = 1;
    public LocalServer? Server { get; private set; }
    public Uri? BackendAddress { get; set; }

    /// <summary>The server stops as the one inside the game does, when its window closes.</summary>
    public bool ServerStopsWithItsWindow { get; init; }

    /// <summary>Starts only the engine and the platform.</summary>
    public void RunEngine(Action<TestGame> script) => Run(wholeGame: false, script);

    /// <summary>Starts the whole game as the desktop host does, and a server unless the phone already knows one.</summary>
    public void Launch(Action<TestGame> script)
    {
        if (BackendAddress is null) StartServer();
        Run(wholeGame: true, script);
    }

    /// <summary>Starts the phone's own server, on the same port as before if it has run already.</summary>
    public void StartServer()
    {
        var options = new ServerOptions
        {
            DataDirectory = ServerDirectory,
            Clock = Clock,
            Seed = Seed,
            Port = BackendAddress?.Port ?? 0,
            StopsWithItsWindow = ServerStopsWithItsWindow,
        };
        Server = Task.Run(() => LocalServer.StartAsync(options)).Result;
        BackendAddress = Server.Address;
    }

    public void StopServer()
    {
        if (Server is { } server) Task.Run(async () => await server.DisposeAsync()).Wait();
        Server = null;
    }

    public void Dispose()
    {
        StopServer();
        root.Delete(recursive: true);
    }

    void Run(bool wholeGame, Action<TestGame> script)
    {
        // The window library serves one game at a time.
        lock (Tour.IsOn ? typeof(Tour) : new object()) FreshProcess.Run(() => TestGame.Play(this, wholeGame, script));
    }
}
