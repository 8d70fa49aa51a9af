/*
 * Starts the real game through its own entry point and, from a component planted in its scenes,
 * reports when the first frame and the usable home screen appear; on request it then minimises the
 * window and measures what the game still spends, before quitting.
 */
using SDL;

namespace Pelko.Bench;

/// <summary>Watches, from inside its scene, the real program start for a returning player, on the real clock.</summary>
sealed class LaunchTrial(bool thenMinimise) : Component
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1), Away = TimeSpan.FromSeconds(4);

    public static void Run(string data, bool thenMinimise)
    {
        // Queued first, because the entry point invoked below returns only when the game's Main
        // ends.
        MainThread.Post(() => Scenes.CreatePersistent(nameof(LaunchTrial), new LaunchTrial(thenMinimise)));
        typeof(DesktopGame).Assembly.EntryPoint!.Invoke(null, [new[] { "--data", data, "--size", $"{Trial.Width}x{Trial.Height}" }]);
    }

    protected override void OnStart() => StartRoutine(Watch());

    static async Task Minimise()
    {
        WindowEvent.Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        await Task.Delay(Settling);
        var (frames, busy) = (Time.FrameCount, Environment.CpuUsage.TotalTime);
        await Task.Delay(Away);
        // Processor time as a percentage of one core: 0.08 s over the 4 s gives 2, and several
        // busy cores can exceed 100.
        Trial.Tell("minimised load", (Environment.CpuUsage.TotalTime - busy) / Away * 100);
        Trial.Tell("minimised frames", Time.FrameCount - frames);
    }

    IEnumerable<Wait> Watch()
    {
        yield return Wait.EndOfFrame;
        Trial.Tell("first frame", Trial.MillisecondsSinceLaunch);
        // Usable means shown in full, too.
        while (!TestGame.CanClickAtHome || Renderer.Latest!.IsPainting) yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Trial.Tell("home", Trial.MillisecondsSinceLaunch);
        if (thenMinimise)
        {
            yield return Wait.RealSeconds(2);
            // The delays run on pool threads, so they do not hang on the frames being counted; the
            // continuation quits even if Minimise fails.
            Task.Run(Minimise).ContinueWith(_ => Application.Quit());
        }
        else Application.Quit();
    }
}
