namespace Tavrin.RemoteConfig;

/// <summary>Somewhere that remote values come from.</summary>
public interface IRemoteConfigSource
{
    IReadOnlyDictionary<string, string>? GetValues();
}
