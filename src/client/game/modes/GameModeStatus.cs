namespace Pelko;

/// <summary>Whether a mode can be played now.</summary>
public enum GameModeStatus { Opened, Closed, Maintenance }
