/*
 * Gives the shared manager one mandatory source and starts its initialization with a six-second
 * limit. Success runs the stored callback; a time-out shows a popup whose retry calls
 * HandleInitialization again, which is why the callback is kept in a field.
 */
using Tavrin.RemoteConfig;

namespace Pelko;

/// <summary>The boot step that waits for the remote configuration, behind a retrying popup when it is late.</summary>
public static class RemoteConfigHandler
{
    const float TimeoutSeconds = 6;

    static readonly FirebaseRemoteConfigSource firebaseRemoteConfig =
        new(isMandatory: true, fetchTimeout: 5, cacheExpiration: 900, autoFetching: true, fetchInterval: 1000);

    static Action? callback;

    public static void InitializeRemoteConfig(Action? onInitialized)
    {
        callback = onInitialized;
        var manager = RemoteConfigManager.Instance;
        manager.AddSource(firebaseRemoteConfig);
        // Set before Initialize, since the tick provider reads its interval only when it starts.
        manager.TickProvider?.TickInterval = 1;
        manager.OnFetched += OnFetched;
        HandleInitialization();
    }

    static void HandleInitialization() => RemoteConfigManager.Instance.Initialize(success =>
    {
        if (success) callback?.Invoke();
        else AppManager.DisplayErrorPopup("No Internet", HandleInitialization, trackError: true);
    }, TimeoutSeconds);

    /// <summary>
    /// A new interval counts from the next scheduling. The manager schedules before it fetches, so
    /// the due time already set stays.
    /// </summary>
    static void OnFetched(bool somethingChanged) => firebaseRemoteConfig.FetchInterval =
        RemoteConfigManager.Instance.GetValue("rc_firebase_fetch_interval", firebaseRemoteConfig.FetchInterval);
}
