/*
 * Loads a page in stages: Load fetches it, Read parses it on a background thread, and back on the
 * main thread a new PageView replaces the old. Clicked links come back through Follow, which may
 * raise a message, scroll or load again. One cancellation source covers the current load, and a
 * newer Load, Hide or destruction cancels it, after which that load reports nothing. Showing and
 * hiding only fade and slide the window, independently of loading.
 */
namespace Tavrin.Platform;

/// <summary>Really fetches a page and shows its headings, text, pictures and links. It runs no scripts.</summary>
/// <param name="window">What fades in and out; it holds <paramref name="viewport"/>, which the page fills.</param>
public sealed class LocalWebView(CanvasGroup window, SceneNode viewport, SceneObject spinner, Label spinnerText, PageStyle style)
    : Component, IWebView
{
    const int TimeoutSeconds = 15, LargestPage = 256 * 1024;
    const int UnreadablePage = -1;

    /// <summary>
    /// Ignores case, so a link matches however its scheme is written.
    /// </summary>
    readonly HashSet<string> schemes = new(StringComparer.OrdinalIgnoreCase);
    CancellationTokenSource? loading;
    /// <summary>
    /// The address of the page on display, against which relative links are resolved.
    /// </summary>
    Uri? address;
    PageView? page;
    bool showsSpinner, isShown;

    public event Func<bool>? OnShouldClose;
    public event Action<int, string>? OnPageFinished;
    public event Action<int, string>? OnPageErrorReceived;
    public event Action<WebViewMessage>? OnMessageReceived;

    public void CleanCache() => PageView.CleanCache();

    // The panel has neither a toolbar nor a history, so there is nothing for these two to switch.
    public void SetShowToolbar(bool show, bool animated = false, bool onTop = true, bool adjustInset = false) { }

    public void SetBackButtonEnabled(bool enabled) { }

    public void AddUrlScheme(string scheme) => schemes.Add(scheme);

    public void SetShowSpinnerWhileLoading(bool show) => showsSpinner = show;

    public void SetSpinnerText(string? text) => spinnerText.Text = text ?? "";

    public void Load(string? url)
    {
        // Silences the previous load before its source is replaced, so two loads cannot both
        // report or put up a page.
        loading?.Cancel();
        var cancellation = (loading = new CancellationTokenSource()).Token;
        spinner.SetActive(showsSpinner);
        var call = HttpCall.Get(url);
        call.TimeoutSeconds = TimeoutSeconds;
        cancellation.Register(call.Abort);
        call.Send(_ =>
        {
            // An aborted call may still call back, and must neither raise an error nor hide the
            // spinner of the load that replaced it.
            if (cancellation.IsCancellationRequested) return;
            // The order decides what is reported. A failed connection gives -1. A response that is
            // not HTML gives its status code if the call has an error, and -1 otherwise. An HTML
            // body is shown whatever its status, so a 404 page with HTML ends in OnPageFinished
            // with 404. More than 262144 bytes is refused.
            if (call.Result == HttpResult.ConnectionError) Fail(UnreadablePage, call.Error!);
            else if (!IsHtml(call)) Fail(call.Error is null ? UnreadablePage : call.StatusCode, call.Error ?? "The page is not HTML");
            else if (call.Bytes.Length > LargestPage) Fail(UnreadablePage, "The page is too large");
            else Read(call, cancellation);
        });
    }

    public void Show(WebViewEdge edge, float duration, Action? completed = null)
    {
        if (!isShown) Fade(show: true, edge, duration, completed);
    }

    public void Hide(WebViewEdge edge, float duration, Action? completed = null)
    {
        // A page that finished now would show the view again.
        loading?.Cancel();
        spinner.SetActive(false);
        Fade(show: false, edge, duration, completed);
    }

    /// <summary>The user's close gesture, for the frame's button.</summary>
    public void RequestClose()
    {
        // Without a handler the view closes. With several, the last one called decides.
        if (OnShouldClose?.Invoke() ?? true) SceneObject.Destroy();
    }

    /// <summary>
    /// Starts hidden, and gives the first fade its starting point.
    /// </summary>
    protected override void OnAwake() => window.Alpha = 0;

    protected override void OnDestroy() => loading?.Cancel();

    static bool IsHtml(HttpCall call) =>
        call.GetResponseHeader("Content-Type")?.Contains("html", StringComparison.OrdinalIgnoreCase) ?? false;

    void Read(HttpCall call, CancellationToken cancellation)
    {
        var reader = new PageReader(style.Link);
        var reading = Task.Run(() => reader.Read(call.Text, cancellation));
        MainThread.After(reading, () =>
        {
            // Checked again, since a new Load or a Hide may have come during the parsing.
            if (cancellation.IsCancellationRequested) return;
            if (!reading.IsCompletedSuccessfully)
            {
                Fail(UnreadablePage, "The page cannot be read");
                return;
            }

            address = new Uri(call.Url);
            spinner.SetActive(false);
            // The old page stays visible until its successor has been read, so a failed load
            // leaves it in place.
            page?.SceneObject.SetActive(false);
            page?.SceneObject.Destroy();
            page = new PageView(address, style, Follow);
            Scenes.Instantiate(page.Build(reader), viewport);
            page.ScrollTo(address.Fragment);
            OnPageFinished?.Invoke(call.StatusCode, call.Url);
        });
    }

    void Fail(int code, string message)
    {
        spinner.SetActive(false);
        OnPageErrorReceived?.Invoke(code, message);
    }

    void Follow(string target)
    {
        // Registered schemes come first, as they are messages to the app and not pages. A fragment
        // scrolls the current page. Anything else is resolved against the page's address, so
        // "../b" on /docs/a leads to /b, and loads only if it is an acceptable web address. While
        // the view is hidden or fading out, such links do nothing.
        if (target.Split(WebViewMessage.SchemeSeparator, 2) is [var scheme, _] && schemes.Contains(scheme))
            OnMessageReceived?.Invoke(WebViewMessage.Parse(target));
        else if (target.StartsWith('#'))
            page?.ScrollTo(target);
        else if (isShown && Uri.TryCreate(address, target, out var uri) && WebAddress.TryParse(uri.AbsoluteUri, out _))
            Load(uri.AbsoluteUri);
    }

    void Fade(bool show, WebViewEdge edge, float duration, Action? completed)
    {
        isShown = show;
        // Starts from the present alpha, so reversing a fade midway does not jump.
        float from = window.Alpha;
        var away = Screen.Size * edge switch
        {
            WebViewEdge.Top => Vector2.UnitY,
            WebViewEdge.Left => -Vector2.UnitX,
            WebViewEdge.Bottom => -Vector2.UnitY,
            WebViewEdge.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        // Two tweens at once would both write the alpha and the offset.
        Tween.StopAll(window.SceneObject);
        Tween.Run(window.SceneObject, duration, Ease.OutQuad, progress =>
        {
            window.Alpha = float.Lerp(from, show ? 1 : 0, progress);
            // The offset follows the alpha: on a screen 1000 high, the top edge at alpha 0.25
            // gives 750. A Show that begins there reaches alpha 0.625 and offset 375 at progress
            // 0.5.
            window.RectNode.Nudge = away * (1 - window.Alpha);
        }, completed);
    }
}
