/*
 * Checks the offer to triple the XP of a race or show by watching an ad. The offer depends on
 * LoadingScreenView.InitializeAds, which has to run at home before the game is entered; WinARace
 * does so on request. AwaitOffer then steps to the offer, and the tests compare the game's XP with
 * the server's and count the reward requests.
 */
using Tavrin.Ads;
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class XpMultiplierJourneys
{
    const string RewardPath = "/user/adReward";

    static int Xp => UserManager.Instance.XpLevel.Xp;

    [Fact]
    public void AWatchedAdTriplesARacesXpAndTheNextRaceOffersAgain() => Journey.Run(game =>
    {
        int won = WinARace(game, adsOn: true);
        AwaitOffer(game);
        game.Picture("ads-xp-offer");
        // The offer names the total and not the extra: 10 XP won are shown as 30.
        Assert.True(game.Shows($"{won * 3}"));
        game.Click("MultiplyXp");
        game.Wait(0.5f);
        game.Click("Finish");
        game.AwaitRaceResultButtons();
        game.Picture("ads-xp-tripled");
        Assert.Equal((won * 3, won * 3), (Xp, XpOnServer(game)));

        game.Click("SecondButton");
        game.WinRace();
        AwaitOffer(game);
        game.Click("DeclineXp");
        game.AwaitRaceResultButtons();
        // The one request is the first race's: declining the second offer sends none.
        Assert.Equal(1, game.Network.Count(RewardPath));
    });

    [Fact]
    public void AWatchedAdTriplesAShowsXp() => Journey.Run(game =>
    {
        game.ReachHome();
        LoadingScreenView.InitializeAds();
        game.EnterShow();
        game.LoseShow();
        AwaitOffer(game);
        // The server already has the plain XP while the offer is open, which makes it the base for
        // the tripling.
        int won = XpOnServer(game);
        Assert.True(won > 0);
        game.Click("MultiplyXp");
        game.Click("Finish");
        game.Until(() => Xp == won * 3);
        Assert.Equal(won * 3, XpOnServer(game));
    });

    [Fact]
    public void ACancelledAdEarnsNothing() => Journey.Run(game =>
    {
        int won = WinARace(game, adsOn: true);
        AwaitOffer(game);
        game.Click("MultiplyXp");
        game.Click("CancelAd");
        game.AwaitPopup<ErrorPopupView>();
        game.Picture("ads-xp-cancelled");
        game.Press(Key.Enter);
        game.AwaitRaceResultButtons();
        Assert.Equal((0, won, won), (game.Network.Count(RewardPath), Xp, XpOnServer(game)));
    });

    [Fact]
    public void ANormalStartHasNoNetworkAndMakesNoOffer() => Journey.Run(game =>
    {
        WinARace(game, adsOn: false);
        game.AwaitRaceResultButtons();
        // The mode is allowed and the factor is set, so the ad that was not fetched is what keeps
        // the offer away.
        Assert.True(game.HasLogged("isModeAllowed=True coeff=3 isAdFetched=False"));
        Assert.True(AdManager.Instance.HasPlacement(AdPlacements.EndGameDoubleXp));
        Assert.Null(AdManager.Instance.GetAdapter<INetworkAdapter>());
    });

    /// <summary>Returns the XP that it paid.</summary>
    static int WinARace(TestGame game, bool adsOn)
    {
        game.ReachHome();
        if (adsOn) LoadingScreenView.InitializeAds();
        game.ClickRaceAtHome();
        game.WinRace();
        Assert.True(Xp > 0);
        return Xp;
    }

    static void AwaitOffer(TestGame game)
    {
        // A level-up popup can come before the offer and has to be dismissed first. It is looked
        // for again after the wait, so Enter does not answer the offer itself.
        while (game.FindButton("MultiplyXp") is null)
        {
            game.Until(() => game.FindButton("MultiplyXp") is not null || PopupView.AllPopups.LastOrDefault() is LevelUpPopupView);
            game.Wait(1.5f);
            if (PopupView.AllPopups.LastOrDefault() is LevelUpPopupView) game.Press(Key.Enter);
        }
    }

    static int XpOnServer(TestGame game) => (int)game.Sql("SELECT Xp FROM Players");
}
