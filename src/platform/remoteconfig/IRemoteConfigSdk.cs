namespace Tavrin.Platform;

/// <summary>A remote-configuration service. Every operation completes on the main thread, in a later frame.</summary>
public interface IRemoteConfigSdk
{
    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>The values of the last activation.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void SetConfigSettings(ulong fetchTimeoutInMilliseconds, ulong minimumFetchIntervalInMilliseconds, Action completed);

    /// <summary>Fetches, unless what was last fetched is younger than <paramref name="cacheExpiration"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action completed);

    void Activate(Action completed);
}
