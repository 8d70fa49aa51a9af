namespace Pelko;

/// <summary>Every drawing of a face: the expressions, under their own numbers, and two that only the animation uses.</summary>
public enum FaceMood { Default, Happy, Sad, Cry, Dizzy, KO, Embarrassed, Determined, Blink }
