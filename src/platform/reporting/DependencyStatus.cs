namespace Tavrin.Platform;

/// <summary>Whether an SDK can run on this device.</summary>
public enum DependencyStatus { Available, Unavailable }
