/*
 * Plays the result popup and the level-ups and rank-ups that follow it, either over the result or
 * on the next visit to home, and checks their order. Each test first calls Earn, which hides home
 * and changes the player's row, so that the client holds progress that no screen has shown yet.
 * Two tests then build the popup by hand with fixed amounts instead of playing a game; the third
 * lets home catch up.
 */
using Tavrin.Navigation;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class CongratsJourneys
{
    static UserManager User => UserManager.Instance;

    [Fact]
    public void AVictoryPlaysCreditsXpLevelUpButtonsAndRankUpInOrder() => Journey.Run(game =>
    {
        // The row holds the totals after the win shown below: 9 tokens are the welcome's 5 plus
        // the 4 passed to Show, and the Masters credit is the 1 passed after them.
        Earn(game, "Xp = 140, Tokens = 9, Masters = 1, Rank = 1, Pseudo = 'Mika'");
        int replays = 0;
        var popup = CongratsPopupView.Create(isVictory: true);
        popup.SetButtonsTexts("REPLAY", null);
        popup.SetButtonsCallbacks(() => replays++, null, null);
        popup.Show(true, "Victory!", "You are the champion of the show!", 140, 4, 1, 0);
        game.Wait(0.8f);
        game.Picture("congrats-win-credits");
        // Neither key may close the result or trigger a button while the credits are still
        // playing; the count of replays at the end would show it.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Strip("congrats-win-motion", interval: 0.25f);

        game.AwaitPopup<LevelUpPopupView>();
        game.Wait(0.4f);
        game.Picture("congrats-level-up");
        Assert.True(game.Shows("Mika") && game.Shows(User.Profile.GetNickname()));
        // The buttons have to wait until the level-up is closed, otherwise a key could go to the
        // popup beneath it.
        Assert.False(game.HasLogged("ShowButtons()"));
        game.Press(Key.Enter);
        game.Until(() => game.Shows("Goal reached!"));
        game.Wait(0.6f);
        game.Picture("congrats-win");

        game.AwaitPopup<RankUpPopupView>();
        game.Wait(0.6f);
        game.Picture("congrats-rank-up");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.True(game.Shows("NEW GOAL") && game.Shows("to become Expert"));
        game.Picture("congrats-new-goal");
        var ribbon = game.Labels.Single(label => label.Text == "NEW GOAL").Node.Parent!.SceneObject.RectNode.WorldRect;
        var bar = Scenes.FindAll<XpBar>().Single().ProgressBar!.Node.Parent!.SceneObject.RectNode.WorldRect;
        // The bar and the ribbon must stand at least 16 apart; the upper bound is left open.
        Assert.InRange(bar.Min.Y - ribbon.Max.Y, 16, float.MaxValue);
        // The second text was null, so that button must not be there.
        Assert.Null(game.FindButton("SecondButton"));
        game.Press(Key.Enter);
        // One replay after several presses of Enter: only the last press, with the buttons shown,
        // reached the callback.
        Assert.Equal(1, replays);
    });

    [Fact]
    public void ADefeatReachesItsButtonsThoughTheBarHasNothingToShowAndTheLevelCheckFails() => Journey.Run(game =>
    {
        Earn(game, "Xp = 130, MissionProgress = 1");
        // Stopped only after Earn, which needs the server for its update and refresh; the popup's
        // level check then fails.
        game.Phone.StopServer();
        // Without the stored XP the gauge has no earlier value to rise from, and the buttons must
        // come all the same.
        Preferences.DeleteKey("xp_gauge_current_xp_key");
        bool hasLeft = false;
        var popup = CongratsPopupView.Create(isVictory: false);
        popup.SetButtonsTexts("REPLAY", "SHOW");
        popup.SetButtonsCallbacks(() => { }, () => { }, () => hasLeft = true);
        popup.Show(false, "Game over", "The belt was faster this time. Answer quickly to stay ahead!", 30, 0, 0, 0);
        game.Until(() => game.Shows("1 / 2") && game.FindButton("SecondButton") is not null);
        game.Wait(0.5f);
        game.Picture("congrats-lose");
        // The failed check must not put an error or a level-up on top of the result.
        Assert.Equal([popup], PopupView.AllPopups);
        game.Press(Key.Escape);
        Assert.True(hasLeft);
    });

    [Fact]
    public void TheHomeScreenPlaysAMissedLevelUpThenTheRankUpAndLaterVisitsDoNotStall() => Journey.Run(game =>
    {
        Earn(game, "Xp = 300, Rank = 2");
        // Called while the rank is still 2 and its result dropped, so that the change to 3 below
        // is a step that home has yet to play.
        User.Missions.GetPreviousMissionForAnim();
        game.Sql("UPDATE Players SET Rank = 3");
        game.RefreshUser();
        NavigationManager.Instance.ShowScreen("Home");
        game.AwaitPopup<LevelUpPopupView>();
        // Four seconds without a key: the rank-up must wait for the level-up to be closed instead
        // of opening over it.
        game.Wait(4);
        Assert.Single(PopupView.AllPopups);
        game.Press(Key.Enter);
        game.AwaitPopup<RankUpPopupView>();
        game.Wait(0.7f);
        Assert.True(game.Shows("Masters shows unlocked") && !game.Shows("All-Stars shows unlocked"));
        game.Picture("home-rank-up");
        game.Press(Key.Enter);
        game.ReachHome();
        game.Picture("home-progression");
        // 300 XP reads as 50 / 150, so this level begins at 250 and the next at 400.
        Assert.True(game.Shows("50 / 150") && game.Shows("to become Hero"));

        // With nothing left to play, a second visit must settle too.
        NavigationManager.Instance.ShowScreen("Home");
        game.ReachHome();
    });

    /// <summary>Leaves the home screen, as for a game, and brings the player's data to what that game would have left.</summary>
    static void Earn(TestGame game, string columns)
    {
        game.ReachHome();
        // Home is hidden, and given a step to go, before the data changes; left open, it could
        // play the progress that the test wants to see elsewhere.
        NavigationManager.Instance.CurrentScreen!.Hide();
        game.Step();
        game.Sql($"UPDATE Players SET {columns}");
        game.RefreshUser();
    }
}
