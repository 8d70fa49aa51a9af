namespace Tavrin.VKeyboard;

/// <summary>Where the keyboard is between hidden and shown.</summary>
public enum VKeyboardState { Closed, Opening, Opened, Closing }
