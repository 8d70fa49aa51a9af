/*
 * Runs one desktop game in this process and steps it frame by frame on a fake clock. Play builds
 * the game, starts its host with the wrapped network, tapped sockets and a fixed seed, passes it
 * to the script and shuts the loop down when the script returns. Step waits for pending work,
 * advances the clock, runs one host frame and reports its cost through FrameEnded. Draw runs
 * inside that frame and leaves its own time and bytes in a shared field, which Step subtracts from
 * the whole.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Pelko.Bench;

namespace Pelko.Tests;

/// <summary>The desktop game under the journeys' steps. Its clock skips the wait between frames, and a slow frame still counts in full.</summary>
sealed partial class TestGame
{
    public const int FramesPerSecond = 30;

    readonly FakeTimeProvider clock = new(DateTimeOffset.UtcNow);
    readonly DesktopGame host;
    readonly Action draw;
    FrameCost lastFrame;
    (TimeSpan Time, long Bytes) drawing;

    TestGame(string data)
    {
        host = new DesktopGame(new LaunchOptions(data, Server: null, (Trial.Width, Trial.Height), Debug: false), clock);
        // Wraps the handler that the host made for itself; Play then gives the host this wrapper,
        // so requests pass through Network before they reach the real handler.
        Network = new TestNetwork { InnerHandler = host.HostOptions.HttpHandler };
        // Kept as one delegate, since converting the method anew in each frame would allocate
        // inside the bytes that Step measures.
        draw = Draw;
    }

    public event Action<FrameCost>? FrameEnded;

    /// <summary>Raised on the thread that sent it.</summary>
    public event Action? BuzzSent;

    public static bool CanClickAtHome => HomeScreenView.Instance is { IsActiveAndEnabled: true } home
        && Scenes.Active.Name == HomeScreenView.SceneName
        && home.SceneObject.GetAllInChildren<Button>().Exists(button => button.SceneObject.Name == "Race" && button.IsReachable);

    public TestNetwork Network { get; }
    public TestSockets Sockets { get; } = new();
    public GameWindow Window => host.Window;
    public Renderer Renderer => host.Renderer;

    /// <summary>One frame in this many is drawn.</summary>
    public int DrawPeriod { get; set; } = 1;

    /// <summary>Whether each frame is followed by the host's own wait, in real time.</summary>
    public bool IsPaced { get; set; }

    public static void Play(string data, Action<TestGame> script)
    {
        var game = new TestGame(data);
        using var host = game.host;
        host.Start(host.HostOptions with
        {
            HttpHandler = game.Network,
            CreateWebSocket = () => new Wiretap(game.Sockets.Create(), () => game.BuzzSent?.Invoke()),
            Seed = 1,
        });
        script(game);
        // Comes before the host is disposed, which happens as this method's scope ends.
        GameLoop.Shutdown();
    }

    /// <summary>Takes a new player to the home screen, with tokens for any number of games.</summary>
    public void SignUp()
    {
        ReachHome();
        UserManager.Instance.Profile.SetPseudo("Mika");
        // Without pooling, disposing the connection closes the database file instead of keeping it
        // open for reuse.
        using var database = new SqliteConnection($"Data Source={Path.Combine(host.HostOptions.DataDirectory, "server", "pelko.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand("UPDATE Players SET Tokens = 99", database);
        command.ExecuteNonQuery();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            while (Network.IsBusy || MainThread.IsAwaitingTasks) Thread.Sleep(1);
            Sockets.Settle();
            // Advances by at least 1000 / 30, about 33.3 ms. If the frame before took 50 ms of
            // real time, the game sees 50 ms pass.
            clock.Advance(TimeSpan.FromMilliseconds(Math.Max(1000.0 / FramesPerSecond, lastFrame.Whole)));

            // A frame that isn't drawn doesn't call Draw, so figures left from an earlier frame
            // would be subtracted from this one.
            drawing = default;
            // Bytes are counted for this thread alone; what other threads allocate meanwhile is
            // not in the figure.
            long start = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
            // With a DrawPeriod of 3, frames 0, 3 and 6 are drawn and those between get null.
            host.RunFrame(Time.FrameCount % DrawPeriod == 0 ? draw : null);
            var whole = Stopwatch.GetElapsedTime(start);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            lastFrame = new FrameCost(whole.TotalMilliseconds, (whole - drawing.Time).TotalMilliseconds, bytes - drawing.Bytes);
            FrameEnded?.Invoke(lastFrame);
            if (IsPaced) host.AwaitNextFrame(start);
        }
    }

    static void Fail(string reason) => Assert.Fail(reason);

    void Draw()
    {
        long start = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        host.Renderer.Present();
        drawing = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
