/*
 * Answers a request from the cache when it can, and otherwise queues a LoadingOperation that
 * downloads the content. Load checks the URL, looks in the store, then joins an unfinished
 * operation or adds one to the waiting list and wakes the component. OnFrame moves operations from
 * waiting to running as slots come free. Each operation saves its result in the store and tells
 * its handlers itself. The index lives in a CacheManager store, while the pictures are files in a
 * folder beside it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavrin.Cache;

/// <summary>Loads the content of a URL once for all who ask, a few at a time, and keeps it for the lifetime that they choose.</summary>
public sealed class FileManager : Component
{
    public const string CacheNamespace = "httpfiles";

    /// <summary>
    /// An operation is in one list at a time and starts in the order of arrival.
    /// </summary>
    static readonly List<LoadingOperation> waiting = [], running = [];
    static FileManager? instance;

    public static int MaxConcurrentOperations { get; set; } = 5;

    /// <summary>Seconds after which a load is marked as slow.</summary>
    public static float LoadingTimeout { get; set; } = 2;

    public static bool DEBUG { get; set; }

    internal static CacheManager Store => CacheManager.GetCache(CacheNamespace, useCryptography: false);
    /// <summary>
    /// A full path, because IsPictureFile compares it with the full path of a file's folder.
    /// </summary>
    internal static string PictureFolder => Path.GetFullPath(Host.DataPath(CacheManager.CacheFileDir, CacheNamespace));

    public static FileManager GetInstance() => instance ??= Scenes.CreatePersistent("FileManager", new FileManager());

    /// <summary>
    /// The cache time counts only when a new load is created; a caller who joins a running one gets
    /// that load's time.
    /// </summary>
    public static void LoadImage(string? url, ILoadingHandler? handler, int cacheTime) =>
        Load(url, handler, "Image", LoadImageFromCache, address => new ImageLoadingOperation(address, cacheTime));

    public static void LoadText(string? url, ILoadingHandler? handler, int cacheTime) =>
        Load(url, handler, "Text", LoadTextFromCache, address => new TextLoadingOperation(address, cacheTime));

    /// <summary>The handler hears no more; its loads go on and fill the cache.</summary>
    public static void Unsubscribe(ILoadingHandler handler)
    {
        foreach (var operation in running) operation.RemoveHandler(handler);
        foreach (var operation in waiting) operation.RemoveHandler(handler);
    }

    /// <summary>Empty when nothing is kept for the URL, or when its key holds another URL of the same hash.</summary>
    public static CacheFileData GetCacheData(string url) =>
        Json.TryRead(Store.GetData(GetCacheKey(url)), out CacheFileData data) && data.Url == url ? data : default;

    public static string? LoadTextFromCache(string url) =>
        GetCacheData(url) is { ContentType: CacheContentType.Text } data ? data.Content : null;

    public static Picture? LoadImageFromCache(string url)
    {
        if (GetCacheData(url) is not { ContentType: CacheContentType.ImageFile, Content: { Length: > 0 } fileName }) return null;
        if (ReadPictureFile(fileName) is not { } file)
        {
            // Without its file the entry is useless, so it is dropped and the caller downloads the
            // picture again.
            Store.ClearData(GetCacheKey(url));
            return null;
        }
        var texture = Picture.Decode(file);
        if (texture is null) Trace($"Image conversion failed Url={url} fileName={fileName}", isWarning: true);
        return texture;
    }

    /// <summary>Deletes the picture file that the JSON of a <see cref="CacheFileData"/> names.</summary>
    public static void DeleteFile(string? json)
    {
        // The path check limits deletion to files directly inside the picture folder: a path to a
        // store's own file, one level up, is ignored.
        if (Json.TryRead(json, out CacheFileData data) && IsPictureFile(data.Content)) CacheManager.TryDelete(data.Content);
    }

    /// <summary>
    /// The key also names the picture's file. The invariant culture keeps it the same in every
    /// language of the device.
    /// </summary>
    internal static string GetCacheKey(string url) => StableHash.Of(url).ToString(CultureInfo.InvariantCulture);

    internal static void Trace(string message, bool isWarning = false)
    {
        if (!DEBUG) return;
        if (isWarning) Log.Warning("[FileManager] " + message);
        else Log.Info("[FileManager] " + message);
    }

    protected override void OnFrame()
    {
        // Tested before finished loads are removed, so the component goes to sleep one frame after
        // its lists have emptied. Load wakes it again.
        if (waiting.Count == 0 && running.Count == 0) SceneObject.SetActive(false);
        // A finished load frees its slot only here. One marked as timed out keeps its slot, as it
        // is still going on.
        running.RemoveAll(static operation => operation.Status == LoadingStatus.Complete);
        // With a limit of 5, 3 running and 4 waiting, two start now and two stay.
        while (waiting.Count > 0 && running.Count < MaxConcurrentOperations)
        {
            var operation = waiting[0];
            waiting.RemoveAt(0);
            running.Add(operation);
            // The timer is not cancelled when the load ends, since MarkTimeout changes only a
            // status of Loading.
            if (LoadingTimeout > 0) MainThread.After(LoadingTimeout, operation.MarkTimeout);
            operation.Load();
        }
    }

    static void Load<T>(string? url, ILoadingHandler? handler, string kind, Func<string, object?> fromCache, Func<string, T> create)
        where T : LoadingOperation
    {
        if (url is null || !WebAddress.TryParse(url, out _))
        {
            handler?.OnLoadingError($"Bad url! url={url}");
            return;
        }
        // The handler is called before Load returns when the content is cached, and also when the
        // URL is bad. Callers must be ready for that.
        if (fromCache(url) is { } cached)
        {
            Trace($"{kind} was found in cache Url={url}");
            handler?.OnLoadingComplete(cached);
            return;
        }
        // The type filter keeps a text load and an image load of the same URL apart. Completed
        // loads are skipped because they stay in the running list until the next frame and have
        // already told their handlers.
        var operation = running.Concat(waiting).OfType<T>()
            .FirstOrDefault(load => load.Url == url && load.Status != LoadingStatus.Complete);
        if (operation is null) waiting.Add(operation = create(url));
        operation.AddHandler(handler);
        GetInstance().SceneObject.SetActive(true);
    }

    // The index is plain text that anyone can edit, so its paths are not trusted.
    static bool IsPictureFile([NotNullWhen(true)] string? fileName) =>
        File.Exists(fileName) && Path.GetDirectoryName(Path.GetFullPath(fileName)) == PictureFolder;

    /// <summary>
    /// Gives null for a path outside the folder and for a missing or unreadable file. The catch is
    /// needed because the file can vanish between the check and the read.
    /// </summary>
    static byte[]? ReadPictureFile(string fileName)
    {
        try
        {
            return IsPictureFile(fileName) ? File.ReadAllBytes(fileName) : null;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return null;
        }
    }
}
