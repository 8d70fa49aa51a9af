/*
 * Checks when tutorials start, what ends or interrupts them, and what they leave behind. ShowHome
 * builds a small home screen whose race tutorial starts by itself, while other tests create
 * TutorialTrigger objects directly. The triggers share static state: a registry of those still
 * waiting or running, and a record of those done. Ending one lets another start, so the order in
 * which triggers are created matters.
 */
using Tavrin.Navigation;
using static Tavrin.Engine.Ui;

namespace Pelko.Tests.Client;

public sealed class TutorialTests
{
    /// <summary>
    /// Enter acts as the highlighted button and Escape as the skip button, so two rows lead to each
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData("Race", Key.None, "Click")]
    [InlineData(null, Key.Enter, "Click")]
    [InlineData("SkipTutorial", Key.None, "Close")]
    [InlineData(null, Key.Escape, "Close")]
    public void ATutorialEndsByItsButtonOrIsClosedAndLeavesNoTrace(string? button, Key key, string step) => Sandbox.Run(game =>
    {
        // The tracker is registered before the screen is built, so the Show event is caught. The
        // Escape pressed two frames after the start must be ignored: the tutorial is still up a
        // second later, and just one closing event is tracked.
        var tracker = RecordingTracker.Register();
        List<string> pressed = [];
        var race = ShowHome(pressed);
        game.Until(() => TutorialTrigger.IsTutorialStarted("race_home"));
        game.Step(2);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Picture("tutorial-overlay");
        Assert.Null(game.FindButton("Play"));

        if (button is null) game.Press(key);
        else game.Click(button);
        game.Step(2);
        Assert.Equal(step == "Click" ? ["Race"] : [], pressed);
        Assert.Equal(["event Tuto/race_home/Show", $"event Tuto/race_home/{step}"], tracker.Lines.Where(line => line.Contains("Tuto")));
        Assert.True(TutorialTrigger.IsAlreadyDone("race_home"));
        // While it runs, the tutorial lends its target a shortcut and a canvas. Both must be gone
        // afterwards, or the button would keep reacting to the key.
        Assert.Equal((Key.None, null), (race.Shortcut, race.Get<Canvas>()));
        Assert.NotNull(game.FindButton("Play"));
    });

    [Fact]
    public void ATutorialGivesWayToAPopupAndComesBackAfterIt() => Sandbox.Run(game =>
    {
        // The popup stops the tutorial without marking it done, which is why it can return. Enter
        // must go to the popup and close it, not press the race button.
        ShowHome([]);
        game.Wait(1);
        Scenes.CreatePersistent("Navigation", Views.CreateNavigation()).CreatePopup<ErrorPopupView>()!.Show();
        game.Wait(1);
        Assert.False(TutorialTrigger.HasAnyTutorialStarted());
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Empty(PopupView.AllPopups);
        Assert.True(TutorialTrigger.IsTutorialStarted("race_home"));
    });

    [Fact]
    public void ThePortalTutorialWaitsForAFinishedGameAndHangsBelowAButtonAtTheTop() => Sandbox.Run(game =>
    {
        // The first Trigger call is refused because no finished game has been signalled. Creating
        // the GameFinishedEvent object makes the same call succeed.
        Scenes.Instantiate(Canvas("Home").Holding(
            Buttons.Icon("Portal", Tone.Grape, Icons.Star, null, side: 136).At(Anchor.TopLeft, 36, -216).As(out Button portal),
            Tutorials.Portal(portal).As(out TutorialTrigger trigger)));
        trigger.Trigger();
        Assert.False(trigger.IsStarted);

        Scenes.CreatePersistent("End of game", Tutorials.GameFinishedEvent());
        game.Step();
        trigger.Trigger();
        game.Wait(1);
        game.Picture("tutorial-portal");
        // Screen Y grows upwards, so a top edge below the portal's bottom edge means the skip
        // button hangs underneath it.
        Assert.True(game.FindButton("SkipTutorial")!.RectNode.WorldRect.Max.Y < portal.RectNode.WorldRect.Min.Y);
        game.Press(Key.Enter);
        Assert.True(trigger.IsAlreadyDone());
    });

    [Fact]
    public void OneTutorialRunsAtATimeAndItsEndStartsTheFirstWhoseConditionsHold() => Sandbox.Run(game =>
    {
        // When "a" ends, "b" is passed over because "seen" has not been raised, and "c" comes
        // before "d". After "c", "b" starts ahead of "d" although it has no autoStart.
        TutorialTrigger[] triggers =
        [
            new() { key = "a", autoStart = true },
            new() { key = "b", conditions = [new(ConditionType.EventHasBeenRaised, "seen")] },
            new() { key = "c", autoStart = true, conditions = [new(ConditionType.TutorialIsDone, "a")] },
            new() { key = "d", autoStart = true },
        ];
        foreach (var trigger in triggers) Scenes.CreatePersistent(trigger.key, trigger);
        Assert.Equal("a", Started());
        TutorialTrigger.EndTutorial("a");
        Assert.Equal("c", Started());
        TutorialEvent.Raise("seen");
        TutorialTrigger.SetDone("c");
        Assert.Equal("b", Started());
        Assert.Equal(["b", "d"], TutorialTrigger.Triggers.Keys);

        // Single throws when no trigger or more than one is started, so each call also proves that
        // exactly one is running.
        string Started() => triggers.Single(trigger => trigger.IsStarted).key;
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATriggerDisabledDuringItsDelayShowsNothing(bool onlyOnce) => Sandbox.Run(game =>
    {
        // The trigger is disabled at once, within its delay of 1 second, and the wait of 2 seconds
        // outlasts that delay. With startOnlyOnce it already counts as done, although the view
        // never appeared.
        var view = Scenes.CreatePersistent("View", new TutorialView());
        var trigger = new TutorialTrigger { key = "a", targetObject = view, autoStart = true, startDelay = 1, startOnlyOnce = onlyOnce };
        Scenes.CreatePersistent("Trigger", trigger).Enabled = false;
        game.Wait(2);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Empty(TutorialTrigger.Triggers);
        Assert.Equal(onlyOnce, TutorialTrigger.IsAlreadyDone("a"));
    });

    [Fact]
    public void ConditionsReadCreditsGamesSettingsAndEarlierTutorials() => Sandbox.Run(game =>
    {
        UserManager.Instance.Credits.SetNbMasters(3);
        UserManager.Instance.Stats.StatsByGameMode[GameModeName.BuzzersRace] = new() { nbGames = 1 };
        TutorialTrigger.ValidateInCache("play");
        ConditionType[] holding =
        [
            ConditionType.EventHasNotBeenRaised, ConditionType.TutorialIsNotDone, ConditionType.CanPlayInNormalGame,
            ConditionType.NbClassicGamesSmallerThan, ConditionType.CanDisplayRaceHomeTuto, ConditionType.CannotPlayInNormalGame,
            ConditionType.NbRacesEqualTo, ConditionType.IsOldGameModePopup,
        ];
        // Each condition type gets the same argument, "1", which serves as a key or as a number:
        // one race equals 1, and no classic games is fewer than 1. GetValues returns the types in
        // order of value, so the expected list must keep that order, and a new type that holds
        // must be added to it.
        Assert.Equal(holding, Enum.GetValues<ConditionType>().Where(type => new TutorialCondition(type, "1").Check()));
    });

    /// <summary>
    /// Returns the button the tutorial points at. "Play" lies outside the tutorial, so whether it
    /// can be found tells if the overlay is blocking the screen.
    /// </summary>
    static Button ShowHome(List<string> pressed)
    {
        Scenes.Instantiate(Canvas("Home").Holding(
            Buttons.Primary("Play", () => pressed.Add("Play")).Size(560, 300).At(Anchor.BottomLeft, 100, 60),
            Buttons.Toned("Race", Tone.Aqua, () => pressed.Add("Race")).Size(260, 280).At(Anchor.BottomRight, -44, 76).As(out Button race),
            Tutorials.FirstRace(race, () => true)));
        return race;
    }
}
