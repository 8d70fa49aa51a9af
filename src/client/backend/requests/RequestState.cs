namespace Tavrin.Api;

/// <summary>Where a request stands. A retry takes it back to the beginning.</summary>
public enum RequestState { NotSent, Processing, Cancelled, Done }
