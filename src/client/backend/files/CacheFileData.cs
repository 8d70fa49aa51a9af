namespace Tavrin.Cache;

/// <summary>What is kept for a URL: its text, or the path of its picture's file.</summary>
public readonly record struct CacheFileData(string? Url, CacheContentType ContentType, string? Content);
