/*
 * Tests the adapter that connects ad units to Mediation.Sdk, whose outcome and consent rules the
 * tests set. Unit registers an adapter, runs a frame and returns one unit named "slot"; Show
 * fetches that unit, waits for the answer and displays it. The tests then compare the unit's state
 * and reasons, or what the SDK was told. Outcome and rules are set before Unit is called, so they
 * are in place when the adapter starts.
 */
using Tavrin.Ads;
using Tavrin.Ads.Adapters;
using Tavrin.Consent;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class MaxNetworkAdapterTests
{
    [Fact]
    public void WithoutAKeyEveryFetchIsRefused() => Sandbox.Run(game => Assert.False(Unit(game, AdFormat.Interstitial, key: "").Fetch()));

    [Theory]
    [InlineData(HouseAdOutcome.NoFill, FailReason.NoFill, "NoFill")]
    [InlineData(HouseAdOutcome.Timeout, FailReason.Timeout, "NetworkTimeout")]
    [InlineData(HouseAdOutcome.Offline, FailReason.Error, "Offline")]
    [InlineData(HouseAdOutcome.DisplayError, FailReason.Error, "CannotDisplay")]
    public void TheSdksErrorsBecomeReasons(HouseAdOutcome outcome, FailReason reason, string error) => Sandbox.Run(game =>
    {
        Mediation.Sdk.Outcome = outcome;
        var unit = Unit(game, AdFormat.Interstitial);
        // Show calls Display even after a failed fetch, so the reason and error must also outlast
        // that call.
        Show(game, unit);
        Assert.Equal((AdUnitState.NotFetched, reason, error), (unit.State, unit.FailReason, unit.FailError));
    });

    [Fact]
    public void EachRewardedAdMustBeWatchedToItsEnd() => Sandbox.Run(game =>
    {
        var unit = Unit(game, AdFormat.RewardedVideo);
        List<(FailReason, string?)> endings = [];
        AdUnit.OnClosed += closed => endings.Add((closed.FailReason, closed.FailError));
        // The first ad is watched 0.1 s past the reward time and the second closed 1 s before it.
        // Both use the same unit, so a reward earned by the first must not carry over to the
        // second.
        foreach (float seconds in (float[])[HouseAd.RewardSeconds + 0.1f, HouseAd.RewardSeconds - 1])
        {
            Show(game, unit);
            game.Wait(seconds);
            game.Click("CloseAd");
            game.Step();
        }
        Assert.Equal([(FailReason.None, null), (FailReason.Canceled, "-600")], endings);
    });

    [Fact]
    public void AnAdThatIsStillLoadedIsFetchedAtOnce() => Sandbox.Run(game =>
    {
        var unit = Unit(game, AdFormat.Interstitial);
        unit.Fetch();
        game.Wait(1.1f);
        Assert.Equal("house", unit.MediatedNetwork);
        // Closes the unit without having displayed it, so the SDK still holds the loaded ad. The
        // next Fetch then ends in Fetched within the call, with no game time passing, and the
        // network's name falls back to the adapter's own.
        unit.SetClosed();
        unit.Fetch();
        Assert.Equal((AdUnitState.Fetched, "max"), (unit.State, unit.MediatedNetwork));
    });

    [Theory]
    [InlineData(true, 1250, true)]
    [InlineData(true, 2000, false)]
    [InlineData(false, 0, false)]
    public void AMediumRectangleNeedsItsDefaultPositionAndATallScreen(bool allowed, float minHeight, bool accepted) => Sandbox.Run(game =>
    {
        // Shares the name "slot" with the unit, which is how the unit finds its position. A
        // minimum height of 1250 fits the screen and 2000 does not; the last case sets no minimum,
        // so it is refused for its position alone.
        Scenes.CreatePersistent("Frame", new MRECAdPlacement { PlacementName = "slot", AllowDefaultPosition = allowed });
        Assert.Equal(accepted, Unit(game, AdFormat.MREC, minHeight: minHeight).Fetch());
    });

    [Theory]
    [InlineData(ConsentDialogState.Applies, "Granted", true)]
    [InlineData(ConsentDialogState.Applies, "Revoked", false)]
    [InlineData(ConsentDialogState.Applies, "Unknown", null)]
    [InlineData(ConsentDialogState.DoesNotApply, "Granted", null)]
    public void AnAnsweredConsentIsPassedOnWhereTheRulesApply(ConsentDialogState rules, string status, bool? passed) => Sandbox.Run(game =>
    {
        // Gives the same answer to all requests. Cgu stays granted throughout, so the result can
        // only follow the Advertising status.
        game.Network.Intercept = _ => TestNetwork.Answer($$"""
            {"consents": [{"consentId": "Cgu", "consentStatus": "Granted"}, {"consentId": "Advertising", "consentStatus": "{{status}}"}]}
            """);
        ConsentManager.Instance.Init(null, "KX4", "token", "http://127.0.0.1:9", "", 2, null);
        // The consents arrive over later frames and must be known before the adapter is
        // registered.
        game.Until(() => ConsentManager.Instance.IsInit);
        Mediation.Sdk.ConsentRules = rules;
        Unit(game, AdFormat.Interstitial);
        // DoNotSell is set whenever an answer is passed on, for a grant as well as a refusal; null
        // means that the SDK was told nothing.
        Assert.Equal((passed, passed is not null), (Mediation.Sdk.HasUserConsent, Mediation.Sdk.DoNotSell));
    });

    static IAdUnit Unit(TestGame game, AdFormat format, string key = "sdk-key-of-the-tests", float minHeight = 0)
    {
        var adapter = new MaxNetworkAdapter(key, minHeight);
        AdManager.Instance.RegisterAdapter(adapter);
        game.Step();
        return adapter.SetupAdUnit("slot", format, "id", 0)!;
    }

    static void Show(TestGame game, IAdUnit unit)
    {
        unit.Fetch();
        // Leaving Fetching covers both success and failure, so a failed fetch does not keep the
        // test waiting.
        game.Until(() => unit.State != AdUnitState.Fetching);
        unit.Display("end");
        game.Step();
    }
}
