namespace Tavrin.Api;

/// <summary>One call to the backend, through all its attempts.</summary>
public interface IApiRequest
{
    IApiResponse? Response { get; }
    RequestState State { get; }

    /// <summary>Null only for a malformed address, which no middleware gets to see.</summary>
    Uri? Uri { get; }

    ApiRequestOptions Options { get; }

    event OnApiResponse? OnComplete;

    void AddHeader(string? key, string? value);
    void AddParameter(string? key, string? value);
    void Send();

    /// <summary>Sends again in a second. Without force, only after a network failure or a cancellation, and only so often.</summary>
    bool Retry(bool force = false);

    void Cancel();
    T? GetMetaData<T>(string key);
    void SetMetaData(string? key, object? value);
}
