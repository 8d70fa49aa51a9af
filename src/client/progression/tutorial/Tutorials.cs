using static Pelko.ConditionType;

namespace Pelko;

/// <summary>The game's tutorials. Each is a trigger with its overlay, to be put in a box that covers the screen.</summary>
public static class Tutorials
{
    const string GameFinished = "game_finished";

    /// <param name="isHomeSettled">Whether the home screen has shown all that was pending.</param>
    public static SceneObject FirstRace(Button race, Func<bool> isHomeSettled) =>
        Create(TutorialKeys.RaceHome, Icons.Flag, Tone.Aqua, race, isHomeSettled,
            new(HasNotCompletedOldOnboardingTuto), new(CanDisplayRaceHomeTuto), new(NbRacesEqualTo, "0"));

    public static SceneObject FirstShow(Button play, SceneObject tokens, Func<bool> isHomeSettled)
    {
        var tutorial = Create(TutorialKeys.ShowHome, Icons.Token, Tone.Pink, play, isHomeSettled,
            new(HasNotCompletedOldOnboardingTuto), new(CanDisplayShowHomeTuto),
            new(NbClassicGamesSmallerThan, "1"), new(CanPlayInNormalGame));
        tutorial.Get<TutorialTrigger>()!.TutorialView!.highlightObjects.Add(tokens);
        return tutorial;
    }

    /// <summary>The carousel gives it its button when it opens.</summary>
    public static SceneObject RaceOfCarousel() =>
        Create(TutorialKeys.RaceGameMode, Icons.Flag, Tone.Aqua, target: null, cue: null,
            new(IsNewGameModePopup), new(NbRacesEqualTo, "0"));

    public static SceneObject RaceWon(Button playShow) =>
        Create(TutorialKeys.RaceWon, Icons.Token, Tone.Pink, playShow, cue: null,
            new(CanPlayInNormalGame), new(NbClassicGamesSmallerThan, "1"));

    public static SceneObject FirstRaceLost(Button retry) => Create(TutorialKeys.FirstRaceLost, Icons.Replay, Tone.Aqua, retry, cue: null);

    /// <summary>It waits for a first finished game, so that a new player meets the game before the portal.</summary>
    public static SceneObject Portal(Button portal) =>
        Create(TutorialKeys.Portal, Icons.Star, Tone.Grape, portal, cue: null, new TutorialCondition(EventHasBeenRaised, GameFinished));

    /// <summary>For the popup that ends a game or a race.</summary>
    public static TutorialEvent GameFinishedEvent() => new() { EventName = GameFinished };

    // None hands over to the next: its button leads to another screen, where the next would be spent unseen.
    static SceneObject Create(string key, Sprite icon, Tone tone, Button? target, Func<bool>? cue, params TutorialCondition[] conditions)
    {
        var view = new TutorialView { targetButton = target };
        var trigger = new TutorialTrigger { key = key, targetObject = view, conditions = conditions, triggerOtherTutorialsOnEnded = false };
        return Ui.Box($"Tutorial {key}", TutorialOverlay.Template(view, key, icon, tone))
            .With(trigger).With(new TutorialGuard(trigger) { Cue = cue });
    }
}
