namespace Pelko;

/// <summary>The faces that a character can be asked to make.</summary>
public enum AvatarExpressionType { Default = 0, Happy = 1, Sad = 2, Cry = 3, Dizzy = 4, KO = 5, Embarrassed = 6 }
