namespace Tavrin.Platform;

/// <summary>The answer to a query of the social network; the error is empty on success.</summary>
public sealed record GraphResult(string? Error, string RawResult, IReadOnlyDictionary<string, string> Fields);
