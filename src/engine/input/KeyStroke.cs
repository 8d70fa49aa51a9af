namespace Tavrin.Engine;

/// <summary>A key that went down (or repeats while held), or, when <see cref="Key"/> is none, a typed character.</summary>
public readonly record struct KeyStroke(Key Key, char Character = '\0', bool IsRepeat = false);
