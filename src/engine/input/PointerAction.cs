namespace Tavrin.Engine;

/// <summary>What the finger, which on a desktop is the left mouse button, did.</summary>
public enum PointerAction { Move, Down, Up, Scroll }
