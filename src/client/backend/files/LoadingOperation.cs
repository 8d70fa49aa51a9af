namespace Tavrin.Cache;

/// <summary>The download of one URL, shared by every handler that asks for it meanwhile.</summary>
public abstract class LoadingOperation(string url, int cacheTime)
{
    readonly List<ILoadingHandler> handlers = [];
    float startTime;
    int totalLoadingTimeMs;

    public string Url => url;
    public LoadingStatus Status { get; private set; }

    /// <summary>Seconds for which the result is kept; at 0 or less it is not.</summary>
    protected int CacheTime => cacheTime;

    public virtual void Load()
    {
        startTime = Time.RealtimeSinceStartup;
        if (Status == LoadingStatus.Waiting) Status = LoadingStatus.Loading;
        FileManager.Trace($"Load Start Url={Url}");
    }

    internal void AddHandler(ILoadingHandler? handler)
    {
        if (handler is not null && !handlers.Contains(handler)) handlers.Add(handler);
    }

    internal void RemoveHandler(ILoadingHandler handler) => handlers.Remove(handler);

    internal void MarkTimeout()
    {
        if (Status == LoadingStatus.Loading) Status = LoadingStatus.Timeout;
    }

    protected static string DescribeFailure(HttpCall request) =>
        $"webRequestFailed_error={request.Error}_responseCode={request.StatusCode}";

    protected void SaveInCache(CacheContentType contentType, string content)
    {
        FileManager.Trace($"SaveInCache Url={Url}");
        FileManager.Store.SetData(
            FileManager.GetCacheKey(Url), Json.Write(new CacheFileData(Url, contentType, content)), CacheTime, contentType);
    }

    protected void Succeed(object data)
    {
        Dispatch(handler => handler.OnLoadingComplete(data));
        FileManager.Trace($"Load Success Url={Url} Time={totalLoadingTimeMs}ms");
    }

    protected void Fail(string error)
    {
        Dispatch(handler => handler.OnLoadingError(error));
        FileManager.Trace($"Load Error Url={Url} Time={totalLoadingTimeMs}ms Error={error}", isWarning: true);
    }

    void Dispatch(Action<ILoadingHandler> tell)
    {
        totalLoadingTimeMs = (int)Math.Round((Time.RealtimeSinceStartup - startTime) * 1000);
        // Set first, so that a handler that asks again starts a new load instead of joining this one.
        Status = LoadingStatus.Complete;
        foreach (var handler in handlers.ToArray()) Log.Guard(() => tell(handler));
        handlers.Clear();
    }
}
