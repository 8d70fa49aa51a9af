using System.Collections.Concurrent;

namespace Tavrin.AbTest;

/// <summary>A/B values that code supplies.</summary>
public sealed class AbTestSource : IAbTestSource
{
    ConcurrentDictionary<string, string> values = [];

    public ConcurrentDictionary<string, string> GetValues() => values;

    /// <summary>A key that is present keeps its value.</summary>
    public void AddValue(string key, string value) => values.TryAdd(key, value);

    public void RemoveValue(string key) => values.TryRemove(key, out _);

    public bool HasValue(string key) => values.ContainsKey(key);

    public string? GetValue(string key) => values.GetValueOrDefault(key);

    public void Reset() => values = [];
}
