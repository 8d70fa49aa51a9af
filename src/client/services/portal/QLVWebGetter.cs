/*
 * Sends each request through WebRequestUtilities and, when the response arrives, wraps its status
 * code and text in a WebRequestResult for the callback last registered under that address.
 */
using Tavrin.Utilities;

namespace Tavrin.QLV;

/// <summary>Fetches over plain HTTP, with one callback to an address.</summary>
public sealed class QLVWebGetter : IWebGetter
{
    readonly Dictionary<string, Action<IWebRequestResult>> callbackByUrl = [];

    public void Get(string url, Action<IWebRequestResult> callback)
    {
        callbackByUrl[url] = callback;
        WebRequestUtilities.Get(url, request => callbackByUrl[url](new WebRequestResult(request.StatusCode, request.Text)));
    }

    public sealed record WebRequestResult(long ResponseCode, string? ResponseText) : IWebRequestResult;
}
