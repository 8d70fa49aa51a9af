namespace Tavrin.Engine;

/// <summary>Keeps the drawing and the pointer of a subtree inside this object's rectangle, which must be upright.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the side of a square makes a round mask.</summary>
    public float CornerRadius { get; set; }
}
