/*
 * Asks for the missing consents through a web page, then reads the answers back from the server.
 * AskConsent leads to CheckConsents, which either calls back at once or has TryOpenWebview build
 * the address and OpenWebViewUrl show it. When the page reports that it is done, the record is
 * fetched again and CheckConsents runs once more, so the page can reopen while something is still
 * unanswered. A page error or an early close ends the round with an error instead. The loader, the
 * stored callback and closePage are the state shared between these steps.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrin.Utilities;

namespace Tavrin.Consent;

// The consent server's own page, on which the player answers consent by consent.
public partial class ConsentManager
{
    Action<string?>? onConsentCallback;
    SceneObject? loader;
    /// <summary>
    /// Non-null only while a page is open; AbandonPage relies on this to tell a live page from one
    /// already closed.
    /// </summary>
    Action? closePage;

    public static event WebviewMessageHandler? OnMessageReceived;

    /// <summary>Opens the page while any consent is unanswered, and calls back when none is.</summary>
    public virtual void AskConsent(Action<string?>? callback)
    {
        onConsentCallback = callback;
        if (IsInit) CheckConsents();
        else Log.Error($"ConsentManager - AskConsent() - {NotInitializedError}");
    }

    protected virtual void OpenWebViewUrl(Uri uri)
    {
        // A second page in the same round finds the loader of the first still up and keeps it. It
        // is rebuilt only if it is missing or was destroyed elsewhere.
        if (loader is null or { IsDestroyed: true }) loader = Scenes.Instantiate(ConsentLoader.Template());
        var page = Scenes.Instantiate(WebviewTemplate.Create(out var webView));
        // Captures this page and its web view, so ClosePage needs no other reference. The objects
        // are destroyed only when the 0.2 s hide has finished.
        closePage = () => webView.Hide(WebViewEdge.Top, 0.2f, () =>
        {
            webView.CleanCache();
            page.Destroy();
        });
        webView.OnMessageReceived += message => OnPageMessage(message.Path, message.Args);
        webView.OnPageErrorReceived += (_, _) => AbandonPage("Http error");
        webView.OnShouldClose += () =>
        {
            AbandonPage("Closed without an answer");
            return false;
        };
        webView.SetShowToolbar(false);
        webView.SetBackButtonEnabled(false);
        webView.AddUrlScheme(WebviewManager.MessageScheme);
        webView.SetShowSpinnerWhileLoading(true);
        webView.SetSpinnerText(SpinnerText);
        webView.Load(uri.AbsoluteUri);
        webView.Show(WebViewEdge.Top, 0.25f);
    }

    /// <summary>
    /// The page's messages are not read for answers here, so the statuses have to come from the
    /// server.
    /// </summary>
    protected virtual void OnConsentWebviewIsClosed() => AskConsentToServer();

    protected virtual void DispatchOnConsentCallback(string? error)
    {
        // Removed before the callback runs, so that whatever the caller shows next is not covered
        // by the overlay.
        loader?.Destroy();
        loader = null;
        onConsentCallback?.Invoke(error);
    }

    protected void OnPageMessage(string path, Dictionary<string, string>? args)
    {
        Log.Info($"ConsentManager - OnPageMessage() - path={path}, args={Json.Write(args)}");
        // Listeners hear every message, including those that the checks below ignore.
        OnMessageReceived?.Invoke(path, args);
        if (path != "consentAction" || args is null) return;
        // Only the presence of this key and of removeUserData counts, not their values, and one
        // message may carry several keys.
        if (args.ContainsKey("closeWebview"))
        {
            OnConsentWebviewIsClosed();
            ClosePage();
        }

        if (args.ContainsKey("removeUserData"))
            foreach (var component in ConsentRequirableItems.ToArray()) Log.Guard(component.HandleDataDeletion);
        if (args.TryGetValue("openUrl", out string? url)) Host.OpenUrl(url);
    }

    void ClosePage()
    {
        closePage?.Invoke();
        closePage = null;
    }

    void AbandonPage(string error)
    {
        // An error that arrives after ClosePage stops here, so it cannot end a round that is
        // waiting for the server's answer.
        if (closePage is null) return;
        ClosePage();
        DispatchOnConsentCallback(error);
    }

    /// <summary>
    /// Expects IsInit to be true, since GetConsentStatus answers Unknown before that. With Cgu
    /// granted and Analytics unanswered, the page opens in Edit mode; with Cgu itself unanswered,
    /// the record's InitConsentWebviewMode decides.
    /// </summary>
    void CheckConsents()
    {
        if (ConsentData?.Consents is not { Count: > 0 })
        {
            Log.Info($"ConsentManager - CheckConsents() - {NoConsentError}");
            DispatchOnConsentCallback(null);
        }
        else if (GetUnknownConsents().Count == 0)
        {
            Log.Info("ConsentManager - CheckConsents() - The user has already given his consents");
            UpdateComponents();
            DispatchOnConsentCallback(null);
        }
        else if (GetConsentStatus(ConsentID.Cgu) == ConsentStatus.Granted)
        {
            Log.Info("ConsentManager - CheckConsents() - The user has given cgu consent but has consents with unknown status");
            TryOpenWebview(ConsentData, ConsentWebviewMode.Edit);
        }
        else
        {
            TryOpenWebview(ConsentData, ConsentData.InitConsentWebviewMode);
        }
    }

    void TryOpenWebview(ConsentData record, ConsentWebviewMode mode)
    {
        // Edit lists the consents other than Cgu whatever their status, so answers already given
        // can be changed too.
        var consents = mode switch
        {
            ConsentWebviewMode.Edit => record.Consents!.FindAll(item => item.ConsentId != nameof(ConsentID.Cgu)),
            ConsentWebviewMode.AppStart_ShowUnknownAndRevokedConsents => GetUnknownOrRevokedConsents(),
            _ => GetUnknownConsents(),
        };
        var payload = new ConsentWebviewPayload(
            LanguageId, UserToken, AppId, OptOut == "Y", mode, consents, Application.Version, IDFA, ABTest);
        Log.Info($"ConsentManager - TryOpenWebview() - consentWebviewMode={mode}, url={record.ConsentWebviewUrl}");
        // The JSON is escaped because its quotes, braces and ampersands would otherwise break the
        // query string.
        if (TryCreatePageUri($"{record.ConsentWebviewUrl}?payload={Uri.EscapeDataString(Json.Write(payload))}", out var uri, out var failure))
        {
            OpenWebViewUrl(uri);
            return;
        }
        Log.Warning($"ConsentManager - TryOpenWebview() - Cannot create uri, error{failure}, url={record.ConsentWebviewUrl}");
        DispatchOnConsentCallback("Http error");
    }

    /// <summary>The page is fetched and shown like any web page, so only a web address will do.</summary>
    static bool TryCreatePageUri(string address, [NotNullWhen(true)] out Uri? uri, [NotNullWhen(false)] out Exception? failure)
    {
        (uri, failure) = (null, null);
        try
        {
            // An empty ConsentWebviewUrl leaves "?payload=...", which is not absolute and throws.
            // A "file" address parses but is turned down by its scheme on the next line.
            var parsed = new Uri(address, UriKind.Absolute);
            if (parsed.Scheme is "http" or "https") uri = parsed;
            else failure = new UriFormatException($"Not a web address: {parsed.Scheme}");
        }
        catch (UriFormatException exception)
        {
            failure = exception;
        }
        return uri is not null;
    }
}
