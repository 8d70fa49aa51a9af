namespace Pelko;

/// <summary>The tests that a tutorial can wait for.</summary>
public enum ConditionType
{
    EventHasBeenRaised, EventHasNotBeenRaised, TutorialIsDone, TutorialIsNotDone,
    NbRacesSmallerThan, CanPlayInNormalGame, NbClassicGamesSmallerThan,
    CanDisplayRaceHomeTuto, CanDisplayShowHomeTuto, HasNotCompletedOldOnboardingTuto,
    CannotPlayInNormalGame, NbRacesEqualTo, IsOldGameModePopup, IsNewGameModePopup,
}
