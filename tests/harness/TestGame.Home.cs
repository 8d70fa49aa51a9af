using Tavrin.Navigation;
using Tavrin.Utilities;

namespace Pelko.Tests;

/// <summary>The way to the home screen, from which every journey starts.</summary>
sealed partial class TestGame
{
    /// <summary>Whether the home screen is up, uncovered, and has shown everything that was pending.</summary>
    public bool IsHome => HomeScreenView.Instance is { IsActiveAndEnabled: true } home
        && home.Get<LoadingQueue>() is null && PopupView.AllPopups.Count == 0 && FindButton("Settings") is not null;

    /// <summary>Goes through the boot to the home screen, as a new player accepting the terms, the language and the welcome.</summary>
    /// <param name="withTutorials">Otherwise the player has seen them all.</param>
    public void ReachHome(bool withTutorials = false)
    {
        if (!withTutorials) SkipTutorials();
        while (!IsHome && !TutorialTrigger.HasAnyTutorialStarted())
        {
            Until(() => IsHome || TutorialTrigger.HasAnyTutorialStarted() || FirstRunButton() is not null, what: "the home screen");
            if (FirstRunButton() is { } button) Click(button.SceneObject);
        }
        Wait(0.6f);
    }

    /// <summary>Steps until a popup of that kind is open and has come to rest.</summary>
    public T AwaitPopup<T>() where T : PopupView
    {
        Until(() => NavigationManager.Instance.FindPopup<T>() is not null, what: typeof(T).Name);
        var popup = NavigationManager.Instance.FindPopup<T>()!;
        Wait(0.5f);
        return popup;
    }

    public void SkipTutorials()
    {
        string[] keys =
        [
            TutorialKeys.RaceHome, TutorialKeys.ShowHome, TutorialKeys.RaceGameMode,
            TutorialKeys.RaceWon, TutorialKeys.FirstRaceLost, TutorialKeys.Portal,
        ];
        foreach (string key in keys) TutorialTrigger.SetDone(key);
    }

    Button? FirstRunButton() => PopupView.AllPopups.LastOrDefault() switch
    {
        CguPopupView => FindButton("Accept"),
        LanguageCountryPopupView => FindButton("Apply"),
        ConfirmPopupView when HomeScreenView.Instance is not null => FindButton("Ok"),
        _ => null,
    };
}
