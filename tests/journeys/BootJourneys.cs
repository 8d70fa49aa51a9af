/*
 * Drives the start of the game from launch to home: a first visit, a return, an update, and runs
 * where the server or a single call fails. Journey.Run gives a test one game, while tests that
 * compare two launches build a Phone themselves, so that what the first launch stored is there for
 * the second. Failures come from game.Network.Intercept, whose function returns an answer to use
 * in place of the server's, or null to let the request through. The requests recorded for the
 * current launch then tell which steps the boot took or skipped.
 */
using System.Net;
using System.Text;
using Tavrin.Consent;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class BootJourneys
{
    static readonly TimeSpan StatusLifetime = TimeSpan.FromSeconds(60);

    static UserManager User => UserManager.Instance;

    [Fact]
    public void ANewPlayerReachesHomeAndIsRememberedAtTheNextStart()
    {
        using var phone = new Phone();
        // Declared outside the launches because the second one compares its user with the first
        // one's.
        string userId = "";
        phone.Launch(game =>
        {
            var tracker = RecordingTracker.Register();
            game.Until(() => game.Network.Count("/app/boot") > 0);
            game.Picture("boot-loading");

            var terms = game.AwaitPopup<CguPopupView>();
            game.Picture("boot-terms");
            // Escape must leave the terms open, so the popup is looked for again before Enter
            // accepts them.
            game.Press(Key.Escape);
            Assert.Contains(terms, PopupView.AllPopups);
            game.Press(Key.Enter);

            game.AwaitPopup<LanguageCountryPopupView>();
            Assert.True(game.Shows("United States"));
            game.Picture("boot-language");
            game.Click("Apply");

            game.AwaitPopup<ConfirmPopupView>();
            Assert.True(game.Shows("message.welcome".Localize(5)));
            game.Picture("home-welcome");
            game.ReachHome();
            game.Picture("home");

            userId = User.UserId;
            Assert.Equal(5, User.Credits.NbTokens);
            // Going through the enum's values means that a consent id added later is checked here
            // too.
            Assert.All(Enum.GetValues<ConsentID>(), id =>
                Assert.Equal(ConsentStatus.Granted, ConsentManager.Instance.GetConsentStatus(id)));
            Assert.Contains("event Popup/CGU/Ok", tracker.Lines);
            Assert.Single(tracker.Lines, "event first_home_event");
        });
        phone.Launch(game =>
        {
            var tracker = RecordingTracker.Register();
            game.Until(() => game.IsHome);
            Assert.Equal((userId, 5), (User.UserId, User.Credits.NbTokens));
            // The same user and balance without a login or a consent call show that the second
            // start relied on what the first one stored.
            Assert.DoesNotContain(game.Network.Requests, request => request.Path == "/user/login" || request.Path.Contains("consent"));
            Assert.DoesNotContain("event first_home_event", tracker.Lines);
        });
    }

    [Fact]
    public void TheLoadingScreenFollowsTheLanguageAndItsTipCanBeSwipedAway() => Journey.Run(game =>
    {
        // With no request answered, the boot cannot leave the loading screen while the test works
        // on it.
        game.Network.Intercept = _ => TestNetwork.Silence;
        game.Wait(1.5f);
        var opening = Scenes.Find<LocalizeObject>()!.Objects[0];
        // The object must start inactive, otherwise its being active after the language change
        // would prove nothing.
        Assert.False(opening.TargetObject!.ActiveSelf);
        LocalizationManager.Instance.SetCurrentLanguage(opening.LanguageId);
        Assert.True(opening.TargetObject.ActiveSelf);
        game.Picture("boot-spanish");

        var tip = Scenes.Find<HideSelf>()!.SceneObject;
        game.Drag(tip.RectNode.WorldRect.Centre, tip.RectNode.WorldRect.Centre - new Vector2(0, 90));
        game.Until(() => !tip.ActiveSelf, seconds: 1);
    });

    [Fact]
    public void MaintenanceHoldsTheBootUntilItIsOver() => Journey.Run(game =>
    {
        // The server is in maintenance for as long as this file exists; the file is empty, so its
        // presence alone counts.
        string flag = Path.Combine(game.Phone.ServerDirectory, "maintenance");
        File.WriteAllText(flag, "");
        game.AwaitPopup<ConfirmPopupView>();
        game.Picture("boot-maintenance");
        // Ok retries while the flag is still there, so the same popup has to come back, and no
        // login may have been sent by then.
        game.Click("Ok");
        game.AwaitPopup<ConfirmPopupView>();
        Assert.True(game.Shows("text.status.MAINTENANCE".Localize()));
        Assert.Equal(0, game.Network.Count("/user/login"));

        File.Delete(flag);
        // A status answer may be reused for its lifetime, so the clock moves past it before the
        // retry; deleting the flag alone could leave the old answer in force.
        game.Phone.Clock.Advance(StatusLifetime);
        game.Click("Ok");
        game.ReachHome();
    });

    [Fact]
    public void AServerThatIsDownIsReportedAndTheBootGoesOnWhenItIsBack() => Journey.Run(game =>
    {
        game.Phone.StopServer();
        Assert.Equal("get_status_failed", game.AwaitPopup<ErrorPopupView>().Identifier);
        game.Picture("boot-offline");
        // The server has to be up before Enter closes the error, since that key starts the retry.
        game.Phone.StartServer();
        game.Press(Key.Enter);
        game.ReachHome();
    });

    /// <summary>
    /// Each row pairs the end of a request path with the key of the text that the player reads when
    /// that call is answered with a 502.
    /// </summary>
    [Theory]
    [InlineData("/user/login", "login.failed")]
    [InlineData("/consent/consents", "error.NO_INTERNET")]
    [InlineData("/app/boot", "error.GENERIC")]
    [InlineData("/consent/updateConsents", "error.Http error")]
    [InlineData("/user/me", "error.GENERIC")]
    public void EachCallOfTheBootThatFailsTellsThePlayerAndRecovers(string path, string textKey) => Journey.Run(game =>
    {
        game.Network.Intercept = request => request.Path.EndsWith(path) ? TestNetwork.Answer("", HttpStatusCode.BadGateway) : null;
        // These two calls are sent only once the terms are accepted; the other rows fail before
        // the player has anything to accept.
        if (path is "/consent/updateConsents" or "/user/me") game.Click("Accept");
        game.Until(() => game.Shows(textKey.Localize()));
        // The failure is lifted before Ok, so that the retry gets through to the server.
        game.Network.Intercept = null;
        game.Click("Ok");
        game.ReachHome();
        Assert.Equal(5, User.Credits.NbTokens);
    });

    [Fact]
    public void AnExpiredTokenIsRenewedAndARefusedRenewalIsReported()
    {
        using var phone = new Phone();
        string userId = "";
        phone.Launch(game =>
        {
            game.ReachHome();
            userId = User.UserId;
            // The stored token is replaced by one that the server did not issue, so the next
            // launch has to log in again.
            ProtectedStorage.SetString("auth_token", "expired-token");
        });
        phone.Clock.Advance(TimeSpan.FromHours(2));
        phone.Launch(game =>
        {
            // The renewal itself fails at first, which must bring up an error rather than a new
            // account or an endless wait.
            game.Network.Intercept = request => request.Path == "/user/login" ? TestNetwork.Answer("", HttpStatusCode.BadGateway) : null;
            game.AwaitPopup<ErrorPopupView>();
            game.Network.Intercept = null;
            game.Click("Ok");
            game.ReachHome();
            // The same user id with another token shows that the login was renewed for this player
            // and did not create a second one.
            Assert.Equal(userId, User.UserId);
            Assert.NotEqual("expired-token", User.AuthToken);
            Assert.True(User.Credits.IsCacheValid());
        });
    }

    [Theory]
    [InlineData("/consent/consents")]
    [InlineData("/consent/updateConsents")]
    public void AConsentServerThatKeepsRefusingTheTokenIsGivenUpAfterThreeLogins(string path) => Journey.Run(game =>
    {
        // The refusal is in the body, not in the HTTP status, and it is given whatever token is
        // sent.
        game.Network.Intercept = request => request.Path.EndsWith(path) ? TestNetwork.Answer("Invalid token...") : null;
        game.ReachHome();
        string?[] tokens = [.. game.Network.Requests.Where(request => request.Path.EndsWith(path)).Select(request => request["token"])];
        // Four requests are the first try and one after each of three logins. Four distinct tokens
        // show that a new login did come between them; a retry with the old token would lower the
        // second number.
        Assert.Equal((4, 4), (tokens.Length, tokens.Distinct().Count()));
    });

    [Fact]
    public void AConsentServerThatStaysDownDoesNotHoldTheBootForEver() => Journey.Run(game =>
    {
        game.Network.Intercept = request =>
            request.Path.EndsWith("/updateConsents") ? TestNetwork.Answer("", HttpStatusCode.BadGateway) : null;
        new PatientPlayer(game).GoHome();
        // The call is sent four times in all, then the boot goes on to home although the consents
        // never got through.
        Assert.Equal(4, game.Network.Count("/gdpr/consent/updateConsents"));
    });

    /// <summary>
    /// An older version in the preferences costs the boot data and the profile, which are fetched
    /// again with 0 logins; another environment costs the login as well, hence 1.
    /// </summary>
    [Theory]
    [InlineData("LastVersion", "0.9.0", 0)]
    [InlineData("ENV", "staging", 1)]
    public void AnUpdateDropsTheCachesAndAnotherEnvironmentTheLoginToo(string preference, string value, int logins)
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.ReachHome();
            // Written once home is reached, so that the boot of this launch does not overwrite it
            // before the next one reads it.
            Preferences.SetString(preference, value);
        });
        phone.Launch(game =>
        {
            game.ReachHome();
            // The counts cover the second launch alone: the first one's login is not among them,
            // or the first row could not expect 0.
            Assert.Equal((1, 1, logins),
                (game.Network.Count("/app/boot"), game.Network.Count("/user/me"), game.Network.Count("/user/login")));
        });
    }

    [Fact]
    public void TheTokenIsInNoLogLineAndInNoFile()
    {
        using var phone = new Phone { Debug = true };
        string token = "";
        phone.Launch(game =>
        {
            game.ReachHome();
            token = User.AuthToken;
            AppManager.OpenTermsPage();
            // The action puts the token into a page address, one of the ways in which it could end
            // up in a log line.
            AppManager.UserAction($"url|{BackendHosts.Php}/faq?token=$TOKEN|N");
            game.Wait(2);
            Assert.False(game.HasLogged(token));
        });
        phone.StopServer();
        // A very short token could turn up in a file by chance, so its length is checked before
        // the search.
        Assert.True(token.Length >= 16);
        // Latin1 turns each byte into one character, so binary files can be searched for the token
        // without decoding errors.
        Assert.DoesNotContain(
            ((string[])[phone.DataDirectory, phone.ServerDirectory])
                .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)),
            file => File.ReadAllText(file, Encoding.Latin1).Contains(token));
    }
}
