using System.Collections.Concurrent;
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class BackgroundSchedulerTests
{
    /// <summary>A large picture is painted in bands: they too must stay off the threads that the frame draws with.</summary>
    [Fact]
    public void APictureAndTheBandsItIsPaintedInRunOnThreadsThatGiveWay()
    {
        var scheduler = new BackgroundScheduler("Giving way", threads: 3);
        var bands = new ConcurrentBag<(string? Thread, int Niceness)>();
        var painting = Task.Factory.StartNew(
            () => Pen.Rasterise(1000, 1000, _ => bands.Add((Thread.CurrentThread.Name, Niceness()))).Dispose(),
            CancellationToken.None, TaskCreationOptions.None, scheduler);
        // Waiting on the task itself would run it here.
        Assert.True(((IAsyncResult)painting).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)));

        Assert.Equal(Math.Min(4, Environment.ProcessorCount), bands.Count);
        Assert.All(bands, band => Assert.Equal(("Giving way", 19), band));
    }

    [Fact]
    public void AFrameThatNeedsTheResultRunsTheWorkItselfRatherThanWait()
    {
        var idle = new BackgroundScheduler("Never runs", threads: 0);
        var work = Task.Factory.StartNew(() => Environment.CurrentManagedThreadId, CancellationToken.None, TaskCreationOptions.None, idle);
        // A frame blocks for what it must show, as this does.
#pragma warning disable xUnit1031
        Assert.Equal(Environment.CurrentManagedThreadId, work.Result);
#pragma warning restore xUnit1031
    }

    static int Niceness()
    {
        string stat = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
