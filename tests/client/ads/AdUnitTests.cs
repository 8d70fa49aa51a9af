/*
 * Tests the life of a single ad unit and the adapter that owns it. The first test takes a unit
 * through fetch, display, click and close, and compares the log that Listen fills from AdUnit's
 * static events. The others check when an adapter reuses, refuses or automatically fetches its
 * units.
 */
using Tavrin.Ads;

namespace Pelko.Tests;

public sealed class AdUnitTests
{
    [Fact]
    public void AUnitAnnouncesItsLifeAndCountsOneClickForEachAd() => Sandbox.Run(game =>
    {
        var heard = Listen();
        var unit = ScriptedNetwork.Register().SetupAdUnit("slot", AdFormat.RewardedVideo, "id", ecpm: 2.5f)!;
        unit.Fetch();
        unit.SetFetchSuccess(revenue: 0);
        // The ecpm is a price for a thousand ads, so 2.5 prints as 2.5 / 1000 = 0.0025 for this
        // one.
        Assert.Equal(("Scripted", "[Scripted/RewardedVideo (slot) Fetched 0.0025€]"), (unit.MediatedNetwork, unit.ToString()));
        unit.Display("end");
        unit.SetClicked();
        unit.SetClicked();
        unit.SetDisplayFailure(FailReason.Canceled);
        // Two taps on one ad count once. Ending a displayed ad raises the close first, and the
        // unit is already NotFetched when the display failure is heard.
        Assert.Equal(["fetching", "fetched", "displayed", "click", "closed Canceled", "not displayed NotFetched"], heard);

        heard.Clear();
        // With no ad on show, the same call raises no close. The new fetch also lets a click count
        // again.
        unit.SetDisplayFailure(FailReason.Error);
        unit.Fetch();
        unit.SetClicked();
        Assert.Equal(["not displayed NotFetched", "fetching", "click"], heard);
    });

    [Fact]
    public void AnAdapterKeepsItsUnitsAndRefusesWhatItCannotServe() => Sandbox.Run(game =>
    {
        var network = new ScriptedNetwork("net");
        var unit = network.SetupAdUnit("slot", AdFormat.Interstitial, "id", 0)!;
        // A known id finds the existing unit under another name, and a known name finds it under
        // another id; the new format makes no second unit.
        Assert.Same(unit, network.SetupAdUnit("other", AdFormat.RewardedVideo, "id", 5));
        Assert.Same(unit, network.SetupAdUnit("slot", AdFormat.RewardedVideo, "other", 5));
        // ScriptedNetwork implements only the interstitial and rewarded interfaces, so it gets no
        // banner unit.
        Assert.Null(network.SetupAdUnit("strip", AdFormat.Banner, "strip", 0));
        Assert.False(unit.Fetch());

        AdManager.Instance.RegisterAdapter(network);
        // Names are compared without regard to case: "NET" collides with "net", and the newcomer
        // is left uninitialized.
        Assert.False(ScriptedNetwork.Register("NET").IsInitialized);
        AdManager.Instance.DisableAllAdapters(except: "other");
        Assert.False(unit.Fetch());
        AdManager.Instance.DisableAllAdapters(except: "Net");
        Assert.True(unit.Fetch());
    });

    [Fact]
    public void WithAutoFetchOnlyFullScreenUnitsFetchThemselves() => Sandbox.Run(game =>
    {
        AdManager.AutoFetch = true;
        var unit = ScriptedNetwork.Register().Serve("start")[0];
        unit.SetFetchSuccess();
        unit.SetClosed();
        Assert.Equal(AdUnitState.Fetching, unit.State);

        var test = new Tavrin.Ads.Adapters.TestNetworkAdapter();
        test.Initialize();
        Assert.Equal(AdUnitState.NotFetched, test.SetupAdUnit("native", AdFormat.NativeAd, "native", 0)!.State);
        // Setting up the unit is enough to start its fetch here, with no call to Fetch.
        Assert.Equal(AdUnitState.Fetching, test.SetupAdUnit("video", AdFormat.RewardedVideo, "video", 0)!.State);
    });

    static List<string> Listen()
    {
        List<string> heard = [];
        AdUnit.OnFetching += _ => heard.Add("fetching");
        AdUnit.OnFetched += _ => heard.Add("fetched");
        AdUnit.OnDisplayed += _ => heard.Add("displayed");
        AdUnit.OnClick += _ => heard.Add("click");
        AdUnit.OnClosed += unit => heard.Add($"closed {unit.FailReason}");
        AdUnit.OnFailedToDisplay += unit => heard.Add($"not displayed {unit.State}");
        return heard;
    }
}
