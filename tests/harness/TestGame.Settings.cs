using Tavrin.RemoteConfig;

namespace Pelko.Tests;

/// <summary>The remote settings that choose between variants of the game.</summary>
sealed partial class TestGame
{
    public void SetRemoteValue(string key, string value) =>
        RemoteConfigManager.Instance.AddSource(new FixedValues(new() { [key] = value }), isPriorityHigh: true);

    sealed class FixedValues(Dictionary<string, string> values) : IRemoteConfigSource
    {
        public IReadOnlyDictionary<string, string> GetValues() => values;
    }
}
