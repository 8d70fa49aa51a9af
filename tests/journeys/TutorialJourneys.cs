/*
 * Follows new players through the guided tutorials: which one comes when, how Enter follows it,
 * how Escape or the skip button ends it, and what is kept afterwards. Await is the hub: it steps
 * until the tutorial of a key has started, clearing level-ups and rank-ups through Celebrate, and
 * then checks which buttons can be reached. Tests with two launches use one Phone for both, so the
 * second start shows what the first one stored.
 */
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData("A", "race_home", "show_home")]
    [InlineData("B", "show_home", "race_home")]
    public void TheHomeTutorialsComeInTheirOrderNeverOverAPopupAndOnlyOnce(string onboarding, string first, string second)
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            // Has to be set before home is reached, since the first tutorial there already depends
            // on it: A begins with the race, B with the show.
            game.SetRemoteValue("ONBOARDING", onboarding);
            game.ReachHome(withTutorials: true);
            Await(game, first);
            Assert.Empty(PopupView.AllPopups);
            // Enter follows the tip to its button, which opens the input popup, and the tutorial
            // must be over by then. A tip that was followed lets the second one come in the same
            // visit, as soon as Escape has closed the popup.
            game.Press(Key.Enter);
            game.AwaitPopup<InputPopupView>();
            Assert.False(TutorialTrigger.HasAnyTutorialStarted());
            game.Press(Key.Escape);

            Await(game, second);
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.True(game.IsHome);
        });
        phone.Launch(game =>
        {
            game.ReachHome(withTutorials: true);
            game.Wait(2);
            // One tip was followed and the other closed, and both count as done. The two seconds
            // give a wrongly repeated one time to appear.
            Assert.False(TutorialTrigger.IsTutorialStarted(first) || TutorialTrigger.IsTutorialStarted(second));
        });
    }

    [Fact]
    public void EscapeClosesAHomeTipWhoseNextWaitsForTheNextVisitAndThePlayArrowsGiveWayToIt()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            game.ReachHome(withTutorials: true);
            var arrows = Scenes.Find<BuzzerButtonAnimations>()!;
            Await(game, TutorialKeys.RaceHome);
            AssertTheHandCoversNoText(game);
            Assert.False(arrows.IsPointing);
            game.Press(Key.Escape);
            // Three seconds are left for the next tip to turn up, which it must not do: after a
            // tip closed with Escape, the show's waits for the next launch.
            game.Wait(3);
            Assert.False(TutorialTrigger.HasAnyTutorialStarted());
            Assert.True(game.IsHome && TutorialTrigger.IsAlreadyDone(TutorialKeys.RaceHome));
            Assert.True(arrows.IsPointing);
            game.Picture("tutorial-closed");
        });
        phone.Launch(game =>
        {
            game.ReachHome(withTutorials: true);
            Await(game, TutorialKeys.ShowHome);
            AssertTheHandCoversNoText(game);
            // The arrows give way to the race's tip and not to this one: they go on pointing while
            // the show's tip is up.
            Assert.True(Scenes.Find<BuzzerButtonAnimations>()!.IsPointing);
            game.Click("SkipTutorial");
            game.Wait(3);
            Assert.False(TutorialTrigger.HasAnyTutorialStarted());
        });
    }

    [Fact]
    public void TheCarouselPointsANewPlayerAtItsRaceButton() => Journey.Run(game =>
    {
        game.SetRemoteValue("GAME_MODE_POPUP", "B");
        game.ReachHome(withTutorials: true);
        // The home tip leaves no other button within reach, so Modes cannot be clicked until it is
        // skipped.
        game.Click("SkipTutorial");
        game.Click("Modes");
        Await(game, TutorialKeys.RaceGameMode);
        game.Press(Key.Enter);
        game.AwaitPopup<InputPopupView>();
        game.Press(Key.Escape);
        // The first Escape closed the input popup alone, and the carousel is still there; the
        // second one leaves it.
        Assert.NotNull(game.FindButton("PlayMode"));
        game.Press(Key.Escape);
        game.Until(() => game.IsHome);
    });

    [Fact]
    public void ANewPlayerIsLedThroughTwoRacesAndAShowAndKeepsWhatTheyEarned()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            // Gathered as they open, because Celebrate dismisses these popups on the way and none
            // would be left to find at the end.
            HashSet<Type> popups = [];
            PopupView.OnPopupOpened += popup => popups.Add(popup.GetType());
            game.ReachHome(withTutorials: true);
            Await(game, TutorialKeys.RaceHome);
            game.ClickRaceAtHome();
            game.LoseRaceByDistance();
            Await(game, TutorialKeys.FirstRaceLost);
            // A lost race does not complete the mission, so the result must not speak of its
            // tokens.
            Assert.False(game.Shows("from your mission"));
            game.Press(Key.Enter);
            game.WinRace();

            // The second race completes the first mission: the popup says which part of what it pays is the mission's.
            game.AwaitPopup<CongratsPopupView>();
            game.Wait(0.5f);
            // The popup shows the total: of the 4 tokens, 2 are the mission's and the other 2 are
            // the race's own.
            Assert.True(game.Shows("+4") && game.Shows("Including 2 tokens from your mission"));
            game.AwaitRaceResultButtons();
            game.Wait(1.3f);
            game.Picture("race-result-mission");
            Await(game, TutorialKeys.RaceWon);
            game.Press(Key.Escape);
            game.Click("Home");
            Await(game, TutorialKeys.ShowHome);
            // No step here waited for the carousel's tip, yet it must count as done by now.
            Assert.True(TutorialTrigger.IsAlreadyDone(TutorialKeys.RaceGameMode));
            game.Press(Key.Enter);
            game.AwaitSeat();
            game.WinShow();
            game.Until(() => Scenes.Find<AchievementToast>() is not null);
            Celebrate(game, until: () => game.FindButton("Home") is not null);
            // The first set is the one required: both kinds must have opened, and other popups may
            // have opened as well.
            Assert.Superset(new HashSet<Type> { typeof(LevelUpPopupView), typeof(RankUpPopupView) }, popups);
            AssertTotalsAreTheServers(game);
            File.WriteAllText(StarsFile(game), Stars());
        });
        phone.Launch(game =>
        {
            game.ReachHome();
            AssertTotalsAreTheServers(game);
            Assert.Equal(File.ReadAllText(StarsFile(game)), Stars());
            // Fetching the same user again must not announce achievements that were already
            // earned.
            game.RefreshUser();
            Assert.Null(Scenes.Find<AchievementToast>());
        });
    }

    // Two launches share nothing but the phone.
    static string StarsFile(TestGame game) => Path.Combine(game.Phone.DataDirectory, "stars.txt");

    /// <summary>
    /// One text such as "3:1 4:0", an ID and its step for each entry, in the list's order, so that
    /// two launches can be compared as strings.
    /// </summary>
    static string Stars() => string.Join(' ', AchievementManager.Instance.Achievements!.Select(entry => $"{entry.ID}:{entry.CurrentStep}"));

    /// <summary>
    /// Compares what the game shows its player with the server's row. The columns and the values
    /// are matched by position, so a new one has to go into both lists at the same place.
    /// </summary>
    static void AssertTotalsAreTheServers(TestGame game)
    {
        var (level, credits) = (UserManager.Instance.XpLevel, UserManager.Instance.Credits);
        string[] columns = ["Xp", "Level", "Rank", "Tokens", "Masters"];
        Assert.Equal(
            columns.Select(column => game.Sql($"SELECT {column} FROM Players")),
            [level.Xp, level.Level, (long)level.Rank, credits.NbTokens, credits.NbMasters]);
    }

    /// <summary>Steps on, dismissing level-ups and rank-ups.</summary>
    static void Celebrate(TestGame game, Func<bool> until)
    {
        while (!until())
        {
            // Waits for the goal or for a celebration, whichever comes first. Both are looked at
            // again after the half second, so Enter is not pressed on a screen that has no
            // celebration. Several in a row take one pass each.
            game.Until(() => until() || IsCelebrating());
            game.Wait(0.5f);
            if (IsCelebrating()) game.Press(Key.Enter);
        }

        // Looks at the last popup in the list alone, so that Enter does not go to another one
        // lying over a celebration.
        static bool IsCelebrating() => PopupView.AllPopups.LastOrDefault() is LevelUpPopupView or RankUpPopupView;
    }

    /// <summary>No text on the screen, dimmed or lit, lies under the glove of the tapping hand (the middle of its picture).</summary>
    static void AssertTheHandCoversNoText(TestGame game)
    {
        var hand = Scenes.Find<TutorialHand>()!.RectNode;
        // A grid of 6 by 8 points, from 15% to 85% of the picture's width and from 10% to 87% of
        // its height. The transform takes them to where the hand is drawn, whatever its turn or
        // scale.
        var glove = Enumerable.Range(0, 6).SelectMany(i => Enumerable.Range(0, 8).Select(j =>
            Vector2.Transform(hand.Rect.Min + hand.Rect.Size * new Vector2(0.15f + i * 0.14f, 0.1f + j * 0.11f), hand.LocalToWorld)));
        foreach (var label in game.Labels)
        {
            var box = label.RectNode.WorldRect;
            // A label's box can be larger than its text, so the text's own place is worked out: 80
            // wide in a box of 200 with alignment 0.5, it starts 60 in. Using the box would report
            // covers where there is no text.
            var ink = new Rect(box.Min + (box.Size - label.Layout.Size) * label.Alignment, label.Layout.Size);
            Assert.False(glove.Any(ink.Contains), $"The tutorial's hand covers \"{label.Text}\" at {ink}");
        }
    }

    /// <summary>Steps until the tutorial is up, and checks that it leaves the player its button and a way out.</summary>
    static void Await(TestGame game, string key)
    {
        Celebrate(game, until: () => TutorialTrigger.IsTutorialStarted(key));
        game.Wait(1.2f);
        game.Picture($"tutorial-{key}");
        var target = TutorialTrigger.Triggers[key].TutorialView!.targetButton!;
        var reachable = Scenes.FindAll<Button>().Where(button => button.IsReachable).Select(button => button.SceneObject.Name);
        // Exactly two buttons may be reachable. The names are sorted, so the expected pair holds
        // for targets whose name sorts before SkipTutorial.
        Assert.Equal([target.SceneObject.Name, "SkipTutorial"], reachable.Order());
    }
}
