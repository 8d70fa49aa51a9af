namespace Tavrin.AbTest;

/// <summary>Whether the first or the last source that holds a key wins.</summary>
public enum MultiSourceMode { Priority, Overwrite }
