using System.Text.Json;

namespace Tavrin.Platform;

/// <summary>Serves <c>content/remote-config.json</c>, overlaid by a file of that name in the data directory.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigSdk
{
    const string FileName = "remote-config.json";

    Dictionary<string, string> fetched = [];
    DateTime? fetchedAt;

    public RemoteFetchStatus LastFetchStatus { get; private set; }
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    // Reading two local files neither times out nor needs throttling.
    public void SetConfigSettings(ulong fetchTimeoutInMilliseconds, ulong minimumFetchIntervalInMilliseconds, Action completed) =>
        MainThread.Post(completed);

    public void Fetch(TimeSpan cacheExpiration, Action completed)
    {
        if (fetchedAt is null || Time.UtcNow - fetchedAt >= cacheExpiration)
        {
            (fetched, fetchedAt) = ([], Time.UtcNow);
            Overlay(Content.PathOf(FileName));
            Overlay(Host.DataPath(FileName));
        }
        LastFetchStatus = RemoteFetchStatus.Success;
        MainThread.Post(completed);
    }

    public void Activate(Action completed)
    {
        Values = fetched;
        MainThread.Post(completed);
    }

    /// <summary>A member that is not a string, such as a number or a record, is served as its JSON text.</summary>
    void Overlay(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [])
                fetched[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Log.Warning($"LocalRemoteConfig - Fetch() : {path} is ignored: {exception.Message}");
        }
    }
}
