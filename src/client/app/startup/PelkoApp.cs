/*
 * Starts the host, prepares culture, application and cache, loads the first scene and then
 * installs the services that follow it. The calls form one fixed sequence, with
 * AfterFirstSceneLoaded run once Scenes.Load has returned.
 */
using Tavrin.Cache;
using Tavrin.Tracker;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The game's entry point: its start-up hooks, in their three phases.</summary>
public static class PelkoApp
{
    public static void Start(HostOptions options)
    {
        Host.Start(options);
        AudioController.Register(SoundCatalogue.Create());
        BeforeSplashScreen.FixCulture();
        AppManager.Initialize();
        MainThreadUtil.Install();
        CacheManager.CreateMonoObject();
        CacheManager.ReadAhead();
        // Must come before the load below, which finds the first scene by its registered name.
        Views.RegisterScenes();
        Scenes.Load(FirstScene.Name);
        AfterFirstSceneLoaded();
    }

    static void AfterFirstSceneLoaded()
    {
        SettingsManager.Init();
        ApiManager.Install();
        FacebookManager.Init();
        FirebaseTracker.InitializeOnLoad();
        EventBridges.StartTracking();
        DebugPanel.Install();
        Tavrin.BugReport.NavigationExtension.Initialize();
        Tavrin.BugReport.LocalizationExtension.Initialize();
    }
}
