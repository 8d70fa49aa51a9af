/*
 * Get, GetTexture and Post build a call and give it to Start, which runs it as a routine on one
 * persistent component. Run sends the call, waits until it is done and passes it to EndRequest,
 * which logs it if asked, invokes the callback and disposes the call. The callback runs after a
 * failure too, so it has to look at the result itself.
 */
namespace Tavrin.Utilities;

/// <summary>Plain HTTP, without the backend's headers, retries or cache. A callback reads what it needs during the call.</summary>
public sealed class WebRequestUtilities : Component
{
    const int TimeoutSeconds = 10;

    static WebRequestUtilities? instance;

    public static bool DebugLogEnabled { get; set; }

    /// <summary>
    /// Created on first use and kept in the static field, because the static methods need a
    /// component to run routines on.
    /// </summary>
    public static WebRequestUtilities GetInstance() =>
        instance ??= Scenes.CreatePersistent("WebRequestUtilities", new WebRequestUtilities());

    public static void Get(string? url, Action<HttpCall>? callback) => Start(nameof(Get), HttpCall.Get(url), callback);

    public static void GetTexture(string? url, Action<HttpCall>? callback) => Start(nameof(GetTexture), HttpCall.GetTexture(url), callback);

    public static void Post(string? url, IEnumerable<KeyValuePair<string, string>> form, Action<HttpCall>? callback) =>
        Start(nameof(Post), HttpCall.Post(url, form), callback);

    static void Start(string operation, HttpCall request, Action<HttpCall>? callback)
    {
        if (DebugLogEnabled) Log.Info($"WebRequestUtilities - {operation}() - url={request.Url}");
        GetInstance().StartRoutine(Run(request, callback));
    }

    static IEnumerable<Wait> Run(HttpCall request, Action<HttpCall>? callback)
    {
        long startStamp = Time.Clock.GetTimestamp();
        // The time limit and the header are set before Send, so that they apply to this request.
        request.TimeoutSeconds = TimeoutSeconds;
        request.SetHeader("user-agent", DeviceUtilities.GetUserAgent());
        request.Send();
        yield return Wait.Until(() => request.IsDone);
        EndRequest(request, callback, Time.Clock.GetElapsedTime(startStamp));
    }

    static void EndRequest(HttpCall request, Action<HttpCall>? callback, TimeSpan elapsed)
    {
        if (DebugLogEnabled)
        {
            string details = $"responseCode={request.StatusCode}, url={request.Url}";
            if (request.Result == HttpResult.Success)
                Log.Info($"WebRequestUtilities - EndRequest() - Request succeeded in {(long)elapsed.TotalMilliseconds}ms, {details}");
            else
                Log.Error(
                    $"WebRequestUtilities - EndRequest() - Request failed, result={request.Result}, error={request.Error}, {details}");
        }
        // The call is disposed as soon as the callback returns or throws, and also when there is
        // no callback, so a callback must not keep it for later.
        using (request) callback?.Invoke(request);
    }
}
