/*
 * Turns the raw option texts into values that the game can use, or throws a LaunchException that
 * names the option at fault. A missing server or size stays null, which DesktopGame takes as the
 * built-in server and GameWindow receives as no size.
 */
using Tavrin.Platform;

namespace Pelko.Desktop;

/// <summary>The game's command line, checked.</summary>
public sealed record LaunchOptions(string DataPath, Uri? Server, (int Width, int Height)? WindowSize, bool Debug)
{
    const int ShortestSide = 160, LongestSide = 8192;

    public static LaunchOptions Read(string? data, string? server, string? size, bool debug) =>
        new(data ?? DataDirectory.DefaultPath, server is null ? null : ReadServer(server), size is null ? null : ReadSize(size), debug);

    static Uri ReadServer(string text) => WebAddress.TryParseHost(text, out var uri)
        ? uri
        : throw new LaunchException("--server takes an https address, or an http address on this machine.");

    /// <summary>
    /// "540x960" splits into two sides and gives (540, 960). "540" and "1x2x3" fail on the number
    /// of parts, and "100x960" because 100 is below the shortest side.
    /// </summary>
    static (int, int) ReadSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height)
            ? (width, height)
            : throw new LaunchException($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 540x960.");

    static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is >= ShortestSide and <= LongestSide;
}
