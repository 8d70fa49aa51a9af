namespace Tavrin.Engine;

/// <summary>What a button looks like now.</summary>
public enum ButtonState { Normal, Hovered, Pressed, Disabled }
