namespace Tavrin.Api;

/// <summary>The answer to a request, or the reason why there is none.</summary>
public interface IApiResponse
{
    ResponseState State { get; }
    string? ErrorMessage { get; set; }
    RequestErrorType ErrorType { get; set; }

    /// <summary>0 when there was no HTTP answer.</summary>
    int StatusCode { get; set; }

    bool IsCache { get; set; }

    /// <summary>Seconds for which a cached answer stays fresh.</summary>
    int CacheTimeLeft { get; set; }

    string? GetData();

    /// <summary>The default for a blank body; throws when the body is not a <typeparamref name="T"/>.</summary>
    T? GetData<T>();

    bool TryGetData<T>(out T? data);

    /// <summary>Works the state out anew, as a middleware must after changing the error.</summary>
    void CheckState();

    void SetMetaData(Dictionary<string, object>? metadata);
    T? GetMetaData<T>(string key);

    double TotalTimeMs { get; set; }
    double ConnectionTimeMs { get; set; }
    double DownloadTimeMs { get; set; }
    int ContentSize { get; set; }
}
