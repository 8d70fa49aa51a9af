namespace Tavrin.Utilities;

/// <summary>Hears a page's message: its path and its arguments.</summary>
public delegate void WebviewEventHandler(string name, Dictionary<string, string> parameters);
