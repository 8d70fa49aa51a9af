namespace Tavrin.Utilities;

/// <summary>Shows one web page at a time over the game, and relays what the page says.</summary>
public sealed class WebviewManager : Component
{
    /// <summary>The scheme of the addresses by which a page sends a message.</summary>
    public const string MessageScheme = "unity";

    public static string TemplateResourcePath = nameof(WebviewTemplate);
    public static string SpinnerText = "";
    public static WebViewEdge openTransition = WebViewEdge.None, closeTransition = WebViewEdge.None;

    static WebviewManager? instance;
    static string? url;
    static bool shouldClearCache = true;

    public IWebView webView = null!;

    /// <summary>The addresses of the pages shown, the first at the bottom: a link opens its page over the one that it is on.</summary>
    readonly List<string> pages = [];

    public static event WebviewEventHandler? OnMessageReceived;
    public static event Action? OnWebviewClosed;

    /// <summary>Ignored while a view is open.</summary>
    public static void Show(string? url)
    {
        if (instance is not null) return;
        WebviewManager.url = url;
        instance = new WebviewManager();
        // Like a phone's own view, it lies over the game whichever scene comes and goes behind it.
        Scenes.Instantiate(WebviewTemplate.Create(out instance.webView).Named(TemplateResourcePath).With(instance), Scenes.Persistent.Node);
    }

    public static void ClearCache() => shouldClearCache = true;

    public void Close()
    {
        Log.Info("WebviewUI - Close()");
        webView.Hide(closeTransition, 0.2f, SceneObject.Destroy);
    }

    protected override void OnStart()
    {
        if (shouldClearCache) webView.CleanCache();
        shouldClearCache = false;
        webView.OnShouldClose += HandleShouldClose;
        webView.OnPageFinished += HandleLoadingComplete;
        webView.OnPageErrorReceived += HandleLoadingError;
        webView.OnMessageReceived += HandleMessage;
        webView.SetShowToolbar(false);
        webView.SetBackButtonEnabled(false);
        webView.AddUrlScheme(MessageScheme);
        webView.SetShowSpinnerWhileLoading(true);
        webView.SetSpinnerText(SpinnerText);
        webView.Load(url);
    }

    protected override void OnDestroy()
    {
        webView.OnShouldClose -= HandleShouldClose;
        webView.OnPageFinished -= HandleLoadingComplete;
        webView.OnPageErrorReceived -= HandleLoadingError;
        webView.OnMessageReceived -= HandleMessage;
        if (instance is null) return;
        Log.Guard(OnWebviewClosed);
        instance = null;
    }

    /// <summary>The cross and Escape close the page on top, so that a page opened from a link gives way to the one it was opened from.</summary>
    bool HandleShouldClose()
    {
        if (pages.Count > 1)
        {
            pages.RemoveAt(pages.Count - 1);
            webView.Load(pages[^1]);
        }
        else
        {
            Close();
        }
        return false;
    }

    void HandleLoadingComplete(int statusCode, string address)
    {
        Log.Info($"WebviewUI - HandleLoadingComplete() statusCode={statusCode} url={address}");
        if (pages.LastOrDefault() != address) pages.Add(address);
        webView.Show(openTransition, 0.25f);
    }

    void HandleLoadingError(int errorCode, string errorMessage)
    {
        Log.Warning($"WebviewUI - HandleLoadingComplete() errorCode={errorCode} errorMessage={errorMessage}");
        SceneObject.Destroy();
    }

    void HandleMessage(WebViewMessage message)
    {
        OnMessageReceived?.Invoke(message.Path, message.Args);
        if (message.Path == "action" && message.Args.ContainsKey("closeWebview")) Close();
    }
}
