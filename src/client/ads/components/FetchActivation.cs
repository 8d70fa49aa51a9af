namespace Tavrin.Ads;

/// <summary>When a fetcher fetches without being asked.</summary>
public enum FetchActivation { Manual, WhenStarted, WhenEnabled }
