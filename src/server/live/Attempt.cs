namespace Pelko.Server.Live;

/// <summary>An accepted buzz and, once it is given, its answer.</summary>
sealed record Attempt(double Time, string? Answer = null, bool IsCorrect = false);
