namespace Tavrin.Api;

/// <summary>The outcome of a request.</summary>
public enum ResponseState { Unknown, Success, Error, Timeout, AuthFailed }
