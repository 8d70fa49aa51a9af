using System.Diagnostics;
using Tavrin.Platform;

namespace Pelko.Desktop;

/// <summary>Plays the game in a window until the player leaves.</summary>
static class DesktopGame
{
    static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(200);

    public static void Run(LaunchOptions options)
    {
        Log.Written += entry => WriteToConsole(entry, options.Debug);
        using var signals = new QuitSignals(Application.Quit);
        using var data = new DataDirectory(options.DataPath);
        // A redirect would carry the auth header to another host.
        using var network = new SocketsHttpHandler { AllowAutoRedirect = false };
        using var server = options.Server is null ? new EmbeddedServer(data.FullPath, network) : null;
        using var window = new GameWindow(options.WindowSize);
        using var renderer = new Renderer(window);

        PelkoApp.Start(new HostOptions
        {
            DataDirectory = data.FullPath,
            HttpHandler = (HttpMessageHandler?)server ?? network,
            BackendAddress = server?.Address ?? options.Server,
            OpenBrowser = GameWindow.OpenBrowser,
            Debug = options.Debug,
        });
        Screen.Capturer = renderer.Capture;
        GameWindow.KeepScreenAwake(Application.KeepScreenAwake);

        var events = new WindowEvents(window);
        Action draw = renderer.Present;
        // Opening the sound device takes tens of milliseconds, which the first frame should not wait for.
        GameLoop.RunFrame(draw);
        using var sound = new SoundDevice();
        while (!Application.QuitRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            server?.ThrowIfFailed();
            GameLoop.SetFocus(!events.IsMinimised);
            if (Application.HasFocus) GameLoop.RunFrame(draw);
            window.ShowHand(Pointer.IsOverButton);
            events.PumpUntil(frameStart, Application.HasFocus ? TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate) : MinimisedPoll);
        }
        GameLoop.Shutdown();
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
