/*
 * Sends hub calls to an analytics SDK and a crash report SDK. Until the dependency check succeeds,
 * calls are stored through Buffer; OnInitialized then marks the tracker ready, sends its own
 * start-up reports and replays the stored calls in order through the same public methods.
 * Pageviews, timers and revenue end in TrackEvent, where names and values are brought into the
 * form that is sent. One consent status switches collection in both SDKs.
 */
using Tavrin.Consent;
using Tavrin.Utilities.Misc.ClassExtention;
using static Tavrin.Platform.IAnalyticsSdk;
using static Tavrin.Tracker.ReportedValues;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Tavrin.Tracker;

/// <summary>Carries the hub's reports to product analytics and crash reporting, keeping them in order until the SDK is ready.</summary>
public class FirebaseTracker(IAnalyticsSdk analytics, ICrashReportSdk crashReports) : ITracker, IConsentRequirable
{
    const int eventNameMaxChars = 40, eventParameterMaxChars = 100;
    const char charSlash = '/', charUnderscore = '_';
    const string firstLaunchPrefKey = "first_launch_key", firstLaunchEvent = "first_launch";
    const string regTsKey = "RegTs", initTimerEvent = "init_firebase";

    /// <summary>
    /// Needed only until the replay, after which it is null. Buffer does not touch it then, because
    /// isInitialized is already true.
    /// </summary>
    List<BufferedEvent>? bufferedEvents = [];
    bool isInitialized, isInitializing;

    public event Action? OnInitializedCallbacks;

    enum EventType { Event, Pageview, UserId, UserProperty, Error, Revenue }

    public static void InitializeOnLoad() =>
        TrackerManager.AddTracker(new FirebaseTracker(new LocalAnalytics(), LocalCrashReports.Instance));

    public virtual void Initialize()
    {
        // Does nothing while a check is running or after a success. A failed check leaves both
        // flags false, so a later call tries again.
        if (isInitialized || isInitializing) return;
        isInitializing = true;
        TrackerManager.StartTimer(initTimerEvent);
        analytics.CheckAndFixDependencies(status =>
        {
            isInitializing = false;
            // With any other status isInitialized stays false, and calls go on being buffered for
            // a later attempt.
            if (status == DependencyStatus.Available) OnInitialized();
            else Log.Warning($"FirebaseTracker - Initialize() dependencyStatus={status}");
            // Taken and cleared before the call, so each callback runs once and may itself ask for
            // another initialization.
            var waiting = OnInitializedCallbacks;
            OnInitializedCallbacks = null;
            waiting?.Invoke();
        });
    }

    /// <summary>Calls back once the SDK is ready, or has failed to start.</summary>
    public void Initialize(Action? callback)
    {
        if (isInitialized) callback?.Invoke();
        else OnInitializedCallbacks += callback;
        // Comes after the callback is stored, so that a check which completes at once still finds
        // it. Once initialized, this call returns immediately.
        Initialize();
    }

    public virtual void TrackEvent(string name, IDictionary<string, object?>? parameters)
    {
        if (Buffer(EventType.Event, name, parameters)) return;
        var sent = parameters?.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => ToParameter(pair.Value!));
        // A name such as shop/open is sent as shop_open, cut to 40 characters.
        string eventName = name.Replace(charSlash, charUnderscore).Truncate(eventNameMaxChars)!;
        // The count is that of the given parameters, before nulls are dropped: null or empty sends
        // null, while a dictionary of only nulls sends an empty one.
        analytics.LogEvent(eventName, parameters is { Count: > 0 } ? sent : null);
    }

    /// <summary>
    /// One pageview goes out as two events: one under its own name, then the screen view event with
    /// that name as screen class and screen name.
    /// </summary>
    public virtual void TrackPageview(string name, IDictionary<string, object?>? parameters)
    {
        if (Buffer(EventType.Pageview, name, parameters)) return;
        // Sent before the screen entries are added below, so this event carries only the caller's
        // parameters.
        TrackEvent(name, parameters);
        parameters ??= new Parameters();
        parameters[ParameterScreenClass] = name;
        parameters[ParameterScreenName] = name;
        TrackEvent(EventScreenView, parameters);
    }

    public virtual void TrackTimer(string name, string? label, float time)
    {
        Parameters parameters = new() { ["time"] = time };
        if (!string.IsNullOrEmpty(label)) parameters["label"] = label;
        // Needs no buffering of its own, since TrackEvent stores the finished event. The timer
        // init_firebase is reported as init_firebase_timer.
        TrackEvent($"{name}_timer", parameters);
    }

    public virtual void TrackRevenue(double value, string? category, string? productName, string? currencyCode)
    {
        Parameters parameters = new()
        {
            [ParameterContentType] = category,
            [ParameterContent] = productName,
            [ParameterCurrency] = currencyCode,
        };
        // The amount is buffered apart from the three texts, and Replay puts them together again.
        // It joins the parameters only when the purchase is really sent.
        if (Buffer(EventType.Revenue, "", parameters, value)) return;
        parameters[ParameterValue] = value;
        TrackEvent(EventPurchase, parameters);
    }

    public virtual void TrackUserId(string userId)
    {
        // The id takes the place of the name in the buffered call, which is where Replay looks for
        // it; TrackError does the same with its text.
        if (Buffer(EventType.UserId, userId)) return;
        analytics.SetUserId(userId);
        crashReports.SetUserId(userId);
    }

    public virtual void TrackUserProperty(string name, object value)
    {
        if (Buffer(EventType.UserProperty, name, value: value)) return;
        analytics.SetUserProperty(name, TextOf(value));
        crashReports.SetCustomKey(name, TextOf(value));
    }

    public virtual void TrackError(string error)
    {
        if (!Buffer(EventType.Error, error)) crashReports.LogException(error);
    }

    public void UpdateConsent()
    {
        // Ignored before the SDK is ready. OnInitialized registers for consent only after setting
        // isInitialized, so updates from then on take effect.
        if (!isInitialized) return;
        bool consentGranted = ConsentManager.Instance.GetConsentStatus(ConsentID.Advertising) == ConsentStatus.Granted;
        analytics.SetCollectionEnabled(consentGranted);
        crashReports.SetCollectionEnabled(consentGranted);
        if (TrackerManager.DebugLogsEnabled) Log.Info($"FirebaseTracker - UpdateConsent() consentGranted={consentGranted}");
    }

    public void HandleDataDeletion() { }

    /// <summary>
    /// Numbers stay numeric, as doubles. Anything else becomes text, goes through ToAlphaNumeric
    /// and is cut to 100 characters.
    /// </summary>
    static object ToParameter(object value) =>
        value.IsNumber() ? Convert.ToDouble(value) : TextOf(value).ToAlphaNumeric().Truncate(eventParameterMaxChars)!;

    void OnInitialized()
    {
        // Set before anything below, since the tracking calls in this method would otherwise be
        // buffered instead of sent.
        isInitialized = true;
        Log.Written += entry => crashReports.Log(entry.Message);
        if (TrackerManager.DebugLogsEnabled) Log.Info("FirebaseTracker - OnInitialized()");
        // Zero counts as never launched. The flag is saved before the event is sent, so later
        // starts skip it.
        if (Preferences.GetInt(firstLaunchPrefKey) == 0)
        {
            Preferences.SetInt(firstLaunchPrefKey, 1);
            Preferences.Save();
            TrackEvent(firstLaunchEvent, null);
        }

        TrackerManager.TrackTimer(initTimerEvent);
        // Written once, as Unix seconds, and then kept; each successful initialization sends the
        // stored value, not the current time.
        if (!Preferences.HasKey(regTsKey)) Preferences.SetString(regTsKey, TextOf(Time.Clock.GetUtcNow().ToUnixTimeSeconds()));
        TrackUserProperty(regTsKey, Preferences.GetString(regTsKey));
        ConsentManager.Instance.RegisterConsent(this);
        // Relies on isInitialized being true: otherwise each replayed call would be buffered
        // again, the list would grow with every step and the loop would not end.
        for (int i = 0; i < bufferedEvents!.Count; i++) Replay(bufferedEvents[i]);
        bufferedEvents = null;
    }

    /// <summary>Keeps a call for later while the SDK is not ready, and says whether it did.</summary>
    bool Buffer(EventType type, string name, IDictionary<string, object?>? parameters = null, object? value = null)
    {
        // The dictionary is held by reference, so changes made to it before the replay are sent
        // too.
        if (!isInitialized) bufferedEvents!.Add(new BufferedEvent(type, name, parameters, value));
        return !isInitialized;
    }

    /// <summary>
    /// Goes through the public methods again, so buffered calls get the same treatment, overrides
    /// included, as direct ones.
    /// </summary>
    void Replay(BufferedEvent call)
    {
        switch (call.Type)
        {
            case EventType.Event: TrackEvent(call.Name, call.Parameters); break;
            case EventType.Pageview: TrackPageview(call.Name, call.Parameters); break;
            case EventType.UserId: TrackUserId(call.Name); break;
            case EventType.UserProperty: TrackUserProperty(call.Name, call.Value!); break;
            case EventType.Error: TrackError(call.Name); break;
            case EventType.Revenue:
                TrackRevenue((double)call.Value!, Text(ParameterContentType), Text(ParameterContent), Text(ParameterCurrency));
                break;
        }

        // The indexer needs the key to exist. TrackRevenue stores all three keys, even when their
        // values are null.
        string? Text(string parameter) => (string?)call.Parameters![parameter];
    }

    readonly record struct BufferedEvent(EventType Type, string Name, IDictionary<string, object?>? Parameters, object? Value);
}
