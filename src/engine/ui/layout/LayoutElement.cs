namespace Tavrin.Engine;

/// <summary>Overrides how a stack sizes this child along the stack's direction.</summary>
public sealed class LayoutElement : Component
{
    public float Length { get; set; }

    /// <summary>The child's share of the room that is left, on top of its length.</summary>
    public float Flexible { get; set; }

    /// <summary>Leaves the child to its anchors, as a backdrop or a badge wants.</summary>
    public bool Ignored { get; set; }
}
