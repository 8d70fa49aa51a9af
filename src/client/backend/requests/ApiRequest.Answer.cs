/*
 * Turns a cached text or a finished HTTP attempt into a classified response and brings it to the
 * caller. Both routes meet in Dispatch, which lets middlewares inspect the answer, then caches a
 * success, and either schedules a retry or delivers. A malformed address skips Dispatch and goes
 * straight to delivery. Delivery disposes the request, so nothing may use its response afterwards.
 */
using Tavrin.Cache;

namespace Tavrin.Api;

public partial class ApiRequest
{
    static readonly string Rule = new('-', 58);

    public static void ClearCache(Uri? uri, string? cacheNamespace) => ClearCache(uri?.AbsolutePath, cacheNamespace);

    /// <summary>
    /// An empty key clears nothing, and a null namespace means the default one. Requests with their
    /// own CacheKey must be cleared by that key, since the Uri overload passes the path.
    /// </summary>
    public static void ClearCache(string? cacheKey, string? cacheNamespace)
    {
        if (string.IsNullOrEmpty(cacheKey)) return;
        cacheNamespace ??= DefaultOptions.CacheNamespace;
        Log.Info($"ApiRequest - ClearCache() cacheNamespace={cacheNamespace} cacheKey={cacheKey}");
        CacheManager.GetCache(cacheNamespace).ClearData(cacheKey);
    }

    ApiResponse? ReadCachedResponse(Uri uri)
    {
        if (Options.CacheTime <= 0) return null;
        // Writing the path back into Options gives SaveInCache its key later. Parameters are not
        // part of it: "/a?x=1" and "/a?x=2" share the entry "/a".
        string key = Options.CacheKey ??= uri.AbsolutePath;
        var store = CacheManager.GetCache(Options.CacheNamespace);
        if (store.GetData(key) is not { } text) return null;
        return Classified(new ApiResponse(text)
        {
            StatusCode = 200,
            ContentSize = text.Length,
            IsCache = true,
            CacheTimeLeft = (int)store.GetDataExpiration(key),
        });
    }

    void FailAsMalformed()
    {
        Log.Warning($"ApiRequest - Send() Uri is null or malformed : {Uri}");
        State = RequestState.Done;
        var failure = response = Classified(new ApiResponse(null) { ErrorMessage = "Malformed URL" });
        // Posted, not called directly, so Send does not invoke the callback itself. The captured
        // variable keeps the answer even if the response field changes meanwhile.
        MainThread.Post(() => Deliver(failure));
    }

    void OnRequestComplete(HttpCall attempt)
    {
        // A cancelled attempt may end after the next one has begun.
        if (attempt != httpRequest) return;
        var total = Time.Clock.GetElapsedTime(startStamp);
        // The sum is null when ConnectionTime is, and total then stands in, making the download
        // time 0. With a connection of 0.2 s and a simulated lag of 1 s, the result is 1.2 s.
        var connection = attempt.ConnectionTime + TimeSpan.FromSeconds(Math.Max(0, Options.SimulateLagDelay)) ?? total;
        var errorType = attempt.Result switch
        {
            HttpResult.ConnectionError => RequestErrorType.NetworkError,
            HttpResult.HttpError => RequestErrorType.HttpError,
            _ => RequestErrorType.Unknown,
        };
        Log.Info($"ApiRequest - OnRequestComplete() #{ID} isDone={attempt.IsDone} responseCode={attempt.StatusCode} "
            + $"connectionTime={connection.TotalSeconds:0.000}s totalTime={total.TotalSeconds:0.000}s"
            + (errorType == RequestErrorType.Unknown ? "" : $" errorType={errorType}"));
        var answer = Classified(new ApiResponse(attempt.Text)
        {
            TotalTimeMs = Math.Round(total.TotalMilliseconds),
            ConnectionTimeMs = Math.Round(connection.TotalMilliseconds),
            DownloadTimeMs = Math.Round(Math.Max(0, (total - connection).TotalMilliseconds)),
            ContentSize = attempt.Bytes.Length,
            StatusCode = attempt.StatusCode,
            ErrorMessage = attempt.Error,
            ErrorType = errorType,
        });
        // Raised before the middlewares run; cached answers do not come through here.
        OnApiRequestComplete?.Invoke(this, answer);
        Dispatch(answer);
    }

    ApiResponse Classified(ApiResponse answer)
    {
        answer.SetMetaData(metadata);
        answer.CheckState();
        return answer;
    }

    void Dispatch(ApiResponse answer)
    {
        // Retry raises this count, which reveals a middleware that has already scheduled a new
        // attempt even though State is back at NotSent.
        int retriesBefore = Retries;
        // A middleware that throws must not leave the caller waiting for ever.
        foreach (var middleware in Options.Middlewares) Log.Guard(() => middleware.CheckResponse(this, answer));
        if (Options.Middlewares.Count > 0) answer.CheckState();
        // A second pass can settle an unknown state: status 204 without an error first yields
        // Unknown with "Unknown Error", and that message then makes it Error. A 200 with a null
        // body stays Unknown.
        if (answer.State == ResponseState.Unknown) answer.CheckState();
        if (State == RequestState.Cancelled || Retries != retriesBefore)
        {
            Log.Info($"ApiRequest - OnRequestFinished() #{ID} Uri={Uri} => Cancelled by middleware");
            return;
        }
        State = RequestState.Done;
        response = answer;
        LogOutcome(answer);
        if (answer.State == ResponseState.Success) SaveInCache(answer);
        // State and response must be set before this, because Retry decides by them and clears
        // response when it goes ahead.
        if (!Retry()) Deliver(answer);
    }

    void LogOutcome(ApiResponse answer)
    {
        string outcome = $"ApiRequest - OnRequestFinished() #{ID} Uri={Uri} State={answer.State}";
        if (answer.State == ResponseState.Success)
        {
            var timeLeft = TimeSpan.FromSeconds(answer.CacheTimeLeft);
            Log.Info($"{outcome} Time={answer.TotalTimeMs / 1000:0.000}s IsCache={answer.IsCache} cacheTimeLeft={timeLeft}");
        }
        else
        {
            Log.Warning($"{outcome} Error={answer.ErrorMessage} StatusCode={answer.StatusCode} ErrorType={answer.ErrorType}");
        }
        if (Options.VerboseLogging) Log.Info($"Api Response: {Uri}\n{Rule}\n{answer.GetData()}\n{Rule}");
    }

    void SaveInCache(ApiResponse answer)
    {
        if (answer.IsCache || Options.CacheTime <= 0) return;
        if (string.IsNullOrWhiteSpace(Options.CacheNamespace) || string.IsNullOrWhiteSpace(Options.CacheKey)) return;
        CacheManager.GetCache(Options.CacheNamespace).SetData(Options.CacheKey, answer.GetData(), Options.CacheTime);
    }

    void Deliver(ApiResponse answer)
    {
        // Disposal follows even when the callback throws or nobody subscribed.
        using (this) OnComplete?.Invoke(answer);
    }
}
