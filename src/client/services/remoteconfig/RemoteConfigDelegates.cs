/*
 * Declares the signatures by which sources report to RemoteConfigManager and by which it reports
 * to its own listeners.
 */
namespace Tavrin.RemoteConfig;

public delegate void OnInitializedDelegate(bool success);

/// <summary>
/// The flag is also true for the fetch that completes the initialization.
/// </summary>
public delegate void OnFetchedDelegate(bool somethingChanged);

public delegate void OnSourceAddedDelegate(IRemoteConfigSource source);

public delegate void OnSourceFetchedDelegate(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

public delegate void OnRemoteConfigFetched(IFetchableRemoteConfigSource source, bool success, bool somethingChanged);

public delegate void OnRemoteConfigDeserializationFailedDelegate(Exception exception, Type targetType);
