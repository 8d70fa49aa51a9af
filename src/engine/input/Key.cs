namespace Tavrin.Engine;

/// <summary>The hardware keys that the game tells apart. Letters arrive as typed characters instead.</summary>
public enum Key
{
    None, Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down,
    Digit1, Digit2, Digit3, Digit4, F8, F12, LeftShift,
}
