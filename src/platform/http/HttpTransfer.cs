/*
 * Runs one request as a background task: Start sets the time limit, Fetch sends and follows
 * redirects, Read buffers the body, and WithPicture decodes it when a picture is expected.
 * Exceptions in those steps become ConnectionError answers, so the awaiting HttpCall can read the
 * task's result without a catch. Headers are read on the background thread for each hop, so they
 * must be set before Start.
 */
namespace Tavrin.Platform;

/// <summary>The part of an <see cref="HttpCall"/> that runs off the main thread.</summary>
sealed class HttpTransfer(HttpMethod method, HttpContent? content)
{
    const int MostRedirects = 8;
    const int LargestBody = 32 * 1024 * 1024;

    readonly CancellationTokenSource abort = new();

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public void Abort() => abort.Cancel();

    public Task<HttpAnswer> Start(Uri uri, int timeoutSeconds, bool followsRedirects, bool expectsPicture)
    {
        long startStamp = Time.Clock.GetTimestamp();
        var limit = timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds) : Timeout.InfiniteTimeSpan;
        // Counts from here, so time spent waiting for a pool thread uses up the limit too; zero or
        // a negative number of seconds means no limit.
        var timeout = new CancellationTokenSource(limit, Time.Clock);
        return Task.Run(async () =>
        {
            // Either source ends the transfer, but both stay separate so that the catch below can
            // tell an abort from a timeout.
            using var end = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, abort.Token);
            try
            {
                using var response = await Fetch(uri, followsRedirects && method == HttpMethod.Get, end.Token);
                // Taken before Read, so it covers all redirect hops but not the buffering of the
                // body.
                var connectionTime = Time.Clock.GetElapsedTime(startStamp);
                var answer = await Read(response, end.Token) with { ConnectionTime = connectionTime };
                return expectsPicture && answer.Result == HttpResult.Success ? WithPicture(answer) : answer;
            }
            catch (Exception exception)
            {
                // Abort is tested first and so wins when both have fired; the exception alone
                // could not tell them apart.
                return HttpAnswer.ConnectionError(
                    abort.IsCancellationRequested ? "Request aborted"
                    : timeout.IsCancellationRequested ? "Request timeout" : Describe(exception));
            }
            finally
            {
                timeout.Dispose();
            }
        });
    }

    async Task<HttpResponseMessage> Fetch(Uri uri, bool followsRedirects, CancellationToken end)
    {
        // The handler is shared by all calls, so disposing the invoker must leave it open.
        using var invoker = new HttpMessageInvoker(Host.Options.HttpHandler, disposeHandler: false);
        for (int redirects = 0; ; redirects++)
        {
            var response = await invoker.SendAsync(CreateMessage(uri), end);
            // With 8 redirects allowed, the ninth response is returned whatever its status.
            if (!followsRedirects || redirects == MostRedirects || RedirectTarget(uri, response) is not { } target) return response;
            response.Dispose();
            uri = target;
        }
    }

    HttpRequestMessage CreateMessage(Uri uri)
    {
        var message = new HttpRequestMessage(method, uri) { Content = content };
        foreach (var (name, value) in Headers)
        {
            // Validation would reject the game's user agent, so line breaks are kept out here.
            if (!value.AsSpan().ContainsAny('\r', '\n')) message.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static Uri? RedirectTarget(Uri from, HttpResponseMessage response)
    {
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308) || response.Headers.Location is not { } location) return null;
        var target = new Uri(from, location);
        return target.Scheme == Uri.UriSchemeHttps || target.Scheme == from.Scheme ? target : null;
    }

    static async Task<HttpAnswer> Read(HttpResponseMessage response, CancellationToken end)
    {
        // A body over 32 MiB throws here, which Start reports as a ConnectionError.
        await response.Content.LoadIntoBufferAsync(LargestBody, end);
        int status = (int)response.StatusCode;
        // A 404 becomes an HttpError that still carries its headers and body.
        var answer = status < 400
            ? new HttpAnswer(HttpResult.Success, status)
            : new HttpAnswer(HttpResult.HttpError, status, $"HTTP error {status}");
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            answer.Headers[name] = values.ToString();
        return answer with { Body = await response.Content.ReadAsByteArrayAsync(end) };
    }

    /// <summary>
    /// A failed decode keeps the status, headers and body, and changes only the result and error.
    /// </summary>
    static HttpAnswer WithPicture(HttpAnswer answer) => Picture.Decode(answer.Body) is { } picture
        ? answer with { Picture = picture }
        : answer with { Result = HttpResult.DataProcessingError, Error = "Cannot decode the picture" };

    // Error texts become error codes on screen, so they must not vary with the operating system or the address.
    static string Describe(Exception exception) => exception switch
    {
        OperationCanceledException or TimeoutException => "Request timeout",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "Cannot resolve destination host",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => "Unable to complete SSL connection",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.Unknown } =>
            "Cannot connect to destination host",
        _ => "Failed to receive data",
    };
}
