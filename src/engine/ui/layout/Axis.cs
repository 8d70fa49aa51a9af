namespace Tavrin.Engine;

/// <summary>A direction on screen; its number indexes a vector.</summary>
public enum Axis { Horizontal, Vertical }
