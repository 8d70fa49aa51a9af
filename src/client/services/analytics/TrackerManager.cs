/*
 * Passes events, page views, revenue, errors, timings and user data to the registered trackers.
 * The Track methods drop empty names, ids and errors, then go through Report, which writes one log
 * line and calls each tracker in turn. Static tables, shared by all callers, hold the running
 * timers, the marks of once-only events and the last text of each user property. A report is not
 * stored, so a tracker added later does not receive it.
 */
namespace Tavrin.Tracker;

/// <summary>The one door for analytics: hands every report to each registered tracker, in the order they were registered.</summary>
public static class TrackerManager
{
    const string trackEventOnceCacheKeyFormat = "__track_{0}_once__";
    const int ErrorCodeLength = 5;

    public static bool DebugLogsEnabled = true;

    /// <summary>Whether the marks of once-only events outlive the run.</summary>
    public static bool UsePlayerPrefs = true;

    static readonly List<ITracker> trackers = [];
    /// <summary>
    /// Start times by timer name, in seconds since startup.
    /// </summary>
    static readonly Dictionary<string, float> timers = [];
    static readonly Dictionary<string, string> cacheData = [];
    static readonly Dictionary<string, string> userProperties = [];

    public static void AddTracker(ITracker tracker)
    {
        // A tracker listed twice would receive each report twice. It joins the list before
        // Initialize runs, so a report made during Initialize already reaches it.
        if (trackers.Contains(tracker)) return;
        trackers.Add(tracker);
        tracker.Initialize();
    }

    public static T? GetTracker<T>() where T : class, ITracker => trackers.OfType<T>().FirstOrDefault();

    public static int CountTrackers() => trackers.Count;

    /// <summary>
    /// Clears marks from memory only: those written to Preferences stay, and events marked there
    /// still count as sent.
    /// </summary>
    public static void Reset()
    {
        trackers.Clear();
        timers.Clear();
        cacheData.Clear();
        UsePlayerPrefs = true;
    }

    public static void TrackEvent(string? name, IDictionary<string, object?>? parameters = null)
    {
        if (string.IsNullOrEmpty(name)) return;
        Report($"TrackEvent() {name} {ParametersToString(parameters)}", tracker => tracker.TrackEvent(name, parameters));
    }

    public static void TrackEventOnce(string? name, IDictionary<string, object?>? parameters = null)
    {
        // The mark depends on the name alone, so a second call with other parameters sends
        // nothing. The name "start_race" gives the key "__track_start_race_once__".
        string key = FormatCacheKey(name);
        if (HasValueInCache(key)) return;
        TrackEvent(name, parameters);
        SetValueInCache(key, "1");
    }

    public static void TrackPageview(string? name, IDictionary<string, object?>? parameters = null)
    {
        if (string.IsNullOrEmpty(name)) return;
        Report($"TrackPageview() {name} {ParametersToString(parameters)}", tracker => tracker.TrackPageview(name, parameters));
    }

    public static void TrackUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId)) Report($"TrackUserId() {userId}", tracker => tracker.TrackUserId(userId));
    }

    /// <summary>A property is sent again only when its text changes.</summary>
    public static void TrackUserProperty(string? name, object? value)
    {
        if (string.IsNullOrEmpty(name) || value is null) return;
        // Values are compared as text, so the number 5 and the string "5" count as equal, while
        // the trackers receive the value itself.
        string text = ReportedValues.TextOf(value);
        if (userProperties.GetValueOrDefault(name) == text) return;
        userProperties[name] = text;
        Report($"TrackUserProperty() {name}={text}", tracker => tracker.TrackUserProperty(name, value));
    }

    public static void TrackRevenue(double value, string? category, string? productName, string? currencyCode) => Report(
        $"TrackRevenue() +{value:0.#####} {currencyCode} ({category}/{productName})",
        tracker => tracker.TrackRevenue(value, category, productName, currencyCode));

    public static void TrackError(string? error)
    {
        if (!string.IsNullOrEmpty(error)) Report($"TrackError() {error} ({GetErrorCode(error)})", tracker => tracker.TrackError(error));
    }

    public static void TrackErrorPopup(string? error)
    {
        string? code = GetErrorCode(error);
        Log.Error($"TrackerManager - TrackErrorPopup() error={error} code={code}");
        // Goes out as an ordinary event, not through TrackError. An empty error has no code, so it
        // is logged but not sent.
        if (code is not null) TrackEvent("Popup/Error", new Dictionary<string, object?> { ["label"] = error, ["hashCode"] = code });
    }

    public static void StartTimer(string? name)
    {
        // Starting a timer that already runs sets it back to zero.
        if (!string.IsNullOrEmpty(name)) timers[name] = Time.RealtimeSinceStartup;
    }

    /// <summary>
    /// Drops the timer without a report. Null becomes "" because a dictionary refuses a null key,
    /// and StartTimer never stores "".
    /// </summary>
    public static void StopTimer(string? name) => timers.Remove(name ?? "");

    public static void CancelTimer(string? name) => StopTimer(name);

    /// <summary>Ends and sends the running timer of that name; when none runs, sends the time given.</summary>
    public static float TrackTimer(string? name, string? label = null, float time = 0)
    {
        if (string.IsNullOrEmpty(name)) return 0;
        // A running timer overrides the time argument: started at 12 s and tracked at 15.5 s, it
        // sends 3.5. Since it is removed here, a second call without a new start sends its own
        // argument, 0 by default.
        if (timers.Remove(name, out float start)) time = Time.RealtimeSinceStartup - start;
        Report($"TrackTimer() {name}:{label} {time:0.00}s", tracker => tracker.TrackTimer(name, label, time));
        return time;
    }

    /// <summary>The short code that the error popup shows, the same on every device.</summary>
    public static string? GetErrorCode(string? errorLabel)
    {
        if (string.IsNullOrEmpty(errorLabel)) return null;
        // Only the text before the first null character counts, so whatever follows it does not
        // alter the code. Widening to long before Abs avoids the overflow that the lowest int
        // would cause. X4 pads to four hex digits and the next line cuts to five: 0x2F gives
        // "002F", 0x1A2B3C gives "1A2B3".
        string digits = Math.Abs((long)StableHash.Of(errorLabel.Split('\0')[0])).ToString("X4");
        return digits[..Math.Min(digits.Length, ErrorCodeLength)];
    }

    public static string FormatCacheKey(string? value) => string.Format(trackEventOnceCacheKeyFormat, value);

    /// <summary>
    /// A mark in memory is enough; Preferences are asked only while UsePlayerPrefs is on.
    /// </summary>
    public static bool HasValueInCache(string? key) =>
        !string.IsNullOrEmpty(key) && (cacheData.ContainsKey(key) || (UsePlayerPrefs && Preferences.HasKey(key)));

    public static void SetValueInCache(string? key, string value)
    {
        if (string.IsNullOrEmpty(key)) return;
        cacheData[key] = value;
        if (UsePlayerPrefs) Preferences.SetString(key, value);
    }

    public static string? GetValueFromCache(string? key) =>
        string.IsNullOrEmpty(key) ? null : cacheData.GetValueOrDefault(key) ?? (UsePlayerPrefs ? Preferences.GetString(key) : null);

    public static string ParametersToString(IDictionary<string, object?>? parameters) =>
        parameters is null ? "" : string.Join(' ', parameters.Select(pair => $"[{pair.Key}, {pair.Value}]"));

    static void Report(string logLine, Action<ITracker> send)
    {
        if (DebugLogsEnabled) Log.Info($"TrackerManager - {logLine}");
        // An index, not foreach, because a tracker added during a send would make the list's
        // enumerator throw; here it is reached in the same pass. An exception from one tracker
        // keeps the report from those after it.
        for (int i = 0; i < trackers.Count; i++) send(trackers[i]);
    }
}
