/*
 * Creates popups through NavigationManager for errors, plain messages, the choice of game mode and
 * an outdated version. Each method does its set-up first and calls Show last, so that content and
 * handlers are in place before the player can answer. DisplayErrorPopup and ShowMessage also
 * return the popup, for callers that want to adjust it further.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.RemoteConfig;
using Tavrin.Tracker;

namespace Pelko;

// The popups that any part of the game may raise.
public static partial class AppManager
{
    /// <summary>Tells the player of a failure; <paramref name="callback"/> runs when the popup closes.</summary>
    public static ErrorPopupView DisplayErrorPopup(string? error, Action? callback = null, bool trackError = false)
    {
        string? code = TrackerManager.GetErrorCode(error);
        Log.Warning($"ApplicationManager - DisplayErrorPopup() error={error} hashCode={code}");
        if (trackError) TrackerManager.TrackError(error);
        TrackerManager.TrackErrorPopup(error);

        var popup = NavigationManager.Instance.CreatePopup<ErrorPopupView>(string.IsNullOrEmpty(error) ? "generic" : error)!;
        popup.OnClosed += callback;
        // An error "NO_NET" looks for the text "error.NO_NET"; an error without a text of its own
        // gets the generic one, while the code set below still tells such errors apart.
        string key = $"error.{error}";
        popup.SetContent((LocalizationManager.Instance.HasLocalization(key) ? key : "error.GENERIC").Localize());
        popup.SetCode(code);
        popup.Show();
        return popup;
    }

    /// <summary>Shows a text that the player must acknowledge.</summary>
    public static ConfirmPopupView ShowMessage(string? text, Action? onClosed = null)
    {
        var popup = NavigationManager.Instance.CreatePopup<ConfirmPopupView>()!;
        popup.SetContent(text);
        popup.OnClosed += onClosed;
        popup.Show();
        return popup;
    }

    public static void ShowGameModePopup()
    {
        // A missing setting counts as "A"; any other value selects the second version.
        PopupView? popup = RemoteConfigManager.Instance.GetValue("GAME_MODE_POPUP", "A") == "A"
            ? NavigationManager.Instance.CreatePopup<GameModePopupView>("game_mode")
            : NavigationManager.Instance.CreatePopup<GameModeV2PopupView>("game_mode_v2");
        popup?.Show();
    }

    public static void HandleOudatedVersion(bool blockUser, Action? callback)
    {
        var popup = NavigationManager.Instance.CreatePopup<ConfirmPopupView>()!;
        popup.SetTitle("popup.client_version_outdated.title".Localize());
        popup.SetContent("popup.client_version_outdated.message".Localize());
        popup.SetButtonLabel("popup.client_version_outdated.button".Localize());
        // A blocked user cannot dismiss the popup and has to answer it.
        popup.CanBeHidden = !blockUser;
        // The callback runs on every result, not just Ok, and after the store has been opened, so
        // the caller regains control either way.
        popup.OnResult += result =>
        {
            if (result == PopupResult.Ok) GotoAppStore();
            callback?.Invoke();
        };
        popup.Show();
    }
}
