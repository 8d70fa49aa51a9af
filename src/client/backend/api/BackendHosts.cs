namespace Pelko;

/// <summary>Where the backend is: the two hosts of the settings, or the one address that the game was started with.</summary>
public static class BackendHosts
{
    /// <summary>Scheme, host and port without a closing slash; empty when the setting is not a usable host.</summary>
    public static string Php => AddressOf("phpApiHost");

    /// <inheritdoc cref="Php"/>
    public static string Node => AddressOf("nodeApiHost");

    /// <summary>Where the screenshots of bug reports go.</summary>
    public static string Images => AddressOf("imageHost");

    /// <summary>Puts the backend's host before a path that begins with a slash; any other text, a pattern too, stays as it is.</summary>
    public static string Resolve(string pathOrAddress) => pathOrAddress.StartsWith('/') ? Php + pathOrAddress : pathOrAddress;

    /// <summary>Whether an absolute address lies on one of the backend's hosts, and so may be trusted with the player's token.</summary>
    public static bool Owns(string? address) => WebAddress.TryParse(address, out var uri) && (IsOn(Php, uri) || IsOn(Node, uri));

    static bool IsOn(string host, Uri uri) => WebAddress.TryParse(host, out var hostUri)
        && Uri.Compare(hostUri, uri, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;

    static string AddressOf(string setting) =>
        WebAddress.TryParseHost(Host.Options.BackendAddress?.AbsoluteUri ?? BuildSettings.Get(setting), out var uri)
            ? uri.GetLeftPart(UriPartial.Path).TrimEnd('/')
            : "";
}
