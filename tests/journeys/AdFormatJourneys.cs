/*
 * Fetches and displays ads of each format through the debug panel, then checks the unit states,
 * failure reasons and tracked events that they leave. InAdsPanel launches a debug phone, walks to
 * the panel's Ads page and hands the game to the test. Show takes one placement from Fetch to
 * Display and returns its unit, using Press to find and click the buttons in that placement's row.
 */
using Tavrin.Ads;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class AdFormatJourneys
{
    [Fact]
    public void TheDebugPanelShowsEveryFormatOfTheTestNetwork() => InAdsPanel(game =>
    {
        var tracker = RecordingTracker.Register();
        Press(game, AdPlacements.EndRaceDoubleXp, "Fetch");
        game.Wait(0.3f);
        game.Picture("ads-panel");
        var rewarded = Show(game, AdPlacements.EndRaceDoubleXp);
        game.Picture("ads-test-rewarded");
        // Escape leaves the rewarded ad early, which must be reported as the user's cancellation
        // and not as a failure to display.
        game.Press(Key.Escape);
        Assert.Equal((FailReason.Canceled, "test user cancelled"), (rewarded.FailReason, rewarded.FailError));

        var interstitial = Show(game, AdPlacements.StartGame);
        game.Picture("ads-test-interstitial");
        game.Click("ClickAd");
        game.Press(Key.Enter);
        Assert.True(interstitial is { State: AdUnitState.NotFetched, FailReason: FailReason.None, HasBeenClicked: true });
        // The rewarded ad counts as displayed although it was cancelled, and the interstitial must
        // not add a second such event.
        Assert.Single(tracker.Lines, "event ad_rewarded_displayed");

        // These formats share the screen with the panel, so their units are kept to check at the
        // end that none is still displaying.
        IAdUnit[] staying = [Show(game, "banner"), Show(game, "mrec"), Show(game, "native")];
        Assert.IsType<Picture>(Scenes.Find<NativeAdView>()!.Icon!.GetImage()!.Sprite);
        game.Picture("ads-test-banner-mrec-native");
        game.Click("Installer");
        Assert.Equal([new Uri(game.Phone.BackendAddress!, "/quintaro")], game.OpenedInBrowser);
        game.Click("Destroy");
        game.Press(Key.Escape);
        game.Until(() => game.IsHome);
        Assert.All(staying, unit => Assert.Equal(AdUnitState.NotFetched, unit.State));
    });

    [Fact]
    public void TheDebugPanelShowsEveryFormatOfTheMediation() => InAdsPanel(game =>
    {
        var tracker = RecordingTracker.Register();
        Show(game, "max_interstitial");
        game.Picture("ads-house-interstitial");
        game.Click("CloseAd");

        game.Click("Outcome");
        var rewarded = Show(game, "max_rewarded");
        game.Wait(2);
        game.Picture("ads-house-rewarded");
        game.Until(() => game.Shows("Reward earned"));
        game.Click("CloseAd");
        game.Step();
        Assert.Equal((AdUnitState.NotFetched, FailReason.None), (rewarded.State, rewarded.FailReason));
        // Two ads have been shown by now: the impression of max_rewarded stands at index 1, and
        // its revenue follows at index 2.
        string[] impressions = [.. tracker.Lines.Where(line => line.StartsWith("event ad_impression") || line.StartsWith("revenue"))];
        Assert.Equal(3, impressions.Length);
        Assert.All(["[PlacementName, max_rewarded]", "[MediatedNetwork, house]", "[FetchDuration, 1]"],
            parameter => Assert.Contains(parameter, impressions[1]));
        Assert.Equal("revenue 0.012", impressions[2]);

        var banner = Show(game, "max_banner");
        Show(game, "max_mrec");
        game.Picture("ads-house-banner-mrec");
        game.Click("Pause");
        // Pausing must take the ad off the screen, and only after Resume can the banner be
        // clicked.
        Assert.Null(game.FindButton("HouseMREC"));
        game.Click("Resume");
        game.Click("HouseBanner");
        game.Click("CloseAd");
        game.Step();
        Assert.Equal((AdUnitState.NotFetched, true), (banner.State, banner.HasBeenClicked));
        game.Click("Destroy");
        // Inactive objects are searched too, so an ad that is merely hidden fails the test.
        Assert.Empty(Scenes.FindAll<HouseAd>(includeInactive: true));
    });

    static void InAdsPanel(Action<TestGame> script)
    {
        // Debug is passed to the host as the game starts, so it has to be set before Launch.
        using var phone = new Phone { Debug = true };
        phone.Launch(game =>
        {
            game.ReachHome();
            game.Press(Key.F12);
            game.Wait(0.5f);
            game.Click("Options");
            game.Click("Ads");
            game.Wait(1.2f);
            script(game);
        });
    }

    /// <summary>
    /// Needs the Ads page open. The ad is still displaying on return, so the caller has to close or
    /// destroy it.
    /// </summary>
    static IAdUnit Show(TestGame game, string placementName)
    {
        var placement = AdManager.Instance.GetPlacement(placementName)!;
        Press(game, placementName, "Fetch");
        game.Until(placement.IsFetched, seconds: 4);
        var unit = placement.GetFetchedUnit()!;
        Assert.True(game.Shows(unit.ToString()!));
        Press(game, placementName, "Display");
        game.Wait(0.6f);
        Assert.Equal(AdUnitState.Displaying, unit.State);
        return unit;
    }

    static void Press(TestGame game, string placementName, string buttonName)
    {
        var row = Scenes.FindAll<PlacementDebugItem>().Single(item => item.SceneObject.Name == $"[Placement {placementName}]").SceneObject;
        var button = row.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == buttonName);
        // Scrolls so that five rows stay above the wanted one: the row at index 12 moves the list
        // by seven row heights, while indexes 0 to 5 leave it at the top. The button may need some
        // frames to become reachable, hence the wait before the click.
        row.GetInParent<ScrollView>()!.Position = Math.Max(0, row.Node.SiblingIndex - 5) * row.RectNode.Size.Y;
        game.Until(() => button.IsReachable, seconds: 2);
        game.Click(button.SceneObject);
    }
}
