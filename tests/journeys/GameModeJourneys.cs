/*
 * Tests the popup where the player picks a game mode, in its variant A, which has a play button
 * for each mode, and its variant B, a carousel with one shared button. OpenModes brings a player
 * of given rank and credits to that popup, and the tests then look at locks, opening times, prices
 * and navigation. Expected fees and prizes come from the server's Mode table, so the texts are
 * held to what is really charged. The opening hours depend on the phone's clock, which a test can
 * move on.
 */
using System.Globalization;
using System.Text.Json;
using Pelko.Server.Modes;
using Tavrin.Navigation;
using Credits = Pelko.Server.Progression.Rewards;

namespace Pelko.Tests;

/// <summary>The clock starts on the hour: Masters is open for twenty minutes, then AllStars for ten.</summary>
public sealed class GameModeJourneys
{
    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    public void ABeginnerFindsTheHigherModesLockedAndIsSentToTheRaceWithoutTokens(string variant) => Journey.Run(game =>
    {
        OpenModes(game, variant, "Tokens = 0");
        game.Picture($"modes-{variant}-beginner");
        Assert.True(game.Shows("Elite"));
        // Enter plays the first card, Classic, which is open to a beginner but cannot be paid with
        // 0 tokens.
        game.Press(Key.Enter);
        game.AwaitPopup<MoreTokenPopupView>();
        game.Press(Key.Escape);
        game.Press(Key.Right);
        game.Wait(0.5f);
        game.Picture($"modes-{variant}-locked");
        Assert.Null(game.FindButton(variant == "A" ? "PlayMasters" : "PlayMode"));

        // A click on a locked card is answered: its rank line shakes, and nothing opens.
        var rankLine = Scenes.FindAll<Headshake>().Where(shake => shake.IsActiveAndEnabled)
            .MinBy(shake => Math.Abs(shake.RectNode.WorldRect.Centre.X - Screen.Width / 2))!;
        // Counted before the click, to show afterwards that the locked card opened nothing.
        int popups = PopupView.AllPopups.Count;
        game.Click(rankLine.SceneObject);
        game.Step(2);
        // Both the flag and the offset are checked, since a shake that moves nothing would not be
        // seen.
        Assert.True(rankLine.IsShaking && rankLine.RectNode.Nudge != Vector2.Zero);
        game.Strip($"modes-{variant}-locked-click", frames: 4, interval: 0.06f);
        Assert.Equal(popups, PopupView.AllPopups.Count);
        game.Wait(1);
        // The line has to come back to its exact place, or repeated clicks would push it away.
        Assert.Equal(Vector2.Zero, rankLine.RectNode.Nudge);
        game.Press(Key.Escape);
        game.Until(() => game.IsHome);
    });

    [Theory]
    [InlineData("A", "PlayMasters")]
    [InlineData("B", "PlayMode")]
    public void AnElitePlayerStartsAMastersGameAndPaysWithAMastersCredit(string variant, string playButton) => Journey.Run(game =>
    {
        OpenModes(game, variant, "Rank = 3, Masters = 5");
        game.Press(Key.Right);
        game.Wait(0.5f);
        game.Click(playButton);
        Assert.Empty(PopupView.AllPopups);
        game.AwaitSeat();
        // The fallback is Classic, so a missing parameter fails the check instead of passing for
        // Masters.
        Assert.Equal(GameModeName.Masters, GameScreenView.Instance!.GetScreenParameter("mode", GameModeName.Classic));
        game.AwaitQuestion();
        // One Masters credit of 5 is spent and the 5 tokens are untouched, on the client here and
        // in the server's row below.
        Assert.Equal((4, 5), (UserManager.Instance.Credits.NbMasters, UserManager.Instance.Credits.NbTokens));
        Assert.Equal((4, 5), (game.Sql("SELECT Masters FROM Players"), game.Sql("SELECT Tokens FROM Players")));

        game.AnswerQuestion(isRight: false);
        game.LoseShow();
        game.Click("FirstButton");
        game.Wait(0.5f);
        game.Picture($"modes-{variant}-replay");
        // Replaying a Masters show goes through the mode popup, where Enter takes the first card,
        // Classic.
        game.Press(Key.Enter);
        game.Until(() => PopupView.AllPopups.Count == 0);
        game.AwaitSeat();
        // The fallback is now Masters, for the same reason: only a parameter that was really set
        // can give Classic.
        Assert.Equal(GameModeName.Classic, GameScreenView.Instance.GetScreenParameter("mode", GameModeName.Masters));
    });

    [Fact]
    public void TheCardsCountDownAndSwapWhenAWindowEnds() => Journey.Run(game =>
    {
        var tracker = RecordingTracker.Register();
        OpenModes(game, "A", "Rank = 5, Masters = 2");
        game.Picture("modes-A-champion");
        // A little of the twenty minutes has gone by and the rest is cut to whole minutes, hence
        // 19. AllStars opens when Masters closes, so both cards give the same number.
        Assert.True(game.Shows("Closes in 19m") && game.Shows("Opens in 19m"));
        Assert.Null(game.FindButton("PlayAllStars"));

        // The popup stays open while the clock jumps, so the cards have to change by themselves:
        // AllStars has just under ten minutes left, shown as 9m.
        game.Phone.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Until(() => game.Shows("Closes in 9m") && game.FindButton("PlayMasters") is null);
        game.Click("PlayAllStars");
        game.AwaitPopup<ConfirmPopupView>();
        game.Picture("modes-no-credit");
        // The prize is read from the server's table, so the text fails if it names another amount.
        Assert.True(game.Shows($"You need 1 All-Stars credit to play. A Masters win pays {Mode.Masters.Prize.Token} tokens"));
        Assert.Contains(tracker.Lines, line => line.Contains("game_mode_click_cta") && line.Contains("AllStars"));
    });

    /// <summary>The server's table of fees and prizes, written out with the words of the language's own table.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    [InlineData("nl-NL")]
    public void TheCardsAndThePopupsPromiseWhatTheServerCharges(string locale)
    {
        var (culture, words) = (CultureInfo.GetCultureInfo(locale), JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "texts", $"{locale[..2]}.json")))!);
        // Credits of zero are left out, as a text would not mention them. An amount above one
        // takes the plural key: 2 tokens use reward.count.token.plural, 1 token uses
        // reward.count.token.
        IEnumerable<string> Said(Credits credits) => new[] { ("token", credits.Token), ("master", credits.Master), ("allstar", credits.Allstar) }
            .Where(credit => credit.Item2 > 0)
            .Select(credit => string.Format(words[$"reward.count.{credit.Item1}{(credit.Item2 > 1 ? ".plural" : "")}"], credit.Item2));

        using var phone = new Phone { Locale = culture };
        phone.Launch(game =>
        {
            OpenModes(game, "A", "Rank = 5, Tokens = 0, Masters = 0, Allstars = 0");
            game.Wait(0.5f);
            game.Picture($"modes-prizes-{locale[..2]}");
            // Keyed by number because the client's enum and the server's Mode are different types
            // that share their ids.
            var tooltips = Scenes.FindAll<GameModeItem>().ToDictionary(item => (int)item.gameModeName, item => item.tooltipLocalizeText.Get<Label>()!.Text);
            foreach (var mode in Mode.Live)
            {
                Assert.All(Said(mode.Prize), said => Assert.Contains(said, tooltips[mode.Id]));
                // A factor of 1 changes nothing and is not looked for; others are written the
                // culture's way, with a decimal comma where it has one.
                if (mode.XpFactor != 1) Assert.Contains($"×{mode.XpFactor.ToString(culture)}", tooltips[mode.Id]);
            }

            game.Press(Key.Right);
            game.Wait(0.5f);
            game.Click("PlayMasters");
            game.AwaitPopup<ConfirmPopupView>();
            game.Picture($"modes-masters-fee-{locale[..2]}");
            // Without a Masters credit the popup has to name the fee and what a Classic win pays
            // towards it.
            Assert.All([.. Said(Mode.Masters.Fee), .. Said(Mode.Classic.Prize)], said => Assert.True(game.Shows(said), said));
            // The first Escape closes this popup, the second the mode popup beneath it.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.ReachHome();

            game.Click("Play");
            game.AwaitPopup<MoreTokenPopupView>();
            game.Picture($"more-tokens-{locale[..2]}");
            Assert.All([.. Said(Mode.Classic.Fee), .. Said(Mode.Race.Prize)], said => Assert.True(game.Shows(said), said));
        });
    }

    [Fact]
    public void TheCarouselFollowsDragsClicksAndArrowsAndStopsAtItsEnds() => Journey.Run(game =>
    {
        OpenModes(game, "B", "Rank = 5, Masters = 2");
        var carousel = Scenes.Find<GameModeScrollView>()!;
        // A drag of 200 to the left moves on by one card, from Classic to Masters.
        game.Drag(new Vector2(700, 1000), new Vector2(500, 1000));
        game.Wait(0.5f);
        game.Picture("modes-B-open");
        Assert.Equal(GameModeName.Masters, Centred());

        game.ClickAt(new Vector2(1040, 1250));
        game.Strip("modes-B-motion", frames: 6, interval: 0.06f);
        // A drag of 800 asks for more than there is, and the carousel must stop at the last card,
        // index 2.
        game.Drag(new Vector2(900, 1000), new Vector2(100, 1000));
        game.Wait(0.5f);
        game.Picture("modes-B-closed");
        // The index and the card in the middle are compared separately, since the selection could
        // change without the cards following.
        Assert.Equal((2, GameModeName.AllStars), (carousel.Context.SelectedIndex, Centred()));
        Assert.Null(game.FindButton("PlayMode"));

        // Two presses lead from index 2 to 0; the third checks that the carousel does not go
        // round.
        for (int i = 0; i < 3; i++) game.Press(Key.Left);
        game.Wait(0.5f);
        Assert.Equal(GameModeName.Classic, Centred());

        // Single fails if no card, or more than one, lies within 1 of the screen's middle, so a
        // carousel at rest between cards fails too.
        static GameModeName Centred() =>
            Scenes.FindAll<GameModeItem>().Single(item => Math.Abs(item.RectNode.WorldRect.Centre.X - Screen.Width / 2) < 1).gameModeName;
    });

    /// <summary>
    /// The rows count from noon on 4 March: 45 minutes give a countdown, 3 hours a time on the same
    /// day, 21 hours reach 09:00 on the next day and so need a date, and 31 days lead to 4 April.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75, "Closes in 45m 00s")]
    [InlineData(true, 3, "Closes at 15:00")]
    [InlineData(false, 21, "Opens 5 Mar, 09:00")]
    [InlineData(false, 31 * 24, "Opens 4 Apr, 12:00")]
    public void ADelayIsACountdownATimeOrADate(bool isOpened, double hours, string expected) => Journey.Run(game =>
    {
        game.ReachHome();
        Assert.Equal(expected, GameModeItem.DescribeDelay(isOpened, TimeSpan.FromHours(hours), new DateTime(2026, 3, 4, 12, 0, 0)));
    });

    /// <summary>
    /// The variant is set before home is reached and the row is changed before the popup opens, so
    /// that both are in place when the cards are built. The nickname is set because Play would
    /// otherwise ask for one; columns is appended to the UPDATE as it stands.
    /// </summary>
    static void OpenModes(TestGame game, string variant, string columns)
    {
        game.SetRemoteValue("GAME_MODE_POPUP", variant);
        game.ReachHome();
        game.Sql($"UPDATE Players SET Pseudo = 'Mika', {columns}");
        game.RefreshUser();
        game.Click("Modes");
        // The identifier proves that the requested variant opened, without which a test could pass
        // on the wrong one.
        Assert.Equal(variant == "A" ? "game_mode" : "game_mode_v2", game.AwaitPopup<PopupView>().Identifier);
    }
}
