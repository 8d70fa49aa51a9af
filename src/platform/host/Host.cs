namespace Tavrin.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Host
{
    public static HostOptions Options { get; private set; } = null!;

    /// <summary>Starts the engine and the platform services, before any of the game's own code runs.</summary>
    public static void Start(HostOptions options)
    {
        Options = options;
        Application.SystemLocale = options.Locale;
        GameLoop.Start(options.Clock, options.Seed);
        Preferences.Open();
        ProtectedStorage.Open();
    }

    /// <summary>The path of a file or folder in the app's storage.</summary>
    public static string DataPath(params ReadOnlySpan<string> parts) => Path.Combine([Options.DataDirectory, .. parts]);

    /// <summary>Opens an address in the system browser; anything but an absolute http or https address is refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (WebAddress.TryParse(address, out var uri)) Options.OpenBrowser(uri);
        else Log.Warning("Host - OpenUrl() : only absolute http and https addresses are opened");
    }
}
