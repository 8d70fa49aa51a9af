/*
 * Evaluates a single start condition, chosen by Type, against live state: stored events and
 * tutorial marks, the player's credits and game counts, and remote settings. TutorialTrigger
 * requires all of its conditions to pass; nothing is cached here, so the answer may differ at the
 * next call.
 */
using System.Globalization;
using Tavrin.RemoteConfig;

namespace Pelko;

/// <summary>One test that must hold for a tutorial to start.</summary>
/// <param name="Value">An event's name, a tutorial's key or a count, by type.</param>
public record TutorialCondition(ConditionType Type, string Value = "")
{
    const string Onboarding = "ONBOARDING", GameModePopup = "GAME_MODE_POPUP";

    static UserCredits Credits => UserManager.Instance.Credits;

    /// <summary>
    /// Parsed on use, so the counting types throw if Value is empty or not a whole number, while
    /// other types never read it.
    /// </summary>
    int Count => int.Parse(Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The two home tutorials take turns by variant: under "A" the race one may show at once and
    /// the show one waits until RaceHome is done; under "B" it is the reverse. A type without a
    /// case never holds.
    /// </summary>
    public virtual bool Check() => Type switch
    {
        ConditionType.EventHasBeenRaised => TutorialEvent.HasBeenRaised(Value),
        ConditionType.EventHasNotBeenRaised => !TutorialEvent.HasBeenRaised(Value),
        ConditionType.TutorialIsDone => IsDone(Value),
        ConditionType.TutorialIsNotDone => !IsDone(Value),
        ConditionType.NbRacesSmallerThan => GamesOf(GameModeName.BuzzersRace) < Count,
        ConditionType.CanPlayInNormalGame => Credits.NbTokens > 0 || Credits.NbMasters > 0 || Credits.NbAllstars > 0,
        ConditionType.NbClassicGamesSmallerThan => GamesOf(GameModeName.Classic) < Count,
        ConditionType.CanDisplayRaceHomeTuto => VariantOf(Onboarding) == "A" || IsDone(TutorialKeys.ShowHome),
        ConditionType.CanDisplayShowHomeTuto => VariantOf(Onboarding) == "B" || IsDone(TutorialKeys.RaceHome),
        ConditionType.HasNotCompletedOldOnboardingTuto => !IsDone(TutorialKeys.OldPlay) && !IsDone(TutorialKeys.OldRace),
        ConditionType.CannotPlayInNormalGame => Credits.NbTokens <= 0,
        ConditionType.NbRacesEqualTo => GamesOf(GameModeName.BuzzersRace) == Count,
        ConditionType.IsOldGameModePopup => VariantOf(GameModePopup) == "A",
        ConditionType.IsNewGameModePopup => VariantOf(GameModePopup) == "B",
        _ => false,
    };

    static bool IsDone(string key) => TutorialTrigger.IsAlreadyDone(key);

    static int GamesOf(GameModeName mode) => UserManager.Instance.Stats.GetNbGames(mode);

    /// <summary>
    /// "A" is passed as the default, the variant that stands for the old popup.
    /// </summary>
    static string? VariantOf(string setting) => RemoteConfigManager.Instance.GetValue(setting, "A");
}
