/*
 * Covers what the player can do from home: quitting, playing, reading credits, choosing a
 * language, and what home does with pending actions, interrupted visits and the loader. Most tests
 * reach home, act through keys and clicks, then compare the open popups, the requests sent or the
 * pages opened in the browser. The language tests keep two values apart, the language on screen
 * and the one in the profile, which differ while a choice is only previewed.
 */
using Tavrin.Localization;
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class HomeJourneys
{
    static UserManager User => UserManager.Instance;
    /// <summary>
    /// The language on screen, which during a preview is not the one in the profile.
    /// </summary>
    static int LanguageId => LocalizationManager.Instance.GetCurrentLanguage()!.LanguageId;

    [Fact]
    public void TheBackKeyAsksBeforeQuitting() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Press(Key.Escape);
        var question = game.AwaitPopup<YesNoPopupView>();
        game.Picture("home-quit");
        // Only visible labels with a text count, and they are sorted so that their order in the
        // scene does not matter.
        string[] shown = [.. question.SceneObject.GetAllInChildren<Label>()
            .Where(label => label.IsActiveAndEnabled && label.Text != "").Select(label => label.Text).Order()];
        Assert.Equal(["Do you want to leave Pelko?", "No", "Yes"], shown);
        // Escape answers the question with no; it must neither quit nor count as a second request
        // to leave.
        game.Press(Key.Escape);
        Assert.False(Application.QuitRequested);
        game.Until(() => game.IsHome);
        game.Press(Key.Escape);
        game.Click("Yes");
        Assert.True(Application.QuitRequested);
    });

    [Fact]
    public void ThePlayButtonRipplesUntilItsFirstPress() => Journey.Run(game =>
    {
        game.ReachHome();
        // The pattern wants exactly one ripple under the button, and that one active.
        game.Until(() => game.FindButton("Play")!.SceneObject.GetAllInChildren<PulseEffect>() is [{ IsActiveAndEnabled: true }]);
        // Kept before the click, so that the check afterwards is on the same effect.
        var ripple = game.FindButton("Play")!.SceneObject.GetAllInChildren<PulseEffect>()[0];
        game.Wait(0.5f);
        game.Picture("home-highlight");
        game.Click("Play");
        Assert.False(ripple.IsActiveAndEnabled);
    });

    [Fact]
    public void PlayAsksForANicknameOrOffersTheRaceToAPlayerWithoutCredit() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Press(Key.Enter);
        Assert.Equal("enter_pseudo", game.AwaitPopup<InputPopupView>().Identifier);
        game.Press(Key.Escape);
        game.Until(() => game.IsHome);

        // Set on the client alone, which is enough because the choice of popup is made before the
        // server is asked.
        User.Credits.SetNbTokens(0);
        game.Click("Play");
        // The whole list is compared: the player still has no nickname, and the question for it
        // must not open as well.
        Assert.Equal([game.AwaitPopup<MoreTokenPopupView>()], PopupView.AllPopups);
    });

    [Fact]
    public void TheNumberBesideTheTokenIsTheTokensAndTheOtherCreditsStandUnderTheirOwnIcons() => Journey.Run(game =>
    {
        game.ReachHome();
        // The tokens differ from the other credits, so a sum, 14, or another credit's count in the
        // wrong place would be noticed.
        game.Sql("UPDATE Players SET Pseudo = 'Mika', Rank = 5, Tokens = 12, Masters = 1, Allstars = 1");
        game.RefreshUser();
        game.Until(() => game.Labels.Any(label => label.Node.Parent?.SceneObject.Name == "Credits" && label.Text == "12"));
        game.Picture("home-credits");

        game.Click("Modes");
        game.AwaitPopup<PopupView>();
        var cards = Scenes.FindAll<GameModeItem>().ToDictionary(item => item.gameModeName, item => item.ticketNumberLocalizeText[0].Get<Label>()!.Text);
        Assert.Equal(["× 12", "× 1", "× 1"], [cards[GameModeName.Classic], cards[GameModeName.Masters], cards[GameModeName.AllStars]]);
    });

    [Fact]
    public void AnActionFromTheBootWaitsForHomeAndItsFollowUpForTheOk() => Journey.Run(game =>
    {
        // Given before the terms are accepted, this holds two actions in a row: a text, then an
        // address to open once the text is closed.
        AppManager.UserAction("text|Come back tomorrow|url|https://example.org/$APPCODE/$LANGID/$LANG|N");
        game.Click("Accept");
        game.Click("Apply");
        // The boot's popups are answered but home is not there yet, so the text must still be
        // waiting.
        Assert.False(game.Shows("Come back tomorrow"));
        game.Until(() => game.Shows("Come back tomorrow"));
        Assert.Empty(game.OpenedInBrowser);
        game.ReachHome();
        // $APPCODE became KX4, $LANGID 2 and $LANG en. As $LANG is also the start of $LANGID,
        // replacing the shorter one first would have left enID in the middle.
        Assert.Equal([new Uri("https://example.org/KX4/2/en")], game.OpenedInBrowser);
    });

    [Fact]
    public void AVisitCutShortLeavesNothingRunningInTheNext() => Journey.Run(game =>
    {
        game.ReachHome();
        // Cleared so that the visit which ReachHome completed is not counted below.
        game.Logged.Clear();
        NavigationManager.Instance.ShowScreen("Home");
        // The second visit begins while the first is still loading its configuration; only one of
        // the two may report that loading is complete.
        game.Until(() => game.HasLogged("(GetConfig)"));
        NavigationManager.Instance.ShowScreen("Home");
        game.ReachHome();
        Assert.Single(game.Logged, entry => entry.Message == "HomeScreenView - OnLoadingComplete()");
    });

    [Fact]
    public void AnOutdatedClientThatIsBlockedIsSentToTheStoreAndStaysBlocked() => Journey.Run(game =>
    {
        game.ReachHome();
        AppManager.HandleOudatedVersion(blockUser: true, callback: null);
        game.AwaitPopup<ConfirmPopupView>();
        game.Picture("home-outdated");
        game.Click("Ok");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal([new Uri(AppSettings.GetStoreUrl())], game.OpenedInBrowser);
        // After the store has opened and Escape has been tried, home must still offer no way to
        // play.
        Assert.Null(game.FindButton("Play"));
    });

    [Fact]
    public void ALanguageIsPreviewedAndKeptOnlyWhenApplied()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.Click("Accept");
            game.AwaitPopup<LanguageCountryPopupView>();
            game.Click("Language");
            game.Wait(0.4f);
            game.Picture("boot-language-list");
            game.Click("Deutsch");
            // Picking a language changes the screen at once, to 6 for German, before anything is
            // applied.
            Assert.Equal(6, LanguageId);
            game.Press(Key.Escape);
            game.ReachHome();
            // Escape dropped the preview, so English, 2, is back.
            Assert.Equal(2, LanguageId);

            HomeScreenView.Instance!.ShowPopup<LanguageCountryPopupView>();
            game.Click("Country");
            game.Click("country.CA".Localize());
            game.Click("Language");
            game.Click("Français");
            game.Click("Apply");
            game.Until(() => game.IsHome);
            // The last update is the one sent by Apply; earlier ones may come from the boot.
            var update = game.Network.Requests.Last(request => request.Path == "/user/update");
            Assert.Equal(("1", "CA"), (update["languageId"], update["countryCode"]));
        });
        phone.Launch(game =>
        {
            game.ReachHome();
            // French was applied, so it has to survive the restart.
            Assert.Equal(1, LanguageId);
        });
    }

    [Fact]
    public void AnEntryWhoseIdIsNoNumberChangesNoLanguageAndIsNotStored() => Journey.Run(game =>
    {
        game.ReachHome();
        // The first Dutch entry, which a pick of Dutch from German takes, has an id that is not a number.
        AppSettings.LanguageData = [new() { id = "nl", name = "Dutch", countryCode = "NL" }, .. AppSettings.LanguageData!];
        // The profile is put on French, which is neither the language on screen nor one picked
        // below, so the request shows which value was sent.
        User.Profile.SetLanguageId(1);
        HomeScreenView.Instance!.ShowPopup<LanguageCountryPopupView>();
        game.Click("Language");
        game.Click("Deutsch");
        game.Click("Language");
        game.Click("Nederlands");
        // The id "nl" cannot be read as a number, so the pick leaves the screen in German.
        Assert.Equal(6, LanguageId);

        game.Click("Apply");
        game.Until(() => game.IsHome);
        var update = game.Network.Requests.Last(request => request.Path == "/user/update");
        // The country of the pick is sent, but the language stays the profile's 1: neither the
        // unreadable id nor the previewed 6 is stored.
        Assert.Equal(("1", "NL", 6), (update["languageId"], update["countryCode"], LanguageId));
    });

    [Fact]
    public void TheLoaderLetsThePlayerOutOnlyAfterItsDelayAndLeavesWithTheScreen() => Journey.Run(game =>
    {
        game.ReachHome();
        var (loader, hidings) = (LoaderView.Instance!, 0);
        loader.Show("text.loading".Localize(), allowBackDelay: 2, hideCallback: () => hidings++);
        game.Wait(1);
        game.Picture("loader");
        // After 1 of the 2 seconds neither key may hide the loader, nor reach home beneath it and
        // open its question about quitting.
        foreach (var key in (Key[])[Key.Escape, Key.Enter]) game.Press(key);
        Assert.Equal((0, 0), (hidings, PopupView.AllPopups.Count));
        game.Wait(1);
        game.Press(Key.Escape);
        // Once the delay is over, Escape hides the loader, calls back once and goes no further, so
        // no question opens.
        Assert.Equal((1, 0), (hidings, PopupView.AllPopups.Count));

        loader.Show(null, hideCallback: () => hidings++);
        NavigationManager.Instance.ShowScreen("Home");
        // The new visit has to hide the loader by itself and still call back, which brings the
        // count from 1 to 2.
        Assert.Equal(2, hidings);
    });
}
