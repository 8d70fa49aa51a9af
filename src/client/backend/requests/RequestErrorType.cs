namespace Tavrin.Api;

/// <summary>Where a request failed: on the way, in HTTP, or in the service itself.</summary>
public enum RequestErrorType { Unknown, NetworkError, HttpError, ServiceError }
