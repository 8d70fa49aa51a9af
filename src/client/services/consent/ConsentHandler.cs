/*
 * Runs the consent part of the boot in two steps, each with a callback that lets the boot go on.
 * InitConsent starts the consent manager, and HandleCguPopup shows the terms if an answer is
 * needed and grants the consents once they are closed. The callbacks are kept in static fields
 * because an answer may come only after retries, renewed logins or error popups. The retry counts
 * are static too and are never refilled, so they last for the whole run.
 */
using Tavrin.Consent;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Tracker;

namespace Pelko;

/// <summary>The two consent steps of the boot: loading the consents, then the terms popup while any is unanswered.</summary>
public static class ConsentHandler
{
    static Action<bool>? onConsentInitialized;
    static Action? onCguPopupHandled;
    /// <summary>
    /// Three retries follow the first attempt, so each request is made at most four times before
    /// its step gives up.
    /// </summary>
    static int consentInitTriesLeft = 3, grantTriesLeft = 3;

    static ConsentManager Consents => ConsentManager.Instance;
    static int LanguageId => LocalizationManager.Instance.GetCurrentLanguage()?.LanguageId ?? 0;
    static string SpinnerText => "text.loading".Localize();

    /// <summary>Calls back false when the retries are used up; the game then runs with every consent unknown.</summary>
    public static void InitConsent(Action<bool>? callback)
    {
        onConsentInitialized = callback;
        Log.Info("ConsentHandler - InitConsent()");
        // The manager gets the language and spinner text only when it is started, so later changes
        // are passed on here.
        LocalizationManager.Instance.OnLanguageChanged += () => (Consents.LanguageId, Consents.SpinnerText) = (LanguageId, SpinnerText);
        if (Consents.IsInit) OnConsentInitialized(error: null);
        else StartConsentManager();
    }

    public static void HandleCguPopup(Action? callback)
    {
        onCguPopupHandled = callback;
        if (!Consents.ShouldAskConsent())
        {
            callback?.Invoke();
            return;
        }
        var popup = NavigationManager.Instance.CreatePopup<CguPopupView>("cgu")!;
        // Subscribed before Show, so that no closing can be missed. The step's callback then waits
        // for the outcome of the grant.
        popup.OnClosed += GrantAllConsents;
        popup.Show();
    }

    static void StartConsentManager() => Consents.Init(
        OnConsentInitialized, AppManager.AppCode, UserManager.Instance.AuthToken, AppSettings.GdprUrl, SpinnerText, LanguageId, null);

    static void OnConsentInitialized(string? error)
    {
        if (string.IsNullOrWhiteSpace(error))
        {
            Log.Info("ConsentHandler - Consent initialized successful");
            onConsentInitialized?.Invoke(true);
        }
        else if (consentInitTriesLeft == 0)
        {
            Log.Warning("ConsentHandler - Consent initialization failed, max retries reached");
            onConsentInitialized?.Invoke(false);
        }
        else if (error == ConsentManager.InvalidTokenError)
        {
            Log.Warning("ConsentHandler - Invalid token...");
            RenewLogin(RetryInitialization);
        }
        else
        {
            AppManager.DisplayErrorPopup("NO_INTERNET", RetryInitialization, trackError: true);
        }
    }

    static void RetryInitialization()
    {
        // Counted when the retry runs, so an error popup costs nothing until its action is called.
        consentInitTriesLeft--;
        StartConsentManager();
    }

    static void GrantAllConsents() => Consents.GrantAllConsents(OnGrantAllConsentsRequested);

    static void OnGrantAllConsentsRequested(string? error)
    {
        const string LogPrefix = "ConsentHandler - OnGrantAllConsentsRequested() -";
        if (string.IsNullOrWhiteSpace(error))
        {
            // The event is tracked only if each consent now reads as granted, but the boot goes on
            // either way.
            if (Enum.GetValues<ConsentID>().All(id => Consents.GetConsentStatus(id) == ConsentStatus.Granted))
            {
                Log.Info($"{LogPrefix} Success");
                TrackerManager.TrackEvent("Popup/CGU/Ok");
            }
            onCguPopupHandled?.Invoke();
        }
        else if (error == ConsentManager.InvalidTokenError)
        {
            Log.Info($"{LogPrefix} Invalid token");
            // A grant that was never stored is asked for again at the next start.
            if (grantTriesLeft-- > 0) RenewLogin(GrantAllConsents);
            else onCguPopupHandled?.Invoke();
        }
        else
        {
            Log.Info($"{LogPrefix} Grant all consents failed - {error}");
            // While tries remain the popup's action repeats the grant; after that it is the step's
            // callback, so the player can still get into the game. At 0 the test fails, and the
            // count drops to -1.
            AppManager.DisplayErrorPopup(error, grantTriesLeft-- > 0 ? GrantAllConsents : onCguPopupHandled, trackError: true);
        }
    }

    /// <summary>
    /// The login's result is ignored: if it failed, the repeated request reports its own error and
    /// uses up another try.
    /// </summary>
    static void RenewLogin(Action then)
    {
        UserManager.Instance.Logout();
        UserManager.Instance.Login(_ => then());
    }
}
