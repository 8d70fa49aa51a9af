namespace Pelko.Tests;

/// <summary>What can happen to a message on its way to the game.</summary>
public enum WireFault { Dropped, Delayed, Repeated, CutShort, FieldMissing, FieldMistyped }
