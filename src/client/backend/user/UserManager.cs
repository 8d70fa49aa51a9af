using Tavrin.Api;
using Tavrin.Cache;
using Tavrin.Consent;
using Tavrin.Notifs;
using Tavrin.RemoteConfig;
using Tavrin.Tracker;
using Tavrin.Utilities;
using Tavrin.Utilities.Misc.ClassExtention;
using Tavrin.XP;

namespace Pelko;

/// <summary>The player's guest account: its login, and the sections of its data, which it keeps in step with the server.</summary>
public sealed partial class UserManager
{
    /// <summary>Seconds for which a section counts as fresh.</summary>
    internal const double SectionLifetime = 600;

    const string userIdPrefKey = "auth_userId", authTokenPrefKey = "auth_token", isRunningPrefKey = "app_running";

    // Null unless a login request is in flight.
    List<Action<bool>?>? loginWaiters;
    bool shouldConfirmGeozone;

    UserManager()
    {
        UserId = Preferences.GetString(userIdPrefKey);
        AuthToken = ReadStoredToken();
        // The store also creates sections, to read its file, so they cannot load in their constructors.
        foreach (var section in (Cachable[])[Profile, Credits, Stats, Achievements, Messages, XpLevel]) section.LoadFromCache();
        Missions.LoadFromCache(CacheGetMode.Forced);
        DistrustSectionsOfKilledRun();
        FacebookManager.Instance.OnLogin += OnFacebookLogin;
        FacebookManager.Instance.OnFbProfileFetched += OnFbProfileFetched;
        LocalNotifsManager.OnBeforeSchedulePendingNotifications += AddLocalNotifs;
    }

    public static UserManager Instance => field ??= new UserManager();

    /// <summary>Empty while logged out.</summary>
    public string UserId { get; private set; }

    /// <summary>The token of the last login, which outlives a logout; empty when there is none.</summary>
    public string AuthToken
    {
        get;
        private set
        {
            field = value;
            LogSecrets.Add(value);
        }
    }

    public UserProfile Profile { get; } = new();
    public UserCredits Credits { get; } = new();
    public UserStats Stats { get; } = new();
    public UserAchievements Achievements { get; } = new();
    public UserMessages Messages { get; } = new();
    public UserXpLevel XpLevel { get; } = new();
    public UserMissions Missions { get; } = new();

    public bool NeedToSendRemoteConfig { get; set; }

    internal bool IsLoggingIn => loginWaiters is not null;

    public bool IsLoggedIn() => UserId != "";

    /// <summary>Makes sure that the device is logged in. Calls that overlap share one request, and each is answered.</summary>
    public void Login(Action<bool>? callback)
    {
        if (AppSettings.Debug) Log.Info("UserManager - Login() stored userId=" + UserId);
        if (IsLoggedIn())
        {
            callback?.Invoke(true);
            TrackerManager.TrackUserId(UserId);
            UpdateUser();
        }
        else if (loginWaiters is not null)
        {
            loginWaiters.Add(callback);
        }
        else
        {
            loginWaiters = [callback];
            ApiManager.Login(OnLogin);
        }
    }

    public void Logout(Action? callback = null)
    {
        Log.Info("UserManager - Logout()");
        Preferences.DeleteKey(userIdPrefKey);
        UserId = "";
        callback?.Invoke();
    }

    /// <summary>Makes the next refresh fetch every section but the missions. What is in memory stays.</summary>
    public void ClearCache()
    {
        Profile.ClearCache();
        Credits.ClearCache();
        Stats.ClearCache();
        Achievements.ClearCache();
        AchievementManager.Instance.Reset();
        Messages.ClearCache();
        XpLevel.ClearCache();
    }

    /// <summary>For when the server may have paid a reward that never arrived here: the next refresh fetches what it changes.</summary>
    public void ExpireProgress()
    {
        foreach (var section in (Cachable[])[Credits, Stats, Achievements, XpLevel, Missions]) section.ClearCache();
    }

    /// <summary>Logs out and forgets the token and every section, stored and in memory. It goes with deleting all preferences.</summary>
    public void DeleteUserData()
    {
        Logout();
        ProtectedStorage.DeleteKey(authTokenPrefKey);
        AuthToken = "";
        ClearCache();
        Missions.ClearCache();
        Empty(Profile);
        Empty(Credits);
        Empty(Stats);
        Empty(Achievements);
        Empty(Messages);
        Empty(XpLevel);
        Empty(Missions);
        XPManager.Instance.SetXP(0);
        Profile.ConfirmedRevision = Profile.Revision;
        NeedToUpdateServer = shouldConfirmGeozone = false;
        sponsorUserId = null;
    }

    public void OnFirebaseRemoteConfigRefreshed(bool somethingChanged)
    {
        Log.Info($"UserManagerManager - OnFirebaseRemoteConfigRefreshed() somethingChanged={somethingChanged}");
        NeedToSendRemoteConfig = somethingChanged;
        SendRemoteConfig();
    }

    /// <summary>Leaves the mark by which the next start tells that this run was killed.</summary>
    internal static void MarkAsRunning() => Preferences.SetInt(isRunningPrefKey, 1);

    // In place, because displays have subscribed to the sections' events.
    static void Empty<T>(T section) where T : Cachable, new() => new T().CopyPropertiesTo(section);

    static string ReadStoredToken()
    {
        string token = ProtectedStorage.GetString(authTokenPrefKey);
        // An earlier version kept the token among the plain preferences.
        if (token == "" && Preferences.GetString(authTokenPrefKey) is { Length: > 0 } plain)
            ProtectedStorage.SetString(authTokenPrefKey, token = plain);
        Preferences.DeleteKey(authTokenPrefKey);
        return token;
    }

    // The sections reach the disk only now and then, so those of a run that did not quit may lack its last rewards and changes.
    void DistrustSectionsOfKilledRun()
    {
        if (Preferences.HasKey(isRunningPrefKey))
        {
            Profile.ClearCache();
            ExpireProgress();
        }
        MarkAsRunning();
        Application.Quitting += () =>
        {
            Preferences.DeleteKey(isRunningPrefKey);
            Preferences.Save();
        };
    }

    void OnLogin(IApiResponse response)
    {
        // Taken now, so that the update below can have a login of its own if it is refused.
        var waiters = loginWaiters ?? [];
        loginWaiters = null;
        var data = response.State == ResponseState.Success ? response.GetData<ApiData.User.LoginData>() : default;
        if (string.IsNullOrEmpty(data.userId))
        {
            DispatchLoginComplete(false);
            return;
        }
        (UserId, AuthToken) = (data.userId, data.authKey ?? "");
        if (AppSettings.Debug) Log.Info("UserManager - Login() success userId=" + UserId);
        Preferences.SetString(userIdPrefKey, UserId);
        ProtectedStorage.SetString(authTokenPrefKey, AuthToken);
        ConsentManager.Instance.RefreshToken(AuthToken);
        TrackerManager.TrackUserId(UserId);
        SendRemoteConfig();
        shouldConfirmGeozone = data.shouldConfirmGeozone;
        UpdateUser(DispatchLoginComplete);

        void DispatchLoginComplete(bool success) => waiters.ForEach(waiter => Log.Guard(() => waiter?.Invoke(success)));
    }

    void SendRemoteConfig()
    {
        if (!NeedToSendRemoteConfig || !IsLoggedIn()) return;
        NeedToSendRemoteConfig = false;
        string values = RemoteConfigManager.Instance.GetAllValuesJson();
        if (!string.IsNullOrWhiteSpace(values)) ApiManager.SendRemoteConfig("firebase", values);
    }
}
