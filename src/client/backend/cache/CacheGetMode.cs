namespace Tavrin.Cache;

/// <summary>What a read does with an expired entry: removes it, returns it all the same, or leaves it where it is.</summary>
public enum CacheGetMode { Default, Forced, NoClear }
