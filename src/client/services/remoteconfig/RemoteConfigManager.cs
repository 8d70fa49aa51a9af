/*
 * Keeps two views of its sources: one ordered list for lookups and one of those that must be
 * fetched. Initialize starts the fetches, and each result comes back through
 * HandleRemoteConfigFetched, which marks the source as done, retries a mandatory one that failed
 * and completes the initialization when none is missing. Tick, driven by the tick provider,
 * reports the time-out and starts the scheduled fetches. Sources should be added before
 * Initialize, which reports failure when it finds none.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tavrin.RemoteConfig;

/// <summary>Answers remote values from an ordered list of sources, which it fetches at the start and then on a schedule.</summary>
public sealed class RemoteConfigManager
{
    public static bool DebugLogsEnabled;

    readonly List<IRemoteConfigSource> sources = [];
    readonly List<IFetchableRemoteConfigSource> fetchableSources = [];
    /// <summary>
    /// Sources that have succeeded at least once, and optional ones that have at least answered.
    /// </summary>
    readonly HashSet<IFetchableRemoteConfigSource> initializedSources = [];
    readonly Dictionary<IFetchableRemoteConfigSource, DateTime> nextFetchDtByRemoteConfigSource = [];
    readonly ITimeProvider timeProvider;
    OnInitializedDelegate? initializedCallback;
    DateTime initTimeoutDT;
    bool isInitializing;

    public RemoteConfigManager(ITimeProvider timeProvider, ITickProvider? tickProvider)
    {
        this.timeProvider = timeProvider;
        TickProvider = tickProvider;
    }

    public event OnFetchedDelegate? OnFetched;
    public event OnSourceAddedDelegate? OnSourceAdded;
    public event OnSourceFetchedDelegate? OnSourceFetched;
    public event OnRemoteConfigDeserializationFailedDelegate? OnRemoteConfigDeserializationFailed;

    public static RemoteConfigManager Instance => field ??= new(new CurrentTimeProvider(), FrameTickProvider.Instance);

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The setter moves the Tick subscription from the old provider to the new one, so only one
    /// drives the schedule; null stops it.
    /// </summary>
    public ITickProvider? TickProvider
    {
        get;
        set
        {
            field?.OnTick -= Tick;
            field = value;
            field?.OnTick += Tick;
        }
    }

    public List<IRemoteConfigSource> GetSources() => sources;

    /// <summary>
    /// Null and repeated sources are ignored. The list order decides which value wins: with A and B
    /// present, a high-priority C gives C, A, B, and a later high-priority source goes before C.
    /// </summary>
    public void AddSource(IRemoteConfigSource? source, bool isPriorityHigh = false)
    {
        if (source is null || sources.Contains(source)) return;
        if (source is IFetchableRemoteConfigSource fetchable)
        {
            fetchable.OnFetched += HandleRemoteConfigFetched;
            fetchable.OnDeserializationFailed += DispatchDeserializationFailed;
            fetchableSources.Add(fetchable);
        }
        sources.Insert(isPriorityHigh ? 0 : sources.Count, source);
        OnSourceAdded?.Invoke(source);
    }

    /// <summary>Calls back true once every mandatory source has fetched. After a time-out it calls back false and keeps trying.</summary>
    public void Initialize(OnInitializedDelegate? callback, float timeout)
    {
        initializedCallback += callback;
        if (IsInitialized)
        {
            DispatchInitCallback(true);
            return;
        }
        // The callback has joined those waiting, and the first call's deadline stays in force.
        if (isInitializing) return;

        initTimeoutDT = timeProvider.Now.AddSeconds(timeout);
        TickProvider?.StartTick();
        if (sources.Count == 0)
        {
            Log.Warning("RemoteConfigManager - Initialize() - You should add at least one IRemoteConfigSource");
            DispatchInitCallback(false);
            return;
        }
        // Set before the fetches, because a source may answer inside Fetch and the handler
        // completes the initialization only while this flag is set. The check after them covers a
        // list without mandatory sources, for which no answer is awaited.
        isInitializing = true;
        FetchSources();
        CheckInitializationSuccess();
    }

    /// <summary>
    /// The first source in the list that holds the key answers, even if a later one has another
    /// value.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetValue(string? key, string? defaultValue = null)
    {
        if (key is null) return defaultValue;
        foreach (var source in sources)
            if (source.GetValues() is { } values && values.TryGetValue(key, out string? value)) return value;
        return defaultValue;
    }

    /// <summary>The value read as JSON; the default when it is absent or does not parse.</summary>
    public T GetValue<T>(string? key, T defaultValue)
    {
        if (GetValue(key) is not { } json) return defaultValue;
        try
        {
            // The JSON text null gives a null for a reference type, and that also falls back to
            // the default.
            return JsonConvert.DeserializeObject<T>(json) ?? defaultValue;
        }
        catch (JsonException exception)
        {
            Log.Warning($"RemoteConfigManager - GetValue() - Deserialization failed, type={typeof(T).FullName} error={exception.Message}");
            DispatchDeserializationFailed(exception, typeof(T));
            return defaultValue;
        }
    }

    /// <summary>
    /// The text is converted directly and not read as JSON. A text that does not convert throws to
    /// the caller, unlike in GetValue.
    /// </summary>
    public T GetConvertedValue<T>(string? key, T defaultValue) =>
        (T)Convert.ChangeType(GetValue(key, defaultValue?.ToString()), typeof(T))!;

    public IReadOnlyDictionary<string, string>? GetValues<T>() where T : IRemoteConfigSource =>
        sources.Find(source => source is T)?.GetValues();

    /// <summary>
    /// TryAdd keeps the first value of a key, the same precedence as GetValue: sources holding a=1
    /// and then a=2, b=3 give a=1, b=3. Empty keys are left out, and a null prefix matches all
    /// others.
    /// </summary>
    public Dictionary<string, string> GetAllValues(string? prefix = null)
    {
        Dictionary<string, string> all = [];
        foreach (var (key, value) in sources.Select(source => source.GetValues()).SelectMany(values => values?.ToArray() ?? []))
            if (key != "" && key.StartsWith(prefix ?? "", StringComparison.Ordinal)) all.TryAdd(key, value);
        return all;
    }

    /// <summary>The "abTests" text of the backend calls.</summary>
    public string GetAllValuesJson() => Json.Write(GetAllValues());

    /// <summary>
    /// Takes effect only for an automatic source that is already scheduled, and only for a positive
    /// interval. The next fetch is then counted from now, not from the last one.
    /// </summary>
    public void SetFetchInterval(IFetchableRemoteConfigSource? source, float seconds)
    {
        if (source is not { AutoFetching: true } || seconds <= 0 || !nextFetchDtByRemoteConfigSource.ContainsKey(source)) return;
        source.FetchInterval = seconds;
        ScheduleFetch(source);
    }

    public void DispatchDeserializationFailed(Exception exception, Type type) =>
        OnRemoteConfigDeserializationFailed?.Invoke(exception, type);

    public void Reset()
    {
        foreach (var source in fetchableSources) source.OnFetched -= HandleRemoteConfigFetched;
        sources.Clear();
        initializedSources.Clear();
        nextFetchDtByRemoteConfigSource.Clear();
        isInitializing = IsInitialized = false;
        TickProvider = null;
    }

    void FetchSources()
    {
        // A copy is walked, since a source that answers at once may lead a listener to add another
        // source.
        foreach (var source in fetchableSources.ToArray())
        {
            if (source.AutoFetching) ManageAutoFetching(source);
            else source.Fetch();
        }
    }

    void ManageAutoFetching(IFetchableRemoteConfigSource source)
    {
        // A source with a due time belongs to Tick and is not fetched again here.
        if (nextFetchDtByRemoteConfigSource.ContainsKey(source)) return;
        ScheduleFetch(source);
        source.Fetch();
    }

    // The interval is itself a remote value, which may be absurd.
    void ScheduleFetch(IFetchableRemoteConfigSource source) =>
        nextFetchDtByRemoteConfigSource[source] = timeProvider.Now.AddSeconds(float.ClampNative(source.FetchInterval, 0, int.MaxValue));

    void CheckInitializationSuccess()
    {
        // Optional sources do not count, and an empty list passes.
        if (fetchableSources.TrueForAll(source => !source.IsMandatory || initializedSources.Contains(source))) DispatchInitCallback(true);
    }

    /// <summary>
    /// Only success ends the initializing state. After a false the flag stays set, so a later fetch
    /// can still complete the initialization. The callbacks are detached before they run, so each
    /// hears one result and may call Initialize again.
    /// </summary>
    void DispatchInitCallback(bool success)
    {
        if (DebugLogsEnabled) Log.Info($"RemoteConfigManager - DispatchInitCallback() - success={success}");
        if (success) (isInitializing, IsInitialized) = (false, true);
        var waiting = initializedCallback;
        initializedCallback = null;
        waiting?.Invoke(success);
    }

    void HandleRemoteConfigFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged)
    {
        OnSourceFetched?.Invoke(source, success, somethingChanged);
        // An optional source counts as done even when it fails. A mandatory one that has never
        // succeeded is fetched again at once; after its first success, a failure waits for the
        // schedule.
        if (success || !source.IsMandatory) initializedSources.Add(source);
        else if (!initializedSources.Contains(source)) source.Fetch();

        // Remembered because the check below clears the flag. The completing fetch is thus
        // announced as a change even when the values equal the cached ones.
        bool wasInitializing = isInitializing;
        if (wasInitializing) CheckInitializationSuccess();
        if (!IsInitialized) return;
        if (somethingChanged && DebugLogsEnabled) Log.Info("RemoteConfigManager - HandleRemoteConfigFetched() - Remote config updated");
        OnFetched?.Invoke(wasInitializing || somethingChanged);
    }

    void Tick()
    {
        var now = timeProvider.Now;
        if (isInitializing && now >= initTimeoutDT) DispatchInitCallback(false);
        for (int i = 0; i < fetchableSources.Count; i++)
        {
            var source = fetchableSources[i];
            if (!source.AutoFetching || !nextFetchDtByRemoteConfigSource.TryGetValue(source, out var due) || now < due) continue;
            // The due time moves on before the fetch, so a slow answer does not make the next tick
            // fetch again. With an interval of 1000 seconds, the source is next due 1000 seconds
            // from this tick.
            ScheduleFetch(source);
            source.Fetch();
        }
    }
}
