/*
 * Shows the popups that ask the player for language and country or for a nickname, and reports
 * back through a callback. An accepted nickname goes through ChangePseudo, which updates the
 * profile, tells the listeners and sends the change to the server.
 */
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Tracker;

namespace Pelko;

public sealed partial class UserManager
{
    /// <summary>Lets the player confirm language and country if the last login asked for it, then calls back.</summary>
    public void DisplayGeozoneConfirmation(Action? callback)
    {
        if (!shouldConfirmGeozone)
        {
            callback?.Invoke();
            return;
        }
        // Lowered before the popup opens, so one login leads to one prompt at most, however the
        // popup is closed.
        shouldConfirmGeozone = false;
        var popup = NavigationManager.Instance.CreatePopup<LanguageCountryPopupView>()!;
        popup.OnClosed += callback;
        popup.Show();
    }

    /// <summary>Asks for a nickname unless the player has one; calls back true when there is one.</summary>
    public void RequestPseudo(Action<bool>? callback)
    {
        if (string.IsNullOrWhiteSpace(Profile.Pseudo)) EditPseudo(callback);
        else callback?.Invoke(true);
    }

    /// <summary>
    /// The callback tells whether this popup gave a nickname: a player who already has one and
    /// cancels gets false.
    /// </summary>
    public void EditPseudo(Action<bool>? callback)
    {
        var popup = NavigationManager.Instance.CreatePopup<InputPopupView>("enter_pseudo")!;
        popup.SetTitle("enterPseudoPopup.title".Localize());
        popup.SetContent("enterPseudoPopup.content".Localize());
        popup.SetPlaceholder("enterPseudoPopup.placeholder".Localize());
        popup.SetInputText(Profile.Pseudo);
        popup.SetCheckers(new MinSizeChecker
        {
            MinSize = AppSettings.PseudoMinChar,
            Error = "enterPseudoPopup.error.minSize".Localize(AppSettings.PseudoMinChar),
        });
        popup.SetContentType(ContentType.Alphanumeric);
        popup.SetRejectionNote("enterPseudoPopup.dropped".Localize());
        popup.SetMaxChar(AppSettings.PseudoMaxChar);
        popup.OnResultWithData += (result, data) =>
        {
            // Data that is not a string becomes null here, and is refused like a blank text even
            // when the result is Ok.
            bool isAccepted = result == PopupResult.Ok && !string.IsNullOrWhiteSpace(data as string);
            if (isAccepted) ChangePseudo(data as string);
            callback?.Invoke(isAccepted);
        };
        popup.Show();
    }

    void ChangePseudo(string? pseudo)
    {
        // Compared before SetPseudo, after which the two would be equal. An unchanged nickname is
        // not tracked and flags no update.
        if (pseudo != Profile.Pseudo) TrackerManager.TrackEvent("pseudo_updated");
        Profile.SetPseudo(pseudo);
        OnUserRefreshed?.Invoke();
        UpdateUser();
    }
}
