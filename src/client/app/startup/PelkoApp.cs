using System.Globalization;

namespace Pelko;

/// <summary>The game's entry point: its start-up hooks, in their three phases.</summary>
public static class PelkoApp
{
    public static void Start(HostOptions options)
    {
        Host.Start(options);
        AudioController.Register(SoundCatalogue.Create());
        BeforeSplashScreen();
    }

    static void BeforeSplashScreen()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
