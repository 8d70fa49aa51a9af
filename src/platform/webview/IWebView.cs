namespace Tavrin.Platform;

/// <summary>A web view inside the app. It reports on the main thread, and stays hidden until it is shown.</summary>
public interface IWebView
{
    /// <summary>The user asked to close the view; true lets it destroy itself.</summary>
    event Func<bool>? OnShouldClose;

    /// <summary>With the status code and the address.</summary>
    event Action<int, string>? OnPageFinished;

    /// <summary>With an error code and its message.</summary>
    event Action<int, string>? OnPageErrorReceived;

    /// <summary>The page went to an address of a scheme given to <see cref="AddUrlScheme"/>.</summary>
    event Action<WebViewMessage>? OnMessageReceived;

    void CleanCache();
    void SetShowToolbar(bool show, bool animated = false, bool onTop = true, bool adjustInset = false);
    void SetBackButtonEnabled(bool enabled);
    void AddUrlScheme(string scheme);
    void SetShowSpinnerWhileLoading(bool show);
    void SetSpinnerText(string? text);

    /// <summary>Loads an absolute http or https address, which is already encoded; any other is a page error.</summary>
    void Load(string? url);

    void Show(WebViewEdge edge, float duration, Action? completed = null);
    void Hide(WebViewEdge edge, float duration, Action? completed = null);
}
