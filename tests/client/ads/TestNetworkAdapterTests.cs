/*
 * Tests the built-in test network together with the banner, rectangle and native placements that
 * lay out its ads. The first two tests only compute sizes and positions and need no game. The
 * others get a unit by name from a newly registered adapter, fetch it over game time, then show,
 * pause, unload or tap its ad and check that the unit ends in the right state.
 */
using Tavrin.Ads;
using Tavrin.Ads.Adapters;

namespace Pelko.Tests;

public sealed class TestNetworkAdapterTests
{
    /// <summary>
    /// Margins are percentages of a 1080 by 1920 canvas with its origin in the centre. Sides of 10
    /// leave 864, and 864 * 50 / 320 = 135 high; a top of 70 leaves the lowest 576, whose middle is
    /// -960 + 288 = -672. Extending fills that height. With a top of 95 only 96 remain, so the
    /// height decides and the width is 96 * 320 / 50 = 614.4.
    /// </summary>
    [Theory]
    [InlineData(10, 70, false, 864, 135, -672)]
    [InlineData(10, 70, true, 864, 576, -672)]
    [InlineData(0, 95, false, 614.4, 96, -912)]
    public void ABannerTakesTheLargestBoxOfItsShapeInsideTheMargins(int sides, int top, bool extend, float width, float height, float y)
    {
        var placement = new BannerAdPlacement { margin = (sides, sides, top, 0), size = new Vector2(320, 50), extend = extend };
        Assert.InRange(Vector2.Distance(new Vector2(width, height), placement.GetAdSize()), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(0, y), placement.GetAdPosition()), 0, 0.01f);
    }

    /// <summary>
    /// The rectangle is 300 by 250, so its centre lies 150 or 125 inside an edge: 540 - 150 = 390
    /// and 960 - 125 = 835.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.BottomCenter, 0, -835)]
    [InlineData(BannerPosition.TopRight, 390, 835)]
    [InlineData(BannerPosition.MiddleLeft, -390, 0)]
    public void AMediumRectangleLiesFlushWithItsEdges(BannerPosition position, float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), new MRECAdPlacement { DefaultPosition = position }.GetAdPosition()), 0, 0.01f);

    [Fact]
    public void ABannerMovesToThePlacementThatShowsItAndCanBePausedAndDestroyed() => Sandbox.Run(game =>
    {
        var unit = Unit("test_banner");
        // No placement carries the banner's name yet, so the fetch is refused; adding one below
        // makes it possible.
        Assert.False(unit.Fetch());
        Scenes.CreatePersistent("Fetching", new BannerAdPlacement { PlacementName = "test_banner" });
        Scenes.CreatePersistent("Showing", new BannerAdPlacement { PlacementName = "low", margin = (0, 0, 90, 0), extend = true });
        unit.Fetch();
        // Fails the first fetch by hand while its ad is still on the way, then fetches again at
        // once, so that two requests overlap.
        unit.SetFetchFailure(FailReason.Timeout);
        unit.Fetch();
        Assert.False(unit.Display(null));
        game.Wait(3);

        // The first fetch's overlay is gone, and its record does not stand in the way.
        var ad = Assert.Single(Scenes.FindAll<TestAd>());
        var canvas = ad.Get<Canvas>()!;
        // The fetched ad waits with its canvas off until Display.
        Assert.False(canvas.Enabled);
        Assert.True(unit.Display("low"));
        // The placement "low" keeps the lowest tenth of the screen, 192 high and 1080 wide, so the
        // middle is at 540 and 96 from the lower left corner. The banner was fetched under another
        // placement and takes this one's position when shown.
        Assert.InRange(Vector2.Distance(new Vector2(540, 96), ad.Background!.RectNode.WorldRect.Centre), 0, 0.01f);
        BannerManager.PauseBanners();
        Assert.False(canvas.Enabled);
        BannerManager.ResumeBanners();
        Assert.True(canvas.Enabled);
        BannerManager.DestroyBanners();
        game.Step();
        Assert.Equal((true, AdUnitState.NotFetched, null), (ad.IsDestroyed, unit.State, BannerManager.GetBanner(unit)));
    });

    [Theory]
    [InlineData("test_rewarded", true)]
    [InlineData("test_mrec", true)]
    [InlineData("test_mrec", false)]
    public void AnAdUnloadedWithItsSceneIsCancelledAndItsUnitServesAgain(string name, bool wasShown) => Sandbox.Run(game =>
    {
        var unit = Unit(name);
        Scenes.Register("Stage", () => new SceneObject("Stage").With(new MRECAdPlacement { PlacementName = name }));
        Scenes.Load("Stage");
        Fetch(game, unit);
        if (wasShown) unit.Display(null);
        // Loading the scene again unloads the first one together with the ad in it. A shown ad
        // must be cancelled by that alone; one not yet shown is checked after a refused Display.
        Scenes.Load("Stage");
        if (!wasShown) Assert.False(unit.Display(null));
        Assert.Equal((AdUnitState.NotFetched, FailReason.Canceled), (unit.State, unit.FailReason));

        Fetch(game, unit);
        Assert.True(unit.Display(null));
    });

    [Fact]
    public void ANativeViewConfirmsLaterClicksOnceForEachTapAndClosesItsUnitWhenHidden() => Sandbox.Run(game =>
    {
        var unit = Unit("test_nativead");
        var view = NativeView();
        Assert.False(view.SceneObject.ActiveSelf);
        int clicks = 0, confirmations = 0;
        // The second round reuses the view and unit with a new ad. If the first ad's actions were
        // still attached, the tap would raise the clicks to 3 instead of 2.
        for (int shown = 1; shown <= 2; shown++)
        {
            Fetch(game, unit);
            var ad = new NativeAd(unit) { ConfirmDelay = 1, ClickActions = [_ => clicks++], ConfirmActions = [_ => confirmations++] };
            view.SetNativeAd(ad);
            view.Show();
            game.Wait(0.8f);
            // At 0.8 s the 1 s ConfirmDelay has not passed, so only earlier ads are confirmed; the
            // next wait reaches 1.2 s.
            Assert.Equal((AdUnitState.Displaying, shown - 1), (unit.State, confirmations));
            game.Wait(0.4f);
            game.Click("NativeAction");
            game.Click("CloseNative");
            Assert.Equal((shown, shown, AdUnitState.NotFetched), (clicks, confirmations, unit.State));
        }
    });

    [Theory]
    [InlineData("https://ads.example/a", true)]
    [InlineData("httpx://ads.example/a", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    public void ANativeAdUsesOnlyWebAddresses(string address, bool isUsed) => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer("");
        var view = NativeView();
        var ad = new NativeAd(null) { IconUrl = address, ClickUrl = address, ConfirmUrls = [address], ConfirmClickUrls = [address] };
        view.SetNativeAd(ad);
        view.Show();
        game.Wait(0.5f);
        game.Click("NativeAction");
        game.Wait(0.5f);
        // A web address is opened once in the browser, for the click, and requested three times:
        // for the icon, the confirmation and the click's confirmation. "httpx" shows that starting
        // with "http" is not enough.
        var used = (game.OpenedInBrowser.Count, game.Network.Requests.Count, view.Icon!.GetUrl());
        Assert.Equal(isUsed ? (1, 3, address) : (0, 0, ""), used);
    });

    static IAdUnit Unit(string name)
    {
        AdManager.Instance.RegisterAdapter(new TestNetworkAdapter());
        return AdManager.Instance.GetAdapter<TestNetworkAdapter>()!.GetAdUnit(name)!;
    }

    static void Fetch(TestGame game, IAdUnit unit)
    {
        unit.Fetch();
        game.Until(() => unit.State == AdUnitState.Fetched, seconds: 3.1f);
    }

    /// <summary>
    /// Takes the view from the object that Instantiate returns, through its placement, so the tests
    /// act on what is in the scene and not on the template.
    /// </summary>
    static NativeAdView NativeView() =>
        Scenes.Instantiate(Ui.Canvas("Stage").Holding(NativeAdTemplate.Create("native"))).GetInChildren<NativeAdPlacement>()!.View!;
}
