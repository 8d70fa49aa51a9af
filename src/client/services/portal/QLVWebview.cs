/*
 * Passes Show on to the static WebviewManager and raises that manager's two static events again as
 * its own. The constructor subscribes and Dispose unsubscribes; without Dispose the static events
 * would keep a discarded instance alive and relaying.
 */
using Tavrin.Utilities;

namespace Tavrin.QLV;

/// <summary>Shows the portal in the game's web view.</summary>
public sealed class QLVWebview : IWebview, IDisposable
{
    public QLVWebview()
    {
        WebviewManager.OnMessageReceived += RelayMessage;
        WebviewManager.OnWebviewClosed += RelayClosing;
    }

    public event WebviewEventHandler? OnMessageReceived;
    public event Action? OnWebviewClosed;

    public void Show(string url) => WebviewManager.Show(url);

    public void Dispose()
    {
        WebviewManager.OnMessageReceived -= RelayMessage;
        WebviewManager.OnWebviewClosed -= RelayClosing;
    }

    void RelayMessage(string name, Dictionary<string, string> parameters) => OnMessageReceived?.Invoke(name, parameters);

    void RelayClosing() => OnWebviewClosed?.Invoke();
}
