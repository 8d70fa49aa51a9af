namespace Tavrin.Platform;

/// <summary>How an <see cref="HttpCall"/> ended.</summary>
public enum HttpResult { InProgress, Success, ConnectionError, HttpError, DataProcessingError }
