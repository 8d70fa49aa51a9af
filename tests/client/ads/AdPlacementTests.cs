/*
 * Tests how placements choose units and how the manager paces, times out and looks up their
 * fetches, and how a definition in JSON becomes units and placements. The units belong to a
 * ScriptedNetwork, so they stay in Fetching until the test answers or the manager gives up. The
 * tests reach the manager through its singleton and run inside Sandbox.Run, where game time passes
 * only as they step it.
 */
using Tavrin.Ads;

namespace Pelko.Tests;

public sealed class AdPlacementTests
{
    static AdManager Ads => AdManager.Instance;

    [Fact]
    public void TheLoaderHoldsFetchesBackWhileThreeAreYoungAndFailsThoseThatNeverAnswer() => Sandbox.Run(game =>
    {
        var network = ScriptedNetwork.Register();
        var (first, later) = (network.Serve("first", 4), network.Serve("later")[0]);
        network.IsReady = false;
        Ads.GetPlacement("first")!.Fetch();
        game.Step(2);
        Assert.All(first, unit => Assert.True(unit.FetchScheduled));
        network.IsReady = true;
        // One frame after the network turns ready, all four scheduled units start together; the
        // limit does not split a placement's own units.
        game.Step();
        Assert.All(first, unit => Assert.Equal(AdUnitState.Fetching, unit.State));

        Ads.GetPlacement("later")!.Fetch();
        // The four fetches are 4.8 s old here and 5.2 s after the next wait, so a fetch stops
        // holding others back at an age between the two.
        game.Wait(4.8f);
        Assert.Equal(AdUnitState.NotFetched, later.State);
        game.Wait(0.4f);
        Assert.Equal(AdUnitState.Fetching, later.State);

        game.Wait(10);
        Assert.All(first, unit => Assert.Equal((FailReason.Timeout, "fetch timeout"), (unit.FailReason, unit.FailError)));
        // An answer that comes after the timeout still counts: the unit becomes the placement's
        // fetched one, past the two failed units ranked above it.
        first[2].SetFetchSuccess();
        Assert.Same(first[2], Ads.GetPlacement("first")!.GetFetchedUnit());
    });

    [Fact]
    public void ARetryMadeOnHearingOfAFailureIsFetched() => Sandbox.Run(game =>
    {
        var unit = ScriptedNetwork.Register().Serve("start")[0];
        // Asks for the same unit again from inside its failure event, so the retry arrives while
        // the timeout is still being handled and must not be lost with it.
        AdUnit.OnFailedToFetch += _ => Ads.GetPlacement("start")!.Fetch();
        Ads.GetPlacement("start")!.Fetch();
        game.Wait(AdManager.FetchTimeout + 1);
        Assert.Equal(AdUnitState.Fetching, unit.State);
    });

    [Fact]
    public void AWaterfallIsDrawnOnceForEachFetchAndShowsOneUnitAtATime() => Sandbox.Run(game =>
    {
        var network = ScriptedNetwork.Register();
        var (sure, chancy) = (network.Serve("end")[0], network.SetupAdUnit("video", AdFormat.RewardedVideo, "video", 0)!);
        var placement = Ads.GetPlacement("end")!;
        placement.SetupWaterfall([new("scripted", chancy.Format, "video", 0.25f), new("scripted", sure.Format, sure.Name, 1)]);
        sure.SetFetchSuccess();
        chancy.SetFetchSuccess();
        // Both units are fetched and the video ranks first, so it wins whenever it is drawn. At a
        // chance of 0.25, 400 draws give 100 on average with a deviation of about 8.7; 70 to 130
        // leaves some 3.5 deviations on each side. Reading twice between fetches must give the
        // same unit, as only Fetch draws again.
        Assert.InRange(Enumerable.Range(0, 400).Count(_ =>
        {
            placement.Fetch();
            Assert.Same(placement.GetFetchedUnit(), placement.GetFetchedUnit());
            return placement.GetFetchedUnit() == chancy;
        }), 70, 130);

        placement.SetupWaterfall([new("scripted", chancy.Format, "video", 1), new("scripted", sure.Format, sure.Name, 1)]);
        // The video now ranks first with certainty, so getting the interstitial proves that the
        // forced format filters the waterfall.
        placement.ForceAdFormat(AdFormat.Interstitial);
        Assert.Same(sure, placement.Display());
        placement.ForceAdFormat(null);
        // The video is fetched and allowed again, but the placement shows nothing more until the
        // interstitial has closed.
        Assert.Null(placement.Display());
        sure.SetClosed();
        Assert.Same(chancy, placement.Display());
    });

    [Theory]
    [InlineData(1, "end[1]")]
    [InlineData(4, "end[2-4]")]
    [InlineData(9, "end[5+]")]
    [InlineData(0, "end")]
    public void AnIndexFindsThePlacementThatCoversIt(int index, string expected) => Sandbox.Run(game =>
    {
        // The first three names must match no index: one only ends in "end", one has a negative
        // number, and one has a bound above the largest int, 2147483647. Index 0 therefore falls
        // back to the plain name.
        string[] names = ["legend[0+]", "end[-9]", "end[0-99999999999]", "end[1]", "end[2-4]", "end[5+]", "end"];
        foreach (string name in names) Ads.GetPlacement(name, createIfNotExists: true);
        Assert.Equal(expected, Ads.GetPlacement("end", index)!.Name);
    });

    [Fact]
    public void ADefinitionSkipsWhatItDoesNotKnowAndStopsAtABadNumber() => Sandbox.Run(game =>
    {
        var network = ScriptedNetwork.Register();
        AdsDefinition.Apply(Newtonsoft.Json.JsonConvert.DeserializeObject<ApiData.Ads.AdsDefinitionData>("""
            {"adUnits": [
                {"network": "scripted", "type": "rewardedvideo", "id": "1", "placement": "video", "ecpm": "1.5"},
                {"network": "scripted", "type": "0", "id": "2", "placement": "page", "ecpm": ""},
                {"network": "scripted", "type": "9", "id": "3", "placement": "odd"},
                {"network": "absent", "type": "Banner", "id": "4", "placement": "strip", "ecpm": "never read"}],
             "placements": [
                {"id": "empty", "adList": []},
                {"id": "end", "adList": [{"provider": "scripted", "type": "RewardedVideo", "placement": "video", "proba": "0"},
                                         {"provider": "scripted", "type": "Interstitial", "placement": "page"}]},
                {"id": "broken", "adList": [{"provider": "scripted", "type": "Interstitial", "placement": "page", "proba": "half"}]},
                {"id": "after", "adList": [{"provider": "scripted", "type": "Interstitial", "placement": "page"}]}]}
            """));
        // "empty" has no ads and is skipped. The chance "half" ends the reading, so "after" is
        // missing although it is valid itself.
        Assert.Equal(["end"], Ads.GetPlacements());
        Assert.Null(network.GetAdUnit("3"));
        Ads.GetPlacement("end")!.Fetch();
        // A chance of 0 keeps the video out of the draw, so its unit is not scheduled; the page
        // has no chance given and is. An empty ecpm reads as 0.
        Assert.Equal((1.5f, false), (network.GetAdUnit("1")!.Ecpm, network.GetAdUnit("1")!.FetchScheduled));
        Assert.Equal((0, true), (network.GetAdUnit("2")!.Ecpm, network.GetAdUnit("2")!.FetchScheduled));
    });
}
