/*
 * Checks how work is spread over frames: a LoadingQueue runs weighted steps and destroys itself
 * when done, Application.IsInAHurry says whether the next frame should follow at once, and
 * MainThreadUtil carries calls from a worker thread to the main one. Each test steps the game by
 * hand and compares what has happened after each frame.
 */
using Tavrin.Utilities;

namespace Pelko.Tests.Client;

public sealed class LoadingTests
{
    [Fact]
    public void AQueueStartsOneStepAFrameAndWaitsForTheSlowOne() => Sandbox.Run(game =>
    {
        List<string> heard = [];
        var queue = LoadingQueue.Create(Scenes.Persistent);
        queue.OnLoadingProgress += progress => heard.Add($"{progress}");
        queue.OnLoadingTimeout += heard.Add;
        queue.OnLoadingComplete += () => heard.Add("done");
        // The weights are 1, 1 and 2, so the first two steps are worth a quarter each and the slow
        // one a half.
        queue.AddItem(null);
        queue.AddItem(queue.SetItemComplete, autoComplete: false);
        queue.AddItem(null, weight: 2, autoComplete: false, name: "slow", timeout: 1);

        game.Step();
        Assert.Equal(["0", "0.25"], heard);
        game.Wait(3);
        // Half of the slow step adds 0.25 to the 0.5 already done. Its timeout was only reported,
        // and the queue went on waiting.
        queue.SetItemProgress(0.5f);
        queue.SetItemComplete();
        game.Step();
        Assert.Equal(["0", "0.25", "0.5", "slow", "0.75", "1", "done"], heard);
        Assert.True(queue.IsDestroyed);
    });

    [Fact]
    public void FramesFollowAtOnceWhileTheQueueMovesOrAStepHasJustBegunButNotWhileAStepWaits() => Sandbox.Run(game =>
    {
        var queue = LoadingQueue.Create(Scenes.Persistent);
        queue.AddItem(null);
        queue.AddItem(null, autoComplete: false);

        game.Step();
        Assert.True(Application.IsInAHurry);
        game.Step();
        Assert.True(Application.IsInAHurry);
        game.Wait(1);
        Assert.False(Application.IsInAHurry);
        game.Step();
        Assert.False(Application.IsInAHurry);
        // The post completes the waiting step within the next frame, so that frame counts as
        // movement again.
        MainThread.Post(queue.SetItemComplete);
        game.Step();
        Assert.True(Application.IsInAHurry);
        Assert.True(queue.IsDestroyed);
    });

    [Fact]
    public void ABatchFromAnotherThreadRunsInOrderPastAFailure() => Sandbox.Run(game =>
    {
        game.Tolerate("boom");
        MainThreadUtil.Install();
        List<int> ran = [];
        var worker = new Thread(() =>
        {
            MainThreadUtil.RunOnMainThread(() => ran.Add(1));
            MainThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("boom"));
            // The inner call is queued while the batch is already running, so it waits for the
            // following frame and 3 comes after 2.
            MainThreadUtil.RunOnMainThread(() => MainThreadUtil.RunOnMainThread(() => ran.Add(3)));
            MainThreadUtil.RunOnMainThread(() => ran.Add(2));
        });
        worker.Start();
        // Joining first makes sure that all four calls are queued before the frame that runs them.
        worker.Join();

        game.Step();
        Assert.Equal([1, 2], ran);
        game.Step();
        Assert.Equal([1, 2, 3], ran);
        Assert.True(game.HasLogged("boom"));
    });
}
