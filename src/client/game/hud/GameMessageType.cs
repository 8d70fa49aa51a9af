namespace Pelko;

/// <summary>What the message box is saying, which picks its icon.</summary>
public enum GameMessageType { Info, Hint, Question, GameOver }
