/*
 * Keeps one CacheManager per namespace in a static table, each holding its entries in a dictionary
 * that is read from its file on construction. GetCache is the way in. Reads are answered from
 * memory, and changes there are followed by MarkUnsaved, so that a later flush writes them.
 * CacheManagerMono calls the flushes on scene, focus and quit events. FileManager keeps its index
 * in a store of its own, and ClearData calls back into it to delete the picture that an entry
 * stands for.
 */
namespace Tavrin.Cache;

/// <summary>A named table of values with lifetimes. It changes in memory, on the main thread; a flush writes it to its file.</summary>
public partial class CacheManager
{
    public const string CacheFileDir = "cache", CacheFileExt = ".dat";
    public const string DefaultNamespace = "default";

    static readonly Dictionary<string, CacheManager> stores = [];
    static CacheManagerMono? flusher;

    readonly string cacheNamespace, fileName;
    readonly bool useCryptography;
    Dictionary<string, CacheEntry> entries;

    /// <summary>
    /// The namespace and file name are assigned first because LoadFromFile runs on this unfinished
    /// object, while entries is still null.
    /// </summary>
    protected CacheManager(string cacheNamespace, bool useCryptography)
    {
        (this.cacheNamespace, this.useCryptography) = (cacheNamespace, useCryptography);
        fileName = FileOf(cacheNamespace);
        Trace("CacheManager");
        entries = LoadFromFile();
    }

    public static bool DEBUG { get; set; }

    static string Folder => Host.DataPath(CacheFileDir);
    /// <summary>
    /// Lists only the folder's top level, so the pictures in its subfolder are left out. A folder
    /// that does not exist yet counts as empty.
    /// </summary>
    static string[] Files => Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];

    /// <summary>Opens a store, reading its file the first time. The first call decides whether it is encrypted.</summary>
    public static CacheManager GetCache(string? cacheNamespace = DefaultNamespace, bool useCryptography = true)
    {
        string name = string.IsNullOrEmpty(cacheNamespace) ? DefaultNamespace : cacheNamespace;
        return stores.TryGetValue(name, out var store) ? store : stores[name] = new CacheManager(name, useCryptography);
    }

    /// <summary>
    /// Later calls keep the first flusher.
    /// </summary>
    public static void CreateMonoObject() => flusher ??= Scenes.CreatePersistent("CacheManager", new CacheManagerMono());

    /// <summary>
    /// Goes by the files on disk, not by the open stores: a store that has not been written yet is
    /// missing here.
    /// </summary>
    public static List<string> GetNamespaces() =>
        [.. Files.Where(file => file.EndsWith(CacheFileExt, StringComparison.Ordinal))
            .Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <summary>Empties the open stores and deletes every store's file. Downloaded pictures stay.</summary>
    public static void DeleteAllCache()
    {
        DropReadAhead();
        foreach (var store in stores.Values)
        {
            // A running writer would bring its file back.
            store.WaitForWriter();
            store.ClearCache();
        }
        // Takes every file of the folder, whatever its extension. It comes after the loop, when
        // the writers have finished.
        foreach (string file in Files) TryDelete(file);
    }

    public static void CleanUpAll(bool deleteEmptyFile)
    {
        if (DEBUG) Log.Info($"CacheManager - CleanUpAllFiles() deleteEmptyFile={deleteEmptyFile}");
        // Opens each store that has a file. As the first opening settles encryption, FileManager's
        // store must be opened here with the same setting that FileManager.Store uses.
        foreach (string name in GetNamespaces())
            GetCache(name, useCryptography: name != FileManager.CacheNamespace).CleanUp(deleteEmptyFile);
    }

    /// <summary>
    /// This is the live dictionary, so later changes show in it until ClearCache puts a new one in
    /// its place.
    /// </summary>
    public IReadOnlyDictionary<string, CacheEntry> GetEntries() => entries;

    public string? GetData(string key, CacheGetMode mode = CacheGetMode.Default) => GetData<string>(key, mode);

    /// <summary>
    /// Null means a missing key, an expired entry or a stored null. A value of another type makes
    /// the cast throw.
    /// </summary>
    public T? GetData<T>(string key, CacheGetMode mode = CacheGetMode.Default) where T : class
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        if (entry.IsFresh || mode == CacheGetMode.Forced) return (T?)entry.Data;
        // Only the default mode removes an expired entry, along with its picture file. Forced has
        // already returned the old value, and any other mode leaves the entry alone.
        if (mode == CacheGetMode.Default) ClearData(key);
        return null;
    }

    /// <summary>Storing a value again with the lifetime it already has does not make it live longer.</summary>
    public void SetData(string key, object? value, double seconds, CacheContentType contentType = CacheContentType.Text)
    {
        if (DEBUG) Trace("SetData", $" key={key} seconds={seconds} contentType={contentType} value={value}");
        // An entry of 3600 seconds that is set again with 3600 after ten minutes keeps its first
        // start time and its content type. With 7200, or once it has expired, it is replaced and
        // starts from now.
        entries[key] = entries.TryGetValue(key, out var entry) && entry.GetExpirationDelay() > 0 && entry.Duration == seconds
            ? entry with { Data = value }
            : new CacheEntry(Time.UtcNow, seconds, value, contentType);
        MarkUnsaved();
    }

    /// <summary>
    /// Unlike SetData, this restarts the lifetime from now even when its length stays the same.
    /// </summary>
    public void SetDataExpiration(string key, double seconds)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            Log.Warning($"CacheManager - SetDataExpiration() failed because entries dct doesn't contain {key}");
            return;
        }
        entries[key] = entry with { Time = Time.UtcNow, Duration = seconds };
        MarkUnsaved();
    }

    public double GetDataExpiration(string key) => entries.GetValueOrDefault(key).GetExpirationDelay();

    public bool IsCacheValid(string key) => entries.GetValueOrDefault(key).IsFresh;

    public void ClearData(string key, bool save = true)
    {
        if (!entries.Remove(key, out var entry)) return;
        // The data of an image entry is the JSON that names its picture, and DeleteFile reads the
        // path from it.
        if (entry.ContentType == CacheContentType.ImageFile) FileManager.DeleteFile(entry.Data as string);
        MarkUnsaved(save);
    }

    public void ClearCache()
    {
        // Picture files are not touched here, unlike in ClearData.
        entries = [];
        MarkUnsaved();
    }

    /// <summary>Removes the expired entries.</summary>
    public void CleanUp(bool deleteEmptyFile)
    {
        Trace("CleanUp", $" deleteEmptyFile={deleteEmptyFile}");
        // The keys are copied to a list because the loop removes entries, and the number of
        // expired ones is still needed afterwards.
        var expired = entries.Keys.Where(key => !IsCacheValid(key)).ToList();
        foreach (string key in expired)
        {
            Trace("CleanUp", $" expired key={key}");
            ClearData(key, save: false);
        }
        // A store that was already empty loses its file too. Otherwise one mark after the loop
        // covers all the removals, which were made with save off.
        if (entries.Count == 0 && deleteEmptyFile) DeleteOwnFile();
        else if (expired.Count > 0) MarkUnsaved();
    }

    void Trace(string operation, string details = "")
    {
        if (DEBUG) Log.Info($"CacheManager - {operation}() namespace={cacheNamespace}{details}");
    }
}
