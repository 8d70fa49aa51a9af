namespace Tavrin.Cache;

/// <summary>Where a load stands. One that is marked as timed out still goes on.</summary>
public enum LoadingStatus { Waiting, Loading, Timeout, Complete }
