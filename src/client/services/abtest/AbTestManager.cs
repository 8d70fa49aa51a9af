/*
 * Merges the values of the registered sources anew for each query, so a change in a source shows
 * at the next lookup.
 */
namespace Tavrin.AbTest;

/// <summary>Answers the value of an A/B key from an ordered list of sources. The game's own switches are remote values instead.</summary>
public sealed class AbTestManager
{
    public MultiSourceMode MultiSourceMode;

    readonly List<IAbTestSource> sources = [];

    public static AbTestManager Instance { get; } = new();

    public List<IAbTestSource> GetSources() => sources;

    public void AddSource(IAbTestSource? source)
    {
        if (source is not null) sources.Add(source);
    }

    /// <summary>
    /// The default serves only when the key is null or absent; a key held with an empty value
    /// returns that empty value.
    /// </summary>
    public string? GetValue(string? key, string? defaultValue) =>
        key is not null && Merge().TryGetValue(key, out string? value) ? value : defaultValue;

    public Dictionary<string, string> GetAllValues(string? prefix = null) =>
        Merge().Where(pair => pair.Key != "" && pair.Key.StartsWith(prefix ?? "", StringComparison.Ordinal)).ToDictionary();

    public string GetAllValuesJson() => Json.Write(GetAllValues());

    Dictionary<string, string> Merge()
    {
        Dictionary<string, string> all = [];
        // If the first source holds k=1 and the second k=2, Priority keeps 1 and Overwrite ends
        // with 2. A source that returns null counts as empty.
        foreach (var (key, value) in sources.SelectMany(source => source.GetValues() ?? []))
            if (MultiSourceMode == MultiSourceMode.Overwrite || !all.ContainsKey(key)) all[key] = value;
        return all;
    }
}
