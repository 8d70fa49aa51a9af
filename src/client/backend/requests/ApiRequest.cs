/*
 * Drives a request from Send through its attempts. Send first tries the cache, then lets
 * middlewares prepare the request, and StartAttempt creates and transmits an HttpCall whose
 * completion is handled by OnRequestComplete. State guards the order of calls: Send acts only in
 * NotSent, and Retry returns there after clearing the previous attempt. The httpRequest field
 * identifies the current attempt, so late work of a dropped one is recognised and ignored. After
 * delivery the request is disposed and its callbacks, headers and parameters are gone.
 */
using Tavrin.Utilities;
using Tavrin.Utilities.Misc.ClassExtention;

namespace Tavrin.Api;

/// <summary>A call that passes through middlewares, is retried after network failures, may be cached, and calls back once.</summary>
public partial class ApiRequest : IApiRequest, IDisposable
{
    public const string MethodGet = "GET", MethodPost = "POST";

    const float RetryDelay = 1;

    static int sendCounter;

    OrderedDictionary<string, string>? headers, parameters;
    Dictionary<string, object>? metadata;
    /// <summary>
    /// Null between attempts. Callbacks compare their own call with this one to find out whether
    /// they still count.
    /// </summary>
    HttpCall? httpRequest;
    ApiResponse? response;
    long startStamp;

    public ApiRequest() { }

    public ApiRequest(string? url, string? method = MethodPost)
    {
        SetUrl(url);
        Method = method;
    }

    public static event OnApiRequestComplete? OnApiRequestComplete;

    public event OnApiResponse? OnComplete;

    /// <summary>What each new request starts with a copy of.</summary>
    public static ApiRequestOptions DefaultOptions { get; } = new();

    public static Dictionary<string, string> DefaultHeaders { get; } = [];

    public Uri? Uri { get; private set; }
    public string? Method { get; set; } = MethodPost;
    /// <summary>
    /// A copy with its own middleware list, so changing one request's options leaves the defaults
    /// and other requests alone.
    /// </summary>
    public ApiRequestOptions Options { get; private set; } = DefaultOptions.Clone();
    public RequestState State { get; private set; }
    public IApiResponse? Response => response;

    /// <summary>The number of the current attempt among all of the process.</summary>
    public int ID { get; private set; }

    /// <summary>-1 until the request first goes to the network.</summary>
    public int Retries { get; private set; } = -1;

    /// <summary>
    /// A malformed address is logged and the previous Uri kept; without one, Send reports the
    /// failure.
    /// </summary>
    public void SetUrl(string? url)
    {
        if (WebAddress.TryParse(url, out var uri)) Uri = uri;
        else Log.Warning("ApiRequest - SetUrl() Url is null or malformed : " + url);
    }

    public void SetUri(Uri? uri) => Uri = uri;

    /// <summary>
    /// Blank keys and null values are dropped silently, so null cannot remove a header set earlier.
    /// </summary>
    public void AddHeader(string? key, string? value)
    {
        if (!string.IsNullOrWhiteSpace(key) && value is not null) (headers ??= [])[key] = value;
    }

    public void AddParameter(string? key, string? value)
    {
        if (!string.IsNullOrWhiteSpace(key) && value is not null) (parameters ??= [])[key] = value;
    }

    public void SetMetaData(string? key, object? value)
    {
        if (!string.IsNullOrWhiteSpace(key) && value is not null) (metadata ??= [])[key] = value;
    }

    /// <summary>
    /// A missing key gives the default, but a stored value of another type makes the cast throw.
    /// </summary>
    public T? GetMetaData<T>(string key) => metadata?.GetValueOrDefault(key) is { } value ? (T)value : default;

    public virtual void Send()
    {
        // Also stops a scheduled retry if the request was cancelled or disposed during the delay.
        if (State != RequestState.NotSent) return;
        if (Uri is null || !WebAddress.TryParse(Uri.OriginalString, out _))
        {
            FailAsMalformed();
            return;
        }
        ID = ++sendCounter;
        if (ReadCachedResponse(Uri) is { } cached)
        {
            Dispatch(cached);
            return;
        }
        // Lifts the initial -1 to 0 for the first network attempt and leaves a retry's count as it
        // is.
        Retries = Math.Max(Retries, 0);
        foreach (var middleware in Options.Middlewares) middleware.SetupRequest(this);
        if (State == RequestState.Cancelled) Log.Info($"ApiRequest - Send() #{ID} Uri={Uri} => Cancelled by middleware");
        else StartAttempt();
    }

    /// <summary>
    /// With MaxRetries at 2, network failures take Retries from 0 to 1 to 2 and then give false,
    /// which makes three attempts in all. Force skips both the limit and the test of the cause.
    /// </summary>
    public bool Retry(bool force = false)
    {
        bool isWorthIt = State == RequestState.Cancelled || response?.ErrorType == RequestErrorType.NetworkError;
        if (!force && !(isWorthIt && Retries < Options.MaxRetries)) return false;
        Retries++;
        Log.Info($"ApiRequest - Retry() #{ID} retries={Retries}/{Options.MaxRetries}");
        DropHttpRequest();
        response = null;
        State = RequestState.NotSent;
        MainThread.After(RetryDelay, Send);
        return true;
    }

    public void Cancel()
    {
        if (State == RequestState.Done)
        {
            Log.Warning($"ApiRequest - Cancel() #{ID} You can't cancel a done request");
            return;
        }
        Log.Info($"ApiRequest - Cancel() #{ID}");
        State = RequestState.Cancelled;
        DropHttpRequest();
    }

    public void Dispose()
    {
        // Marking an unfinished request as cancelled keeps a pending Send from starting it again.
        if (State != RequestState.Done) State = RequestState.Cancelled;
        DropHttpRequest();
        response?.Dispose();
        (OnComplete, headers, parameters, metadata, response) = (null, null, null, null, null);
        Options = new ApiRequestOptions();
    }

    protected virtual bool CreateHttpRequest()
    {
        if (string.IsNullOrWhiteSpace(Method)) Method = MethodPost;
        switch (Method.ToUpperInvariant())
        {
            case MethodPost:
                httpRequest = HttpCall.Post(Uri!.AbsoluteUri, parameters ?? []);
                break;
            case MethodGet:
                // GET has no body here, so the parameters go into the address, and Uri holds the
                // extended form from then on.
                if (parameters is not null) SetUrl(Uri!.BuildUrl(parameters));
                httpRequest = HttpCall.Get(Uri!.AbsoluteUri);
                break;
            default:
                Log.Warning($"ApiRequest - CreateHttpRequest() Method '{Method}' is not supported");
                return false;
        }
        // The headers carry the player's token, which must not follow a redirect.
        httpRequest.FollowsRedirects = false;
        // The cast drops fractions: 2.9 becomes 2, and anything below 1 becomes 0.
        httpRequest.TimeoutSeconds = (int)Options.RequestTimeout;
        // Read anew for each attempt, so a default changed meanwhile reaches a retry. A default
        // replaces the request's own header of the same name.
        foreach (var (name, value) in DefaultHeaders) AddHeader(name, value);
        foreach (var (name, value) in headers ?? []) httpRequest.SetHeader(name, value);
        httpRequest.SetHeader("user-agent", DeviceUtilities.GetUserAgent());
        return true;
    }

    static string Describe(IReadOnlyDictionary<string, string>? pairs) => pairs is { Count: > 0 } ? pairs.ToString(", ") : "none";

    void StartAttempt()
    {
        startStamp = Time.Clock.GetTimestamp();
        State = RequestState.Processing;
        if (!CreateHttpRequest() || httpRequest is not { } attempt)
        {
            Cancel();
            return;
        }
        string details = Options.VerboseLogging ? $"\n> Parameters: {Describe(parameters)}\n> Headers: {Describe(headers)}" : "";
        Log.Info($"ApiRequest - Send() #{ID} Uri={Uri}{details}");
        // The attempt is captured because httpRequest may hold another call, or null, by the time
        // the lag is over.
        if (Options.SimulateLagDelay > 0) MainThread.After((float)Options.SimulateLagDelay, () => Transmit(attempt));
        else Transmit(attempt);
    }

    void Transmit(HttpCall attempt)
    {
        // An attempt cancelled during the simulated lag no longer matches and is not sent.
        if (attempt == httpRequest) attempt.Send(OnRequestComplete);
    }

    void DropHttpRequest()
    {
        httpRequest?.Dispose();
        httpRequest = null;
    }
}
