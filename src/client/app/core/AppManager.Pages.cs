/*
 * Opens the game's pages and other addresses in the web view or through the host. The named page
 * methods go through OpenPage, which adds the language and login token and ends in OpenURL; the
 * Facebook page goes to OpenURL directly, and the store straight to the host. InsertUrlParams
 * stands apart: it fills placeholders in an address that the caller already has, and OpenURL does
 * not call it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrin.Localization;
using Tavrin.Tracker;
using Tavrin.Utilities;

namespace Pelko;

// Web pages and addresses.
public static partial class AppManager
{
    static Language? CurrentLanguage => LocalizationManager.Instance.GetCurrentLanguage();

    public static void GotoAppStore()
    {
        Log.Info($"AppManager - GotoAppStore() - url={AppSettings.PlayStoreUrl}");
        Host.OpenUrl(AppSettings.PlayStoreUrl);
    }

    public static void OpenTermsPage(string? anchor = null) => OpenPage("terms", anchor, useWebview: true);

    public static void OpenPrivacyPage(string? anchor = null) => OpenPage("privacy", anchor, useWebview: true);

    public static void OpenHelpPage(string? anchor = null) => OpenPage("faq", anchor, useWebview: true);

    public static void OpenLegalPage(string? anchor = null) => OpenPage("legalfaq", anchor, useWebview: true);

    public static void OpenFacebookPage()
    {
        if (AppSettings.FacebookPageUrl != "") OpenURL(AppSettings.FacebookPageUrl, useWebview: true);
    }

    public static void OpenPage(string pageName, string? anchor, bool useWebview)
    {
        string token = Uri.EscapeDataString(UserManager.Instance.AuthToken);
        // Built twice, with a masked token for the log line and the real one for opening; an empty
        // token is logged as empty, which shows that there was none. The anchor comes last because
        // a fragment must follow the query, as in /faq?languageId=3&token=abc#pay.
        string AddressWith(string shownToken) =>
            $"{BackendHosts.Php}/{pageName}?languageId={CurrentLanguage?.LanguageId}&token={shownToken}"
            + (string.IsNullOrEmpty(anchor) ? "" : $"#{anchor}");

        TrackerManager.TrackEvent($"Page/{pageName}/Open", new Dictionary<string, object?> { ["anchor"] = anchor ?? "none" });
        Log.Info($"ApplicationManager - OpenPage() useWebview={useWebview} url={AddressWith(token == "" ? "" : "******")}");
        OpenURL(AddressWith(token), useWebview);
    }

    public static void OpenURL(string? url, bool useWebview)
    {
        if (useWebview) WebviewManager.Show(url);
        else Host.OpenUrl(url);
    }

    /// <summary>Fills an address's placeholders. Anyone can send one, so only the backend's get the player's identity.</summary>
    [return: NotNullIfNotNull(nameof(url))]
    public static string? InsertUrlParams(string? url)
    {
        if (string.IsNullOrEmpty(url)) return url;
        if (BackendHosts.Owns(url))
        {
            url = url
                .Replace("$TOKEN", Uri.EscapeDataString(UserManager.Instance.AuthToken))
                .Replace("$USERID", Uri.EscapeDataString(UserManager.Instance.UserId));
        }
        // $LANGID must go before $LANG, its prefix: the other way round, code "en" would turn
        // $LANGID into "enID". Without a current language both are simply removed.
        return url
            .Replace("$LANGID", CurrentLanguage?.LanguageId.ToString())
            .Replace("$LANG", CurrentLanguage?.LanguageCode)
            .Replace("$APPCODE", AppCode)
            .Replace("$APPID", "1");
    }
}
