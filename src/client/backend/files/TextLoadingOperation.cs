/*
 * Starts the request in Load, and OnDownloaded ends the operation with either Fail or Succeed.
 */
using Tavrin.Utilities;

namespace Tavrin.Cache;

/// <summary>Downloads a text and keeps it inside its cache entry.</summary>
public sealed class TextLoadingOperation(string url, int cacheTime) : LoadingOperation(url, cacheTime)
{
    public override void Load()
    {
        base.Load();
        WebRequestUtilities.Get(Url, OnDownloaded);
    }

    void OnDownloaded(HttpCall request)
    {
        if (request.Result != HttpResult.Success)
        {
            Fail(DescribeFailure(request));
            return;
        }
        string text = request.Text;
        // Saved before the handlers are told, so that one that asks again at once finds the text
        // in the cache.
        if (CacheTime > 0) SaveInCache(CacheContentType.Text, text);
        Succeed(text);
    }
}
