using System.Globalization;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The game's entry point: its start-up hooks, in their three phases.</summary>
public static class PelkoApp
{
    public static void Start(HostOptions options)
    {
        Host.Start(options);
        AudioController.Register(SoundCatalogue.Create());
        BeforeSplashScreen();
        MainThreadUtil.Install();
        Scenes.Register(FirstScene.Name, FirstScene.Template);
        Scenes.Load(FirstScene.Name);
    }

    static void BeforeSplashScreen()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
