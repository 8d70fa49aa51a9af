/*
 * Tests the components that fetch and display ads, using scripted units whose answers the test
 * gives by hand. Each test serves a placement, puts components into persistent scene objects, then
 * moves game time or sets a unit's result, and checks the events heard or the unit's state. Listen
 * subscribes before the fetcher enters the scene, so that nothing it reports from its start is
 * missed.
 */
using Tavrin.Ads;

namespace Pelko.Tests;

public sealed class AdComponentTests
{
    [Fact]
    public void AFetcherReportsAFailureOnlyWhenTheWholeWaterfallHasFailed() => Sandbox.Run(game =>
    {
        var units = ScriptedNetwork.Register().Serve("start", 2);
        var heard = Listen(new AdFetcher { PlacementName = "start", FetchOn = FetchActivation.WhenStarted, FetchDelay = 1 });
        // 0.9 s falls short of the 1 s FetchDelay; the next wait brings the total to 1.2 s and
        // passes it.
        game.Wait(0.9f);
        Assert.Equal(AdUnitState.NotFetched, units[0].State);
        game.Wait(0.3f);
        units[0].SetFetchFailure(FailReason.Error);
        Assert.Empty(heard);
        units[1].SetFetchFailure(FailReason.Error);
        // The last unit's failure ends the waterfall, and the fetcher reports NoFill although both
        // units failed with Error.
        Assert.Equal(["failed NoFill"], heard);
    });

    [Fact]
    public void AFetcherThatTimedOutStillReportsALateAdOnceForEachRequest() => Sandbox.Run(game =>
    {
        var units = ScriptedNetwork.Register().Serve("start", 2);
        var fetcher = new AdFetcher { PlacementName = "start", FetchOn = FetchActivation.WhenEnabled, FetchTimeoutDelay = 2 };
        var heard = Listen(fetcher);
        game.Wait(2.1f);
        units[1].SetFetchSuccess();
        units[0].SetFetchSuccess();
        fetcher.Fetch();
        game.Wait(3);
        // The timeout gives the first two entries: OnFetched without a unit's name, then the
        // failure. The late start1 answers the first request, so start0's success right after it
        // is silent. The second Fetch then reports start0, which ranks first.
        Assert.Equal(["fetched ", "failed Timeout", "fetched start1", "fetched start0"], heard);
    });

    [Theory]
    [InlineData(false, AdUnitState.Displaying)]
    [InlineData(true, AdUnitState.Fetched)]
    public void AnEarlyRequestShowsTheAdAfterItsFetchUnlessCancelledByThen(bool cancel, AdUnitState expected) => Sandbox.Run(game =>
    {
        var unit = ScriptedNetwork.Register().Serve("start")[0];
        var displayer = Scenes.CreatePersistent("Displayer", new AdDisplayer { PlacementName = "start" });
        game.Step();
        displayer.Display(out bool success);
        Assert.True(success);
        unit.SetFetchSuccess();
        // The ad has arrived but no frame has run since, so the displayer can still withdraw its
        // request and leave the unit Fetched.
        if (cancel) displayer.Cancel();
        game.Step(2);
        Assert.Equal(expected, unit.State);
    });

    [Fact]
    public void OnlyTheDisplayerThatShowedAnAdHearsItClose() => Sandbox.Run(game =>
    {
        var unit = ScriptedNetwork.Register().Serve("start")[0];
        List<string> heard = [];
        Displayer("idle");
        unit.SetFetchSuccess();
        Displayer("showing").Display();
        // Ends the ad on show. Both displayers share the placement, but "idle" was never asked to
        // display, so it must stay silent.
        unit.SetDisplayFailure(FailReason.Canceled);
        Assert.Equal(["showing Canceled"], heard);

        AdDisplayer Displayer(string name)
        {
            var displayer = Scenes.CreatePersistent(name, new AdDisplayer { PlacementName = "start" });
            displayer.OnClosed += closed => heard.Add($"{name} {closed.FailReason}");
            return displayer;
        }
    });

    static List<string> Listen(AdFetcher fetcher)
    {
        List<string> heard = [];
        fetcher.OnFetched += unit => heard.Add($"fetched {unit?.Name}");
        fetcher.OnFailedToFetch += (_, reason) => heard.Add($"failed {reason}");
        Scenes.CreatePersistent("Fetcher", fetcher);
        return heard;
    }
}
