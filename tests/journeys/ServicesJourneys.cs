/*
 * Plays whole sessions of the game and checks the services around it: analytics, web pages, social
 * login, the portal, notifications, bug reports and the debug scenes. Most tests hand a lambda to
 * Journey.Run and drive the TestGame it gives them; the two that need debug mode create a Phone
 * and launch the game on it themselves. What is checked is what the game leaves behind: its log,
 * its files under Host.DataPath, the requests its network recorded and the state of its managers.
 * The steps of a test depend on their order, because a click needs the screen that an earlier step
 * opened.
 */
using System.Text.Json.Nodes;
using Tavrin.BugReport;
using Tavrin.Platform;
using Tavrin.Utilities;

namespace Pelko.Tests;

public sealed class ServicesJourneys
{
    [Fact]
    public void Analytics_are_written_only_after_consent_and_in_order() => Journey.Run(game =>
    {
        game.AwaitPopup<CguPopupView>();
        // Checked while the consent popup is still unanswered: a folder here would mean that
        // something had been written too early.
        Assert.False(Directory.Exists(Host.DataPath("reports")));
        game.ReachHome();

        // Popup_cgu is expected ahead of ClosePopup_cgu, although no folder existed while that
        // popup was up. Events raised before consent must therefore be kept and then written in
        // the order in which they happened.
        string[] expected =
            ["first_launch", "init_firebase_timer", "RegTs", "Screen_Loading", "Popup_cgu", "ClosePopup_cgu", "Screen_Home"];
        var names = File.ReadLines(Host.DataPath("reports", "analytics.jsonl")).Select(line => (string?)JsonNode.Parse(line)!["name"]);
        // Events that are not listed are filtered out, so a new one does not break the test. A
        // listed event written twice does, since the filter keeps both and the whole sequence is
        // compared.
        Assert.Equal(expected, names.Where(name => expected.Contains(name)));
        Assert.True(File.Exists(Host.DataPath("reports", "attribution.jsonl")));
    });

    [Fact]
    public void The_settings_lead_to_the_pages_and_the_social_login() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Click("Settings");
        game.AwaitPopup<SettingsPopupView>();
        game.Picture("settings");
        game.Click("Sound");
        game.Wait(0.5f);
        // One click has to switch the sound off, so the test relies on its being on at the first
        // start.
        Assert.False(SettingsManager.IsAudioEnabled);

        foreach (string page in (string[])["Help", "Terms", "Privacy"])
        {
            game.Click(page);
            game.Wait(1);
            Assert.True(game.HasLogged("statusCode=200"));
            game.Picture($"webview-{page.ToLowerInvariant()}");
            // The next name is a button of the settings popup under the page, so the page has to
            // go before it can be clicked.
            game.Press(Key.Escape);
        }

        // The login is walked through twice. The cancelled try must tell the player without
        // logging an error, and must leave the SocialLogin button in place for the second try,
        // which goes through and removes it.
        game.Click("SocialLogin");
        game.Wait(0.5f);
        game.Picture("social-login");
        game.Click("Cancel");
        game.Until(() => game.Shows("was not linked"));
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
        Assert.True(game.HasLogged("FacebookManager - OnFBLogin() - The login was cancelled."));
        game.Click("Ok");
        game.Click("SocialLogin");
        game.Click("Continue");
        game.Click("Ok");
        Assert.Null(game.FindButton("SocialLogin"));
        // Ties the two sides together: the last update sent to the server must carry the same fuid
        // as the game holds. Last throws if no such request was made.
        Assert.Equal(FacebookManager.Instance.GetFuid(), game.Network.Requests.Last(request => request.Path == "/user/update")["fuid"]);
        Assert.False(game.HasLogged(UserManager.Instance.AuthToken));
    });

    [Fact]
    public void Escape_closes_the_page_that_a_link_opened_and_then_the_one_under_it() => Journey.Run(game =>
    {
        game.ReachHome();
        int closings = 0;
        WebviewManager.OnWebviewClosed += () => closings++;
        AppManager.OpenTermsPage();
        game.Click("Privacy policy");
        game.Until(() => PagesShown() == 2);
        game.Wait(0.5f);
        Assert.False(game.Shows("Terms of use"));

        game.Press(Key.Escape);
        game.Until(() => PagesShown() == 3);
        game.Wait(0.5f);
        Assert.True(game.Shows("Terms of use") && game.FindButton("Privacy policy") is not null);
        // Going back from a linked page to the one under it is not a closing. The event is due
        // when the last page goes, at the second Escape.
        Assert.Equal(0, closings);
        game.Press(Key.Escape);
        game.Until(() => closings == 1, seconds: 1);

        // Counts finished loads in the log, not pages on the screen: 1 for the terms, 2 once the
        // privacy policy is there, and 3 when Escape brings back the terms, which load again.
        int PagesShown() => game.Logged.Count(entry => entry.Message.StartsWith("WebviewUI - HandleLoadingComplete() statusCode=200"));
    });

    [Fact]
    public void A_page_that_is_slow_huge_or_not_html_holds_nobody() => Journey.Run(game =>
    {
        game.ReachHome();
        int closings = 0;
        WebviewManager.OnWebviewClosed += () => closings++;
        // Sent as text/html, so that its size alone sets it apart from an ordinary page. A null
        // encoding means UTF-8, which makes this 300,000 bytes.
        var huge = new HttpResponseMessage { Content = new StringContent(new string('x', 300_000), null, "text/html") };
        foreach (var answer in (HttpResponseMessage[])[huge, TestNetwork.Answer("plain"), TestNetwork.Silence])
        {
            game.Network.Intercept = request => request.Path == "/faq" ? answer : null;
            AppManager.OpenHelpPage();
            game.Wait(0.5f);
        }

        // The huge and the plain answer have each closed their page unaided, which makes 2. The
        // silent one is still being waited for, and Escape must end that within a second.
        Assert.Equal(2, closings);
        game.Press(Key.Escape);
        game.Until(() => closings == 3, seconds: 1);
    });

    [Fact]
    public void The_portal_is_introduced_after_a_game_and_reports_its_reward() => Journey.Run(game =>
    {
        game.ReachHome();
        game.Picture("portal-button");
        // With its stored mark gone, the portal's tutorial is due again on the return home. This
        // has to happen before the race ends.
        Preferences.DeleteKey($"__tuto__{TutorialKeys.Portal}");
        game.EnterRace();
        game.WinRace();
        game.AwaitRaceResultButtons();
        game.Click("Home");
        game.Until(() => TutorialTrigger.HasAnyTutorialStarted(), seconds: 60);
        game.Wait(2);
        game.Picture("portal-tutorial");

        // Counting starts before Enter follows the tutorial to the portal's page, so the one
        // reward announced there cannot be missed.
        int rewards = 0;
        AppManager.QLVManager.OnRewardsReceived += () => rewards++;
        game.Press(Key.Enter);
        game.Wait(1);
        game.Picture("portal-page");
        game.Click("Announce a reward");
        game.Click("Back to the game");
        game.Until(() => game.IsHome);
        Assert.Equal(1, rewards);
    });

    [Fact]
    public void A_reminder_and_a_push_run_their_actions()
    {
        using var phone = new Phone { Debug = true };
        phone.Launch(game =>
        {
            game.ReachHome();
            OpenDebugTab(game, "Options");
            game.Click("Reminder in 5 s (then minimise)");
            // Six seconds away outlast the five of the reminder, so its notification is there when
            // the game comes back.
            game.Minimise(TimeSpan.FromSeconds(6));
            game.Wait(0.5f);
            game.Picture("notification");
            game.Click("Notification");
            game.Until(() => game.Shows("Hello word !"));
            game.Click("Ok");
            game.Minimise(TimeSpan.FromHours(1));
            // The notification was used up by the click: another absence must not run its action a
            // second time.
            Assert.Null(Tavrin.Navigation.NavigationManager.Instance.FindPopup<ConfirmPopupView>());

            // The inbox must get past a file it cannot read and still run the next one. Of the
            // action "text|Pushed!", the part after the bar is what appears on the screen.
            File.WriteAllText(Host.DataPath("push", "inbox", "1.json"), "{ broken");
            File.WriteAllText(Host.DataPath("push", "inbox", "2.json"), """{"userdata":{"action":"text|Pushed!"}}""");
            game.Until(() => game.Shows("Pushed!"));
            game.Wait(0.5f);
            game.Picture("push");
            Assert.True(game.HasLogged("cannot be read"));
        });

        // Less than a day after the last leaving, but a day after the first: leaving again did not put the reminder off.
        phone.Clock.Advance(TimeSpan.FromHours(23.5));
        // The first leaving was the six-second one. Adding the hour away and these 23.5 hours puts
        // it about 24.5 hours back, while the end of the first launch is only 23.5 hours back. A
        // reminder that counted from the last leaving would not be there yet.
        phone.Launch(game =>
        {
            game.Click("Notification");
            game.Until(() => game.HasLogged("notif/701/clicked"));
        });
    }

    [Fact]
    public void A_bug_report_is_recorded_before_consent_and_never_with_an_earlier_picture() => Journey.Run(game =>
    {
        // Set where no capturer exists, so that a report has a picture to upload.
        Screen.Capturer ??= () => Picture.Draw(8, 8, _ => { });
        game.AwaitPopup<CguPopupView>();
        Send("me@example.com");
        // Asked for straight after a report, the form is held back with a request to wait. The 31
        // seconds added to the clock below get past that delay.
        BugReportManager.Instance!.ShowBugReportForm();
        game.Until(() => game.Shows("Please wait"));

        game.Phone.Clock.Advance(TimeSpan.FromSeconds(31));
        // This answer has an address but says success is false, so it must count as a failed
        // upload. Two reports then leave one screenshot line in the log: the second neither
        // believes this address nor repeats the first one's.
        game.Network.Intercept = _ => TestNetwork.Answer("""{"success":false,"data":{"url":"https://images.example/1"}}""");
        Send(email: "");
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("Bug report screenshot: http"));
        // Both reports are on record, the one made before consent and the one whose upload failed.
        Assert.Equal(2, File.ReadLines(Host.DataPath("reports", "crashes.jsonl")).Count(line => line.Contains("comment: It froze")));
        Assert.False(game.HasLogged(BuildSettings.Get("imageUploadKey")));

        // Fills in the form and sends it. Submit must be absent while the comment is empty. An
        // empty email stands for a later form, which already holds the earlier address and takes
        // typing straight into the comment, so Tab is left out.
        void Send(string email)
        {
            game.Press(Key.F12);
            game.Click("ReportBug");
            game.Wait(1);
            game.Type(email);
            Assert.Null(game.FindButton("Submit"));
            if (email != "") game.Press(Key.Tab);
            game.Type("It froze");
            game.Wait(0.2f);
            game.Picture("bug-report");
            game.Click("Submit");
            game.Until(() => game.Shows("Thank you"));
            game.Wait(0.4f);
            game.Picture("bug-report-sent");
        }
    });

    [Fact]
    public void A_bug_report_says_what_keeps_it_from_being_sent() => Journey.Run(game =>
    {
        game.ReachHome();
        BugReportManager.Instance!.ShowBugReportForm();
        game.Wait(1);
        // Nothing is wrong in a form that has just opened, nor in an address that is still being typed.
        AssertNothingMissing();
        game.Type("not-an-email");
        AssertNothingMissing();
        game.Press(Key.Tab);
        game.Type("It froze");
        game.Wait(0.2f);
        game.Picture("bug-report-not-an-email");
        // Leaving the field with Tab is what gets the address judged; the same text passed a
        // moment ago while it was being typed.
        AssertMissing("Enter an e-mail address", Tone.Cherry);

        // Tab goes round from the comment to the address, where 12 Backspaces clear
        // "not-an-email".
        game.Press(Key.Tab);
        for (int i = 0; i < "not-an-email".Length; i++) game.Press(Key.Backspace);
        game.Type("me@example.com");
        game.Press(Key.Tab);
        // Six Backspaces on the eight characters of "It froze" leave "It", which is too short. The
        // address is valid by now, hence the lime border beside the other reason.
        for (int i = 0; i < "It froze".Length - 2; i++) game.Press(Key.Backspace);
        AssertMissing("a few words", Tone.Lime);

        game.Type(" froze");
        Assert.False(game.Shows("a few words") || game.Shows("Enter an e-mail address"));
        game.Click("Submit");
        game.Until(() => game.Shows("Thank you"));

        // The next form brings the address back, and waits for a comment without calling it too short.
        game.Phone.Clock.Advance(TimeSpan.FromSeconds(31));
        BugReportManager.Instance!.ShowBugReportForm();
        game.Wait(1);
        AssertNothingMissing();

        // Expects the reason on the screen and no Submit button. The address is taken to be the
        // first EnhancedInputField found, so a field placed before it would break the colour
        // check.
        void AssertMissing(string reason, Tone emailColour)
        {
            Assert.Null(game.FindButton("Submit"));
            Assert.True(game.Shows(reason));
            Assert.Equal(emailColour.Base, Scenes.FindAll<EnhancedInputField>().First().border!.Color);
        }

        // Submit is absent here too, but without a reproach. The border is compared with the error
        // colour alone, because an address brought back from an earlier report may be shown as
        // valid.
        void AssertNothingMissing()
        {
            Assert.Null(game.FindButton("Submit"));
            Assert.False(game.Shows("a few words") || game.Shows("Enter an e-mail address"));
            Assert.NotEqual(Tone.Cherry.Base, Scenes.FindAll<EnhancedInputField>().First().border!.Color);
        }
    });

    [Fact]
    public void A_still_press_or_a_shake_opens_the_bug_report_and_escape_closes_it() => Journey.Run(game =>
    {
        game.ReachHome();
        var reporter = BugReportManager.Instance!;
        // The finger is down for 8 seconds in all, but moves after 4, and the form must not have
        // opened. It opens within 1.5 seconds more, so the press has to be still for over 4 and at
        // most 5.5 seconds, and a move starts the count again.
        Input.QueuePointer(PointerAction.Down, new Vector2(20, 900));
        game.Wait(4);
        Input.QueuePointer(PointerAction.Move, new Vector2(20, 1400));
        game.Wait(4);
        Assert.Null(reporter.CurrentForm);
        game.Until(() => reporter.CurrentForm is not null, seconds: 1.5f);
        Input.QueuePointer(PointerAction.Up, new Vector2(20, 1400));
        game.Wait(1);
        game.Press(Key.Escape);
        game.Until(() => reporter.CurrentForm is null && game.IsHome, seconds: 1);

        // No report was sent from the form just closed, so nothing delays the next one.
        Input.Acceleration = new Vector3(4, 0, 0);
        game.Until(() => reporter.CurrentForm is not null, seconds: 1);
    });

    [Fact]
    public void Every_developer_scene_opens_from_the_debug_panel()
    {
        using var phone = new Phone { Debug = true };
        phone.Launch(game =>
        {
            game.ReachHome();
            // The game is not taken home between scenes: from the second on, the panel is opened
            // over the scene before.
            foreach (var scene in DebugOptions.DeveloperScenes)
            {
                OpenDebugTab(game, "Scenes");
                game.Click(scene.Label);
                game.Wait(1.5f);
                Assert.False(game.IsHome);
                game.Picture($"debug-scene-{scene.Label.Split(' ')[0].ToLowerInvariant()}");
            }

            // These buttons have to be within reach in the scene that the loop opened last, so the
            // order of DeveloperScenes matters here. The first Continue below clears what comes
            // before the rank-up.
            game.Click("Level up first");
            game.Click("Rank up first");
            game.Wait(0.5f);
            game.Click("Win");
            game.Click("Continue");
            game.AwaitPopup<RankUpPopupView>();
            game.Click("Continue");
            game.Click("Hide");
            game.Press(Key.Escape);
            game.Until(() => game.IsHome);
        });
    }

    /// <summary>
    /// The tab is clicked by its label, which also names the picture: "Options" gives
    /// debug-options. The wait gives the panel time to open.
    /// </summary>
    static void OpenDebugTab(TestGame game, string tab)
    {
        game.Press(Key.F12);
        game.Wait(0.5f);
        game.Click(tab);
        game.Picture($"debug-{tab.ToLowerInvariant()}");
    }
}
