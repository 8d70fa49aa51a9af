using Tavrin.Utilities;

namespace Tavrin.QLV;

/// <summary>Where the portal shows its page.</summary>
public interface IWebview
{
    event WebviewEventHandler? OnMessageReceived;
    event Action? OnWebviewClosed;

    void Show(string url);
}
