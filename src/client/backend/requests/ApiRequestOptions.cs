using Tavrin.Cache;

namespace Tavrin.Api;

/// <summary>How a request is sent, retried and cached. Times are in seconds.</summary>
public sealed class ApiRequestOptions
{
    public int MaxRetries { get; set; }
    public double RequestTimeout { get; set; } = 10;
    public double SimulateLagDelay { get; set; }
    public List<IApiMiddleware> Middlewares { get; set; } = [];
    public string CacheNamespace { get; set; } = CacheManager.DefaultNamespace;

    /// <summary>Null stands for the path of the request, whatever its parameters.</summary>
    public string? CacheKey { get; set; }

    /// <summary>At 0 or less, the answer is neither looked up nor kept.</summary>
    public double CacheTime { get; set; }

    public bool VerboseLogging { get; set; }

    public ApiRequestOptions Clone()
    {
        var clone = (ApiRequestOptions)MemberwiseClone();
        clone.Middlewares = [.. Middlewares];
        return clone;
    }
}
