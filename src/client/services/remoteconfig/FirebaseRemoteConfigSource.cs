/*
 * Serves string values from memory, filled first from the preferences and later from the SDK.
 * Fetch goes through Initialize, which configures the SDK once and queues callbacks until that is
 * done. A successful fetch is then activated, compared with the values held, cached if different
 * and reported through OnFetched; a failed one is reported with the old values kept.
 */
using Newtonsoft.Json;
using Tavrin.Tracker;

namespace Tavrin.RemoteConfig;

/// <summary>Takes its values from the remote-configuration SDK, and keeps a copy for the first moments of the next start.</summary>
public sealed class FirebaseRemoteConfigSource : IFetchableRemoteConfigSource
{
    const string valuesCacheKey = "firebase_remote_config_values";

    readonly IRemoteConfigSdk sdk = new LocalRemoteConfig();
    readonly ulong fetchTimeoutInMilliseconds, minimumFetchIntervalInMilliseconds;
    readonly TimeSpan cacheExpiration;
    Dictionary<string, string> values = [];
    Action? initCallback;
    bool isInitialized, isInitializing, isFetching;

    public FirebaseRemoteConfigSource(bool isMandatory, uint fetchTimeout, uint cacheExpiration, bool autoFetching, float fetchInterval)
    {
        (IsMandatory, AutoFetching, FetchInterval) = (isMandatory, autoFetching, fetchInterval);
        this.cacheExpiration = TimeSpan.FromSeconds(cacheExpiration);
        // The ulong factor widens the product, so a large number of seconds does not overflow a
        // uint.
        fetchTimeoutInMilliseconds = fetchTimeout * 1000UL;
        // The parameter, not the field, is used here, and it must be at least 1 because the
        // subtraction is unsigned. It ends one second below the cache expiration: 900 gives 899000
        // milliseconds.
        minimumFetchIntervalInMilliseconds = (cacheExpiration - 1) * 1000UL;
        LoadFromCache();
    }

    public event OnRemoteConfigFetched? OnFetched;

    /// <summary>Never raised: the values are plain strings.</summary>
    public event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed { add { } remove { } }

    public bool IsMandatory { get; }
    public bool AutoFetching { get; }
    public float FetchInterval { get; set; }

    public IReadOnlyDictionary<string, string> GetValues() => values;

    /// <summary>
    /// A null result or a JSON error keeps the present values, so a start with a damaged cache goes
    /// on with an empty dictionary.
    /// </summary>
    public void LoadFromCache()
    {
        try
        {
            values = Json.Read<Dictionary<string, string>>(Preferences.GetString(valuesCacheKey)) ?? values;
        }
        catch (JsonException exception)
        {
            Log.Warning($"FirebaseRemoteConfigSource - LoadFromCache() error={exception.Message}");
        }
    }

    public void SaveInCache()
    {
        Preferences.SetString(valuesCacheKey, Json.Write(values));
        Preferences.Save();
    }

    /// <summary>
    /// The callback runs at once when the SDK is ready; otherwise it waits with the others, and
    /// only the first caller starts the configuration.
    /// </summary>
    public void Initialize(Action? callback)
    {
        initCallback += callback;
        if (isInitialized)
        {
            RunInitCallbacks();
        }
        else if (!isInitializing)
        {
            LogVerbose("Initialized successfully");
            isInitializing = true;
            // When a Firebase tracker exists, it is initialized first and the configuration runs
            // as its callback.
            if (TrackerManager.GetTracker<FirebaseTracker>() is { } tracker) tracker.Initialize(ConfigureSdk);
            else ConfigureSdk();
        }
    }

    /// <summary>
    /// A call during a running fetch is dropped. EndFetch lifts that block on success and failure
    /// alike.
    /// </summary>
    public void Fetch()
    {
        if (isFetching) return;
        Initialize(() =>
        {
            isFetching = true;
            LogVerbose("Start fetch()");
            sdk.Fetch(cacheExpiration, OnRemoteConfigFetched);
        });
    }

    void ConfigureSdk() => sdk.SetConfigSettings(fetchTimeoutInMilliseconds, minimumFetchIntervalInMilliseconds, () =>
    {
        (isInitialized, isInitializing) = (true, false);
        RunInitCallbacks();
    });

    void RunInitCallbacks()
    {
        // The field is emptied before the call, so a callback that calls Initialize again does not
        // run the same list twice.
        var waiting = initCallback;
        initCallback = null;
        waiting?.Invoke();
    }

    void OnRemoteConfigFetched()
    {
        LogVerbose($"OnRemoteConfigFetched() LastFetchStatus={sdk.LastFetchStatus}");
        if (sdk.LastFetchStatus == RemoteFetchStatus.Success) sdk.Activate(TakeActivatedValues);
        else EndFetch(success: false, somethingChanged: false);
    }

    void TakeActivatedValues()
    {
        // With equal counts, one new or altered pair is enough to show a difference: a=1 against
        // a=2 leaves the pair a=2 in Except.
        bool somethingChanged = sdk.Values.Count != values.Count || sdk.Values.Except(values).Any();
        values = new(sdk.Values);
        if (somethingChanged) SaveInCache();
        EndFetch(success: true, somethingChanged);
    }

    void EndFetch(bool success, bool somethingChanged)
    {
        // Cleared before the event, because a listener may call Fetch again straight away, as
        // RemoteConfigManager does after a failure.
        isFetching = false;
        OnFetched?.Invoke(this, success, somethingChanged);
    }

    static void LogVerbose(string text)
    {
        if (RemoteConfigManager.DebugLogsEnabled) Log.Info($"FirebaseRemoteConfigSource - {text}");
    }
}
