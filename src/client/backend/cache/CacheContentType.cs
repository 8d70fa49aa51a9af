namespace Tavrin.Cache;

/// <summary>What an entry holds. An image entry describes a file, which is deleted with it.</summary>
public enum CacheContentType { Text, ImageFile }
