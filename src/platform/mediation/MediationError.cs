namespace Tavrin.Platform;

/// <summary>The mediation service's error codes.</summary>
public enum MediationError { NoFill = 204, NotStarted = -1, NotReady = -2, CannotDisplay = -3, NetworkTimeout = -1001, Offline = -1009 }
