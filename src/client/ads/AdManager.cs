namespace Tavrin.Ads;

/// <summary>The registry of ad networks, of the placements that the game asks for by name, and of the data that adapters read.</summary>
public class AdManager
{
    readonly OrderedDictionary<string, INetworkAdapter> adapters = [];
    readonly OrderedDictionary<string, IAdPlacement> placements = [];
    readonly Dictionary<string, object?> customData = [];
    AdManagerMono mono = null!;

    protected AdManager() => CreateMono();

    public static event Action<string, Dictionary<string, object>?>? OnNetworkEvent;

    public static AdManager Instance => field ??= new AdManager();

    public static bool DebugLogEnabled { get; set; }

    /// <summary>No queued fetch starts while this many are under way.</summary>
    public static int MaxConcurrentLoading { get; set; } = 3;

    /// <summary>The seconds after which a fetch that has not answered fails.</summary>
    public static float FetchTimeout { get; set; } = 15;

    /// <summary>Makes full-screen units fetch themselves when created and when closed.</summary>
    public static bool AutoFetch { get; set; }

    public static void Log(string message)
    {
        if (DebugLogEnabled) Engine.Log.Info($"[AdManager] {message}");
    }

    public static void LogWarning(string message) => Engine.Log.Warning($"[AdManager] {message}");

    public static void LogError(string message) => Engine.Log.Error($"[AdManager] {message}");

    public static void TrackNetworkEvent(string name, Dictionary<string, object>? parameters) => OnNetworkEvent?.Invoke(name, parameters);

    public IAdUnitsLoader GetAdUnitLoader() => mono;
    public IAdapterInitializer GetAdapterInitializer() => mono;
    public IApiRequester GetApiRequester() => mono;
    public IActionScheduler GetActionScheduler() => mono;

    /// <summary>Registers and starts an adapter, unless one of that name, in any case, is there already.</summary>
    public void RegisterAdapter(INetworkAdapter adapter)
    {
        if (adapters.TryAdd(adapter.Name.ToLowerInvariant(), adapter)) GetAdapterInitializer().Initialize(adapter);
    }

    public INetworkAdapter? GetAdapter(string? name) =>
        string.IsNullOrEmpty(name) ? null : adapters.GetValueOrDefault(name.ToLowerInvariant());

    public T? GetAdapter<T>() where T : class, INetworkAdapter => adapters.Values.OfType<T>().FirstOrDefault();

    public void EnableAllAdapters()
    {
        Log("EnableAllAdapters");
        foreach (var adapter in adapters.Values) adapter.IsEnabled = true;
    }

    public void DisableAllAdapters(string? except = null)
    {
        except = except?.ToLowerInvariant();
        Log($"DisableAllAdapters - except={except}");
        foreach (var (name, adapter) in adapters) adapter.IsEnabled = name == except;
    }

    public bool HasPlacement(string? name) => name is not null && placements.ContainsKey(name);

    public IAdPlacement? GetPlacement(string? name, bool createIfNotExists = false)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (!placements.TryGetValue(name, out var placement) && createIfNotExists) placements[name] = placement = new AdPlacement(name);
        return placement;
    }

    /// <summary>Finds the placement whose name covers an index: "end[1]", "end[2-4]" or "end[5+]" for the prefix "end".</summary>
    public IAdPlacement? GetPlacement(string? prefix, int index, string? defaultName = null)
    {
        if (string.IsNullOrEmpty(prefix)) return null;
        return placements.Values.FirstOrDefault(placement =>
            AdUtils.MatchSingleValuePlacementName(index, prefix, placement.Name)
            || AdUtils.MatchRangePlacementName(index, prefix, placement.Name)
            || AdUtils.MatchLowerBoundPlacementName(index, prefix, placement.Name)) ?? GetPlacement(defaultName ?? prefix);
    }

    /// <summary>The names of the placements, in the order they were registered.</summary>
    public string[] GetPlacements() => [.. placements.Keys];

    public bool HasCustomData<T>(string? key) => key is not null && customData.GetValueOrDefault(key) is T;

    public T? GetCustomData<T>(string? key, T? defaultValue = default) =>
        key is not null && customData.GetValueOrDefault(key) is T value ? value : defaultValue;

    public void SetCustomData<T>(string? key, T value)
    {
        if (!string.IsNullOrWhiteSpace(key)) customData[key] = value;
    }

    public Dictionary<string, object?> GetCustomDataList(string keyPrefix) =>
        customData.Where(entry => entry.Key.StartsWith(keyPrefix, StringComparison.Ordinal)).ToDictionary();

    public void RemoveCustomData(string key) => customData.Remove(key);

    protected virtual void CreateMono() => mono ??= Scenes.CreatePersistent("AdManagerMono", new AdManagerMono());
}
