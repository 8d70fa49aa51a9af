namespace Tavrin.RemoteConfig;

/// <summary>A source whose values must be fetched.</summary>
public interface IFetchableRemoteConfigSource : IRemoteConfigSource
{
    event OnRemoteConfigFetched? OnFetched;
    event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed;

    /// <summary>Whether the initialisation waits for a successful fetch.</summary>
    bool IsMandatory { get; }

    bool AutoFetching { get; }

    /// <summary>Seconds between automatic fetches.</summary>
    float FetchInterval { get; set; }

    void Fetch();
}
