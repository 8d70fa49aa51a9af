/*
 * Splits an address into a path and its decoded arguments, which are kept by name.
 */
namespace Tavrin.Platform;

/// <summary>What a page says to the app by going to <c>scheme://path?key=value&amp;key=value</c>.</summary>
public sealed record WebViewMessage(string Path, Dictionary<string, string> Args)
{
    public const string SchemeSeparator = "://";

    public static WebViewMessage Parse(string url)
    {
        string[] parts = url.Split(SchemeSeparator, 2)[^1].Split('?', 2);
        var args = parts.Skip(1).SelectMany(query => query.Split('&'))
            .Select(pair => pair.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .GroupBy(pair => Uri.UnescapeDataString(pair[0]), pair => Uri.UnescapeDataString(pair[1]))
            .ToDictionary(values => values.Key, values => string.Join(',', values));
        return new WebViewMessage(Uri.UnescapeDataString(parts[0].TrimEnd('/')), args);
    }
}
