using Tavrin.Navigation;

namespace Pelko;

/// <summary>Every screen, scene and popup of the game.</summary>
static class Views
{
    public static NavigationManager CreateNavigation() => new()
    {
        HomeScreen = new ScreenData("Home", null),
        Screens = [],
        // The common popups are not recyclable: a kept one, created again by its own close listener, would lose its new listeners.
        Popups =
        [
            new PopupData<ErrorPopupView>("error", ErrorPopupView.Template) { Persistent = true },
            new PopupData<ConfirmPopupView>("confirm", ConfirmPopupView.Template) { Persistent = true },
            new PopupData<YesNoPopupView>("yes_no", YesNoPopupView.Template),
            new PopupData<InputPopupView>("input", InputPopupView.Template),
            new PopupData<MoreTokenPopupView>("more_tokens", MoreTokenPopupView.Template),
        ],
    };
}
