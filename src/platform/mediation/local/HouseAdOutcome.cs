namespace Tavrin.Platform;

/// <summary>How the local mediation answers a load. Only a paid fill reports a revenue, which is made up.</summary>
public enum HouseAdOutcome { Fill, PaidFill, NoFill, Timeout, Offline, DisplayError }
