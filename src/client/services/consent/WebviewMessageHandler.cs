namespace Tavrin.Consent;

/// <summary>Hears a message of the consent page.</summary>
public delegate void WebviewMessageHandler(string path, Dictionary<string, string>? args);
