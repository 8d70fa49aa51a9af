/*
 * Carries a call's outcome from the background task to HttpCall; `with` copies of an answer share
 * one Headers dictionary, so it must be filled before the answer is handed over.
 */
namespace Tavrin.Platform;

/// <summary>What a transfer hands over to the main thread.</summary>
sealed record HttpAnswer(HttpResult Result, int StatusCode = 0, string? Error = null)
{
    public static HttpAnswer None { get; } = new(HttpResult.InProgress);

    public byte[] Body { get; init; } = [];
    public Picture? Picture { get; init; }
    public TimeSpan? ConnectionTime { get; init; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static HttpAnswer ConnectionError(string error) => new(HttpResult.ConnectionError, Error: error);
}
