/*
 * Holds a body and works out its state from status code, error message and text. CheckState writes
 * back into the same properties it reads, so it may run again after a middleware changes them, and
 * a second run can differ from the first. Disposal clears body and metadata but leaves state,
 * error and timings readable.
 */
using Newtonsoft.Json;

namespace Tavrin.Api;

/// <summary>A body with its status and error, from which the state is worked out.</summary>
public sealed class ApiResponse(string? text) : IApiResponse, IDisposable
{
    Dictionary<string, object>? metadata;

    public ResponseState State { get; private set; }
    public string? ErrorMessage { get; set; }
    public RequestErrorType ErrorType { get; set; }
    public int StatusCode { get; set; }
    public bool IsCache { get; set; }
    public int CacheTimeLeft { get; set; }
    public double TotalTimeMs { get; set; }
    public double ConnectionTimeMs { get; set; }
    public double DownloadTimeMs { get; set; }
    public int ContentSize { get; set; }

    public string? GetData() => text;

    public T? GetData<T>() => Json.Read<T>(text);

    /// <summary>
    /// A blank body gives false without an exception. Malformed JSON is logged and gives false too,
    /// while other exceptions pass through.
    /// </summary>
    public bool TryGetData<T>(out T? data)
    {
        try
        {
            data = GetData<T>();
            return !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"ApiResponse - TryGetData() Exception={exception.Message}");
            data = default;
            return false;
        }
    }

    public void CheckState()
    {
        if (ErrorMentions("timeout") || ErrorMentions("timedout"))
        {
            State = ResponseState.Timeout;
            // Counting a timeout as a network error is what makes the request eligible for a
            // retry.
            if (ErrorType == RequestErrorType.Unknown) ErrorType = RequestErrorType.NetworkError;
            return;
        }
        // The body alone can turn an answer into a 404, whatever status came with it.
        if (text == "404 Not Found") StatusCode = 404;
        bool hasError = !string.IsNullOrEmpty(ErrorMessage);
        (State, ErrorMessage) = StatusCode switch
        {
            401 or 403 => (ResponseState.AuthFailed, "Auth Failed"),
            404 => (ResponseState.Error, "Not Found"),
            408 => (ResponseState.Timeout, "408 Timeout"),
            500 => (ResponseState.Error, "Server Error"),
            _ when hasError => (ResponseState.Error, ErrorMessage),
            200 => (text is null ? ResponseState.Unknown : ResponseState.Success, ErrorMessage),
            _ => (ResponseState.Unknown, "Unknown Error"),
        };
        // Status 0 means no HTTP answer, so the type stays Unknown, as for a malformed address.
        if (StatusCode != 0 && State != ResponseState.Success && ErrorType == RequestErrorType.Unknown)
            ErrorType = RequestErrorType.HttpError;
    }

    /// <summary>
    /// Keeps a reference, not a copy: entries added to that dictionary later are visible here.
    /// </summary>
    public void SetMetaData(Dictionary<string, object>? metadata) => this.metadata = metadata;

    public T? GetMetaData<T>(string key) => metadata?.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void Dispose() => (text, metadata) = (null, null);

    bool ErrorMentions(string word) => ErrorMessage?.Contains(word, StringComparison.OrdinalIgnoreCase) ?? false;
}
