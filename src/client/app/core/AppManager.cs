/*
 * Sets up the process once and keeps the state of the first launch. Initialize passes the debug
 * setting to the managers and connects notifications and toggles to their handlers.
 * TrackFirstLaunch has to run before the first-race and first-game events, because these are
 * dropped while IsFirstLaunch is false. The remaining checks combine remote settings with the
 * app's version to decide what may be offered.
 */
using Tavrin.Cache;
using Tavrin.Navigation;
using Tavrin.Notifs;
using Tavrin.QLV;
using Tavrin.RemoteConfig;
using Tavrin.Tracker;
using Tavrin.Utilities;

namespace Pelko;

/// <summary>The application's core: sets the process up, applies the backend's boot answers, owns app-wide popups and pages.</summary>
public static partial class AppManager
{
    /// <summary>How the game is known to the consent server and in the addresses it opens.</summary>
    public const string AppCode = "KX4";

    const string FirstLaunchKey = "__is_first_launch__";
    const int FramesPerSecond = 30;

    static bool isInitialized, first_race_event_tracked, first_game_event_tracked;

    public static bool IsFirstLaunch { get; private set; }

    /// <summary>
    /// Built on first use and kept from then on.
    /// </summary>
    public static QLVManager QLVManager => field ??= new QLVManager.Builder().Build();

    public static void Initialize()
    {
        // A second run would subscribe the handlers below again, and each notification action and
        // toggle sound would then happen twice.
        if (isInitialized) return;
        Application.KeepScreenAwake = true;
        Application.TargetFrameRate = FramesPerSecond;

        RemoteConfigManager.DebugLogsEnabled = AppSettings.Debug;
        NavigationManager.DebugLogsEnabled = AppSettings.Debug;
        TrackerManager.DebugLogsEnabled = AppSettings.Debug;
        LocalNotifsManager.DebugLogsEnabled = AppSettings.Debug;
        CacheManager.DEBUG = false;

        UserActionHandlers.Initialize();
        LocalNotifsManager.OnNotificationOpened += (_, action, _) =>
        {
            if (!string.IsNullOrWhiteSpace(action)) UserAction(action);
        };

        // Outside debug mode, Info and Assertion entries go without a stack trace; the other
        // levels keep theirs.
        foreach (var level in Enum.GetValues<LogLevel>())
            Log.SetStackTrace(level, AppSettings.Debug || level is not (LogLevel.Info or LogLevel.Assertion));

        CustomToggle.OnAnySwitch += _ => AudioController.Play(SoundIds.ClickStandard);
        isInitialized = true;
    }

    public static void UserAction(string? action) => UserActionManager.Instance.SetAction(action);

    public static void TrackFirstLaunch()
    {
        // The key must be read before it is written. A second call in the same session would find
        // it and turn IsFirstLaunch off, so call this once per start.
        IsFirstLaunch = !Preferences.HasKey(FirstLaunchKey);
        Preferences.SetInt(FirstLaunchKey, 1);
        Preferences.Save();
    }

    public static void TrackFirstRaceEvent() => TrackOnceOnFirstLaunch("first_race_v2", ref first_race_event_tracked);

    public static void TrackFirstGameEvent() => TrackOnceOnFirstLaunch("first_game_v2", ref first_game_event_tracked);

    public static bool IsFacebookConnectionEnabled() =>
        FacebookManager.Instance.IsInitialized()
        && RemoteConfigManager.Instance.GetValue("FacebookConnectionEnabled", "Y") == "Y"
        && IsAppReadyForSale();

    /// <summary>False while this version is newer than the one that the store has released.</summary>
    public static bool IsAppReadyForSale()
    {
        if (AppSettings.Debug) return true;
        // No released version known counts as not ready, whereas an unreadable one is logged and
        // counts as ready.
        if (RemoteConfigManager.Instance.GetValue("androidReadyForSaleVersion") is not { } value) return false;
        // Running 2.4.0 against a released 2.3.9 gives false. Version ranks a missing part below
        // zero, so 2.4.0 is also newer than a released "2.4".
        if (Version.TryParse(value, out var released)) return Version.Parse(Application.Version) <= released;
        Log.Error($"AppManager - new Version() failed.. remoteConfigValue={value}");
        return true;
    }

    /// <summary>
    /// The caller passes its own flag by reference, so each event is sent at most once per session,
    /// independently of the others.
    /// </summary>
    internal static void TrackOnceOnFirstLaunch(string eventName, ref bool isTracked)
    {
        if (!IsFirstLaunch || isTracked) return;
        isTracked = true;
        TrackerManager.TrackEvent(eventName);
    }
}
