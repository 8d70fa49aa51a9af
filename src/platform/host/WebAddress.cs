using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Platform;

/// <summary>Reads the addresses that the game may fetch or open.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only; on Unix a bare path would pass for an absolute one.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>Reads a backend host: a bare one gets https, and plain http is accepted for loopback only.</summary>
    public static bool TryParseHost(string host, [NotNullWhen(true)] out Uri? uri) =>
        TryParse(host.Contains("://") ? host : "https://" + host, out uri) && (uri.Scheme == "https" || uri.IsLoopback);
}
