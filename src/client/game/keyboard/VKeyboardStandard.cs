namespace Tavrin.VKeyboard;

/// <summary>The arrangements of the letter keys.</summary>
public enum VKeyboardStandard { Qwerty, Azerty }
