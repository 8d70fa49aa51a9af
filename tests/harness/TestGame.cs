/*
 * Boots the game on a simulated clock, hands it to a test script and tears it down afterwards.
 * Play calls Start, which wires the log, network, sockets and clock into the host, and then runs
 * the script. The script moves time with Step, which lets work on other threads settle before it
 * advances the clock and runs a frame. Log entries that count as faults gather in a queue, which
 * FailOnFaults drains after each frame and once more after shutdown.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tavrin.Platform;

namespace Pelko.Tests;

/// <summary>A running game with no window, whose frames the test steps. An exception in any hook fails the test.</summary>
sealed partial class TestGame
{
    public const int FramesPerSecond = 30;

    readonly ConcurrentQueue<LogEntry> faults = [];
    readonly List<string> tolerated = [];
    bool tasksAreWaitingForTheClock;

    TestGame(Phone phone) => Phone = phone;

    public Phone Phone { get; }
    public TestNetwork Network { get; } = new();
    public TestSockets Sockets { get; } = new();
    public ConcurrentQueue<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedInBrowser { get; } = [];

    /// <summary>For keeping this game in step with another.</summary>
    public Action? BeforeFrame { get; set; }

    public static void Play(Phone phone, bool wholeGame, Action<TestGame> script)
    {
        // Start switches to the invariant culture, so the previous one is kept here and put back
        // even when the script throws.
        var culture = CultureInfo.CurrentCulture;
        var game = new TestGame(phone);
        try
        {
            game.OpenTourWindow();
            game.Start(wholeGame);
            script(game);
            GameLoop.Shutdown();
            // Shutdown may log faults that no later Step would report, hence this last drain.
            game.FailOnFaults();
        }
        finally
        {
            game.CloseTourWindow();
            game.Network.Dispose();
            game.Sockets.Dispose();
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>Lets an exception or missing content pass when its log line contains the text.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    public bool HasLogged(string text) => Logged.Any(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            LetOtherThreadsFinish();
            Sockets.Settle();
            // Thirty frames add up to about one second of game time, however long they really
            // take.
            Phone.Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            GameLoop.RunFrame();
            FailOnFaults();
        }
    }

    /// <summary>Minimises the window for a while, then restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        GameLoop.SetFocus(false);
        // No frame is stepped while the focus is lost, so the game meets the whole absence as a
        // single jump of the clock.
        Phone.Clock.Advance(away);
        GameLoop.SetFocus(true);
        Step();
    }

    void Start(bool wholeGame)
    {
        Log.Written += entry =>
        {
            Logged.Enqueue(entry);
            if (entry.Level == LogLevel.Exception || (wholeGame && entry.Level == LogLevel.MissingContent)) faults.Enqueue(entry);
        };
        var options = new HostOptions
        {
            DataDirectory = Phone.DataDirectory,
            HttpHandler = Network,
            CreateWebSocket = Sockets.Create,
            OpenBrowser = OpenedInBrowser.Add,
            BackendAddress = Phone.BackendAddress,
            Clock = Phone.Clock,
            Locale = Phone.Locale,
            Seed = Phone.Seed,
            Debug = Phone.Debug,
        };
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (wholeGame) PelkoApp.Start(options);
        else Host.Start(options);
    }

    // The stepped clock runs far ahead of the real one: without this, a healthy request would time out.
    void LetOtherThreadsFinish()
    {
        // Five real seconds without idleness are taken to mean that the remaining tasks wait for
        // the stepped clock. The flag then spares later frames the same delay, until the threads
        // are idle or a request is in flight again. While one is in flight, the loop below keeps
        // waiting.
        if (OtherThreadsAreIdle() || Network.IsBusy) tasksAreWaitingForTheClock = false;
        if (tasksAreWaitingForTheClock) return;
        do tasksAreWaitingForTheClock = !SpinWait.SpinUntil(OtherThreadsAreIdle, TimeSpan.FromSeconds(5));
        while (Network.IsBusy);
    }

    /// <summary>
    /// Requests met with silence end only when the clock moves, so they don't count as work: two
    /// unfinished tasks with two unanswered requests are idle, a third task is not.
    /// </summary>
    bool OtherThreadsAreIdle() => MainThread.UnfinishedTasks <= Network.Unanswered;

    void FailOnFaults()
    {
        // Tolerance is checked here and not when the entry is logged, so Tolerate still works for
        // a fault that is already queued.
        while (faults.TryDequeue(out var fault))
            if (!tolerated.Exists(fault.Message.Contains)) Fail($"{fault.Message}\n{fault.StackTrace}");
    }

    public void Fail(string reason) =>
        Assert.Fail($"{reason}\nLast log lines:\n{string.Join('\n', Logged.TakeLast(12).Select(entry => "  " + entry.Message))}");
}
