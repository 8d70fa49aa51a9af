namespace Tavrin.State;

/// <summary>Which clock drives a timed machine; with <see cref="Manual"/> its owner does.</summary>
public enum UpdateTimeMode { DeltaTime, RealDeltaTime, Manual }
