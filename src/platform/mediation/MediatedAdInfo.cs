namespace Tavrin.Platform;

/// <summary>One loaded ad: who served it, what an impression earns in dollars, and how long the waterfall took.</summary>
public sealed record MediatedAdInfo(
    string UnitId, string Format, string? Placement, string NetworkName, double Revenue, long LatencyMillis);
