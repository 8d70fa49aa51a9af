/*
 * Registers the device with the push SDK, stores the token that comes back and turns an arriving
 * payload into an application action. Initialize attaches the handlers and starts the
 * registration; the SDK then calls back with a token, an error or a payload. A new token is saved
 * in the preferences and flagged on UserManager for the next server update. Consent reaches the
 * SDK through UpdateConsent, for which Initialize registers this object.
 */
using Tavrin.Consent;

namespace Pelko;

/// <summary>Keeps the device's push token for the backend, and runs the action that a push carries.</summary>
public sealed class PushManager : IConsentRequirable
{
    const string pushTokenPrefKey = "push_token";

    readonly IPushSdk sdk = new LocalPush();
    bool isInitialized;

    public static PushManager Instance => field ??= new PushManager();

    /// <summary>Empty until the service has given one.</summary>
    public string Token { get; private set; } = Preferences.GetString(pushTokenPrefKey);

    /// <summary>
    /// The handlers are attached before Register, so an SDK that answers at once still finds them.
    /// The flag keeps a second call from attaching them twice, which would run each push action
    /// twice.
    /// </summary>
    public void Initialize()
    {
        if (isInitialized) return;
        sdk.Configure(BuildSettings.Get("pushApplicationCode"), BuildSettings.Get("pushSenderNumber"));
        sdk.OnRegistered += OnRegisteredForPushNotifications;
        sdk.OnFailedToRegister += error => Log.Warning($"PushManager - OnFailedToRegisteredForPushNotifications() error={error}");
        sdk.OnPushReceived += OnPushNotificationsReceived;
        sdk.Register();
        sdk.SetBadgeNumber(0);
        isInitialized = true;
        ConsentManager.Instance.RegisterConsent(this);
    }

    /// <summary>
    /// An Unknown status leaves the SDK's setting as it is; any other status switches communication
    /// on for Granted and off otherwise.
    /// </summary>
    public void UpdateConsent()
    {
        var status = ConsentManager.Instance.GetConsentStatus(ConsentID.Notifications);
        if (status != ConsentStatus.Unknown) sdk.SetCommunicationEnabled(status == ConsentStatus.Granted);
    }

    public void HandleDataDeletion() => sdk.RemoveAllDeviceData();

    /// <summary>What the payload asks for; null when it asks for nothing, or not now.</summary>
    internal static PushNotifUserData? ParsePayloadAndroid(string payload) =>
        Read<PushNotifAndroidPayload>(payload) is { userdata: { action.Length: > 0 } data } push
        && !(push.foreground && data.preventForegroundAction)
            ? data
            : null;

    /// <inheritdoc cref="ParsePayloadAndroid"/>
    internal static PushNotifUserData? ParsePayloadiOS(string payload) =>
        Read<PushNotifIOSPayload>(payload)?.u is { } text && Read<PushNotifUserData>(text) is { action.Length: > 0 } data ? data : null;

    /// <summary>
    /// Unreadable text gives a warning and a null, so the parsers treat it like a payload that asks
    /// for nothing.
    /// </summary>
    static T? Read<T>(string json) where T : class
    {
        if (!Json.TryRead(json, out T? value)) Log.Warning("PushManager - Read() The payload cannot be read and is dropped");
        return value;
    }

    static void OnPushNotificationsReceived(string payload)
    {
        Log.Info($"PushManager - OnPushNotificationsReceived() payload={payload}");
        if (string.IsNullOrEmpty(payload) || ParsePayloadAndroid(payload) is not { } data) return;
        AppManager.UserAction(data.action);
        if (data.forceBoot) AppManager.ClearAllCache();
    }

    /// <summary>
    /// The token joins the log secrets before the comparison, so this also happens when the service
    /// repeats the saved one. A repeated token then stops here, without a write or a server update.
    /// </summary>
    void OnRegisteredForPushNotifications(string token)
    {
        LogSecrets.Add(token);
        if (token == Token) return;
        Token = token;
        Preferences.SetString(pushTokenPrefKey, token);
        UserManager.Instance.NeedToUpdateServer = true;
    }

    internal sealed record PushNotifUserData(string? action, bool preventForegroundAction, bool forceBoot);

    sealed record PushNotifAndroidPayload(bool onStart, bool foreground, string? title, PushNotifUserData? userdata);

    /// <summary>
    /// Here the user data is JSON text inside JSON, so it takes a second Read, whereas the Android
    /// payload holds it as an object.
    /// </summary>
    sealed record PushNotifIOSPayload(string? u);
}
