using System.Diagnostics;
using Tavrin.Platform;

namespace Pelko.Desktop;

/// <summary>The game in its window, with its storage, its server and its sound.</summary>
sealed class DesktopGame : IDisposable
{
    static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(200), MostHurriedPeriod = TimeSpan.FromMilliseconds(100);

    readonly DataDirectory data;
    readonly HttpMessageHandler network;
    readonly EmbeddedServer? server;
    readonly WindowEvents events;
    SoundDevice? sound;

    public DesktopGame(LaunchOptions options, TimeProvider clock)
    {
        Footprint.KeepSmall();
        Log.Written += entry => WriteToConsole(entry, options.Debug);
        data = new DataDirectory(options.DataPath);
        // A redirect would carry the auth header to another host.
        network = new SocketsHttpHandler { AllowAutoRedirect = false };
        if (options.Server is null) network = server = new EmbeddedServer(data.FullPath, network, clock);
        Window = new GameWindow(options.WindowSize);
        Renderer = new Renderer(Window);
        events = new WindowEvents(Window);
        HostOptions = new HostOptions
        {
            DataDirectory = data.FullPath,
            HttpHandler = network,
            BackendAddress = server?.Address ?? options.Server,
            OpenBrowser = GameWindow.OpenBrowser,
            Clock = clock,
            Debug = options.Debug,
        };
    }

    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    static TimeSpan FramePeriod => TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate);
    public HostOptions HostOptions { get; }

    /// <summary>Plays until the player leaves.</summary>
    public static void Run(LaunchOptions options)
    {
        using var signals = new QuitSignals(Application.Quit);
        using var game = new DesktopGame(options, TimeProvider.System);
        var drawing = TimeSpan.Zero;
        Action draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            game.Renderer.Present();
            drawing = Stopwatch.GetElapsedTime(start);
        };
        game.Start(game.HostOptions);
        long lastDrawn = 0;
        bool isHurried = false;
        while (!Application.QuitRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            // Work that takes a step a frame, such as the boot, runs as fast as it can and is shown at the usual rate. Where a frame
            // takes more than half that time to draw, as on a few cores without a graphics card, it is shown less often, so that the
            // work keeps at least half of the time, but still ten times a second.
            var shownEvery = TimeSpan.FromTicks(Math.Max(FramePeriod.Ticks, Math.Min(2 * drawing.Ticks, MostHurriedPeriod.Ticks)));
            bool isShown = !isHurried || Stopwatch.GetElapsedTime(lastDrawn, frameStart) >= shownEvery;
            if (isShown) lastDrawn = frameStart;
            game.RunFrame(isShown ? draw : null);
            isHurried = Application.IsInAHurry;
            game.AwaitNextFrame(frameStart);
        }
        GameLoop.Shutdown();
    }

    /// <summary>Starts the game and shows its first frame.</summary>
    public void Start(HostOptions options)
    {
        PelkoApp.Start(options);
        Screen.Capturer = Renderer.Capture;
        GameWindow.KeepScreenAwake(Application.KeepScreenAwake);
        // Opening the sound device takes tens of milliseconds, which the first frame should not wait for.
        GameLoop.RunFrame(Renderer.Present);
        sound = new SoundDevice();
    }

    public void RunFrame(Action? draw)
    {
        server?.ThrowIfFailed();
        GameLoop.SetFocus(!events.IsMinimised);
        if (Application.HasFocus) GameLoop.RunFrame(draw);
        Window.ShowHand(Pointer.IsOverButton);
    }

    public void AwaitNextFrame(long frameStart)
    {
        var period = Application.IsInAHurry ? TimeSpan.Zero : FramePeriod;
        events.PumpUntil(frameStart, Application.HasFocus ? period : MinimisedPoll);
    }

    public void Dispose()
    {
        sound?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
        network.Dispose();
        data.Dispose();
    }

    static void WriteToConsole(LogEntry entry, bool verbose)
    {
        if (entry.Level == LogLevel.Info)
        {
            if (verbose) Console.WriteLine(entry.Message);
            return;
        }
        Console.Error.WriteLine($"[{entry.Level}] {entry.Message}");
        if (entry.StackTrace is not null && (verbose || entry.Level == LogLevel.Exception)) Console.Error.WriteLine(entry.StackTrace);
    }
}
