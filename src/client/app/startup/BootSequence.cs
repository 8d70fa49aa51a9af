/*
 * Fills a loading queue with named, weighted steps that the loading screen then runs. A step
 * either completes once its work returns or stays open until its work calls back. Later steps read
 * what earlier ones fetched: the AppsFlyer step reads remote configuration, and the XP step reads
 * the game configuration and the user. Login and user refresh ask again on failure instead of
 * completing, so the boot does not go past them without a player.
 */
using Tavrin.Api;
using Tavrin.Cache;
using Tavrin.Localization;
using Tavrin.QLV;
using Tavrin.RemoteConfig;
using Tavrin.Tracker;
using Tavrin.Utilities;
using Tavrin.XP;

namespace Pelko;

/// <summary>The weighted steps that bring the game's services up, in the order in which they depend on each other.</summary>
static class BootSequence
{
    const string EnvironmentKey = "ENV", LastVersionKey = "LastVersion";
    const string Environment = "prod";

    public static void AddTo(LoadingQueue queue)
    {
        void AtOnce(string name, float weight, Action work) => queue.AddItem(work, weight, autoComplete: true, name);
        // Hands the work the queue's own completion call. The work must call it on each path that
        // should let the boot go on, because returning does not complete the step.
        void Awaited(string name, float weight, Action<Action> work) =>
            queue.AddItem(() => work(queue.SetItemComplete), weight, autoComplete: false, name);

        AtOnce("TrackFirstLaunch", 1, AppManager.TrackFirstLaunch);
        // The three results are dropped here; only the arrival of the callback matters to the
        // queue.
        Awaited("RequestAdvertisingIdentifier", 1, done => DeviceUtilities.RequestAdvertisingIdentifierAsync((_, _, _) => done()));
        AtOnce("CheckEnvironmentChanges", 1, CheckEnvironmentChanges);
        AtOnce("InitializeFirebase", 10, InitializeFirebase);
        Awaited("InitializeRemoteConfig", 10, RemoteConfigHandler.InitializeRemoteConfig);
        AtOnce("InitializeAppsFlyer", 10, InitializeAppsFlyer);
        Awaited("GetStatus", 10, AppManager.GetStatus);
        Awaited("Login", 1, Login);
        Awaited("InitConsent", 1, done => ConsentHandler.InitConsent(_ => done()));
        Awaited("GetConfig", 10, AppManager.GetConfig);
        Awaited("HandleCguPopup", 1, ConsentHandler.HandleCguPopup);
        Awaited("RefreshUser", 10, RefreshUser);
        AtOnce("InitializeDebugger", 1, () => DebugPanel.DefaultTab = DebugTab.BugReporter);
        AtOnce("PushManager.Instance.Initialize", 2, () => PushManager.Instance.Initialize());
        AtOnce("InitXpManager", 1, InitXpManager);
        Awaited("ConfirmGeozone", 10, done => UserManager.Instance.DisplayGeozoneConfirmation(done));
        AtOnce("InitGameModes", 10, () => GameModeManager.Instance.Init());
        AtOnce("InitQLV", 1, InitQLV);
    }

    /// <summary>What another version cached may no longer read, and another environment's account is not ours.</summary>
    static void CheckEnvironmentChanges()
    {
        // A missing key reads as the present value, so a first launch counts as no change. A
        // stored version 1.0 under a running 1.1 clears the cache but keeps the player, while
        // another stored environment does both.
        bool isOtherEnvironment = Preferences.GetString(EnvironmentKey, Environment) != Environment;
        if (isOtherEnvironment || Preferences.GetString(LastVersionKey, Application.Version) != Application.Version)
            CacheManager.DeleteAllCache();
        if (isOtherEnvironment) AppManager.ForgetPlayer();
        // Stored only after the comparisons above, which would otherwise find both values equal.
        Preferences.SetString(EnvironmentKey, Environment);
        Preferences.SetString(LastVersionKey, Application.Version);
    }

    static void InitializeFirebase() => TrackerManager.GetTracker<FirebaseTracker>()!.Initialize(() =>
    {
        TrackerManager.TrackUserProperty("APP_ENV", "PROD");
        TrackerManager.TrackUserProperty("IS_DEBUG", AppSettings.Debug ? "Y" : "N");
        TrackerManager.TrackUserProperty("DORVANE", "Y");
    });

    static void InitializeAppsFlyer()
    {
        // A missing setting counts as "Y", so the tracker is left out only when remote
        // configuration holds another value. This is why the step comes after
        // InitializeRemoteConfig.
        if (RemoteConfigManager.Instance.GetValue("APPSFLYER_ENABLED", "Y") == "Y")
            TrackerManager.AddTracker(new ExtendedAppsflyerTracker());
    }

    /// <summary>
    /// Registered as a step that completes by itself, so the queue does not wait for the response.
    /// Without a successful response, Initialize is not called.
    /// </summary>
    static void InitQLV() => ApiManager.GetQlvData(response =>
    {
        if (response.State != ResponseState.Success) return;
        var (data, user) = (response.GetData<QLVAuthData>(), UserManager.Instance);
        // An id that is null or not a whole number falls back to the default zone.
        int geoZoneId = int.TryParse(user.Profile.GeoZoneId, out int zone) ? zone : UserProfile.DefaultGeoZoneId;
        AppManager.QLVManager.Initialize(new QLVOptions(data.url, user.UserId, user.Profile.LanguageId, geoZoneId, data));
    });

    /// <summary>
    /// On failure the message gets a callback that logs in again with the same done, so the step
    /// stays open until a login succeeds.
    /// </summary>
    static void Login(Action done) => UserManager.Instance.Login(success =>
    {
        if (success) done();
        else AppManager.ShowMessage("login.failed".Localize(), () => Login(done));
    });

    // A refresh that failed on its token has left the player logged out.
    static void RefreshUser(Action done) => UserManager.Instance.RefreshUser(null, done, onFailure: error =>
        AppManager.DisplayErrorPopup(error, () => Login(() => RefreshUser(done)), trackError: true));

    static void InitXpManager()
    {
        // Needs the game configuration and the user from earlier steps. The level computer goes in
        // before the XP, so that the XP is set with the game's own level table in place.
        XPManager.Instance.LevelComputer = new CustomLevelComputer(GameConfigManager.Instance.XpByLevel);
        XPManager.Instance.SetXP(UserManager.Instance.XpLevel.Xp);
    }
}
