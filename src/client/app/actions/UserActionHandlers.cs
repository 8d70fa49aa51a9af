/*
 * Connects the commands to AppManager's messages, pages and links. Initialize registers the
 * handlers with UserActionManager, which splits an action at its separators and calls the handler
 * with what follows the command. Parameters may be missing, so each handler that reads them checks
 * for that.
 */
using Tavrin.Navigation;
using static Pelko.UserActionManager;

namespace Pelko;

/// <summary>The game's four commands: "text", "path", "url" and "refresh".</summary>
public static class UserActionHandlers
{
    public static void Initialize()
    {
        // Call this once: registering a command a second time throws.
        Instance.RegisterActionHandler("text", HandleTextAction);
        Instance.RegisterActionHandler("path", HandlePathAction);
        Instance.RegisterActionHandler("url", HandleUrlAction);
        Instance.RegisterActionHandler("refresh", HandleRefreshAction);
    }

    /// <summary>A message; whatever follows it is another action, run after "Ok".</summary>
    static void HandleTextAction(ActionData data)
    {
        if (data.Parameters is not [var message, .. var followUp]) return;
        Log.Info($"UserActionHandlers - HandleTextAction() {message}");
        AppManager.ShowMessage(message).OnResult += result =>
        {
            // "text|Hello|path|support" shows "Hello", then passes on "path|support". With nothing
            // left the joined text is empty, which SetAction ignores.
            if (result == PopupResult.Ok) Instance.SetAction(string.Join(ActionSeparator, followUp));
        };
    }

    static void HandlePathAction(ActionData data)
    {
        // The optional second parameter is null when absent; the app store page does not use it.
        // An unknown page name does nothing.
        string? anchor = data.Parameters.ElementAtOrDefault(1);
        switch (data.Parameters.FirstOrDefault())
        {
            case "appStore": AppManager.GotoAppStore(); break;
            case "support": AppManager.OpenHelpPage(anchor); break;
            case "legal": AppManager.OpenLegalPage(anchor); break;
            case "terms": AppManager.OpenTermsPage(anchor); break;
            case "privacy": AppManager.OpenPrivacyPage(anchor); break;
        }
    }

    static void HandleUrlAction(ActionData data)
    {
        // The webview is used when no flag follows the address or the flag is "Y"; another flag,
        // such as "N", turns it off.
        if (data.Parameters is [not "" and var address, .. var rest])
            AppManager.OpenURL(AppManager.InsertUrlParams(address), useWebview: rest is [] or ["Y", ..]);
    }

    // The server may send it, and it must not be reported as unknown.
    static void HandleRefreshAction(ActionData data) { }
}
