/*
 * Shows the current settings and passes taps on to the managers that own them. OnCreated
 * subscribes to the login and language events and draws the first state; from then on either event
 * runs RefreshUI, which reads everything anew. Both OnExit and OnDestroy unsubscribe, because the
 * managers' events would otherwise keep calling a popup that is gone.
 */
using Tavrin.BugReport;
using Tavrin.Localization;
using Tavrin.Navigation;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The switches, the language, the social login and the pages. It keeps no setting itself: each control calls its owner.</summary>
public sealed partial class SettingsPopupView : BasePopupView
{
    CustomToggle vibrationToggle = null!, audioToggle = null!;
    LocalizeText languageCountryButton = null!;
    SceneObject loginToFbButton = null!;
    Label? versionText;

    public SceneObject debuggerButton = null!;

    public void OnSwitchVibrations() => SettingsManager.ToggleVibrations();

    public void OnSwitchAudio() => SettingsManager.ToggleAudio();

    public void OnClickLanguageCountry()
    {
        var popup = NavigationManager.Instance.CreatePopup<LanguageCountryPopupView>()!;
        // Refreshes the label when the language popup closes, whatever was chosen there.
        popup.OnClosed += RefreshLanguageButton;
        popup.Show();
    }

    public void LoginToFacebook() => FacebookManager.Instance.Login(["email"]);

    public void OpenHelpPage() => AppManager.OpenHelpPage();

    public void OpenTermsPage() => AppManager.OpenTermsPage();

    public void OpenPrivacyPage() => AppManager.OpenPrivacyPage();

    public void OnClickFacebookPage() => AppManager.OpenFacebookPage();

    public void OnClickDebugger() => BugReportManager.Instance?.ShowBugReportForm();

    public void NavigateToAdmin()
    {
        // The id is escaped so that characters such as & or # cannot break the query.
        if (AppSettings.Debug) Host.OpenUrl($"{BackendHosts.Php}/admin/user/?userId={Uri.EscapeDataString(UserManager.Instance.UserId)}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FacebookManager.Instance.OnLogin += OnSocialLogin;
        LocalizationManager.Instance.OnLanguageChanged += RefreshUI;
        RefreshUI();
    }

    protected override void OnExit()
    {
        base.OnExit();
        Unsubscribe();
    }

    // A popup that goes down with its scene never exits.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
    }

    /// <summary>
    /// May run twice for one popup; removing a handler that is no longer there has no effect.
    /// </summary>
    void Unsubscribe()
    {
        FacebookManager.Instance.OnLogin -= OnSocialLogin;
        LocalizationManager.Instance.OnLanguageChanged -= RefreshUI;
    }

    /// <summary>
    /// The outcome is read from the profile, not from the error.
    /// </summary>
    void OnSocialLogin(string? error) => RefreshUI();

    void RefreshUI()
    {
        loginToFbButton.SetActive(string.IsNullOrEmpty(UserManager.Instance.Profile.Fuid) && AppManager.IsFacebookConnectionEnabled());
        vibrationToggle.Init(SettingsManager.IsVibrationEnabled);
        audioToggle.Init(SettingsManager.IsAudioEnabled);
        RefreshLanguageButton();
        // Only the version line is optional, so its check stays after the other refreshes.
        if (versionText is null) return;
        // The label reads markup, so the id is escaped before it goes between the tags.
        string debugDetails = AppSettings.Debug ? $" [PROD] [DEBUG]\nUserID = <b>{Markup.Escape(UserManager.Instance.UserId)}</b>" : "";
        versionText.Text = Application.Version + debugDetails;
        versionText.Get<Button>()?.Enabled = AppSettings.Debug;
    }

    void RefreshLanguageButton() => languageCountryButton.SetKey($"lang.{LocalizationManager.Instance.GetCurrentLanguage()?.LanguageName}");
}
