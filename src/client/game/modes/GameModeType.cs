namespace Pelko;

/// <summary>Whether a mode is always there or opens for a time.</summary>
public enum GameModeType { Permanent, TimeFramed }
