namespace Tavrin.Engine;

/// <summary>The node of an interface object: a rectangle tied to its parent's by anchors. Units are design units, y up.</summary>
public sealed class RectNode : SceneNode
{
    float depth;

    /// <summary>The anchors, as fractions of the parent. Apart, they stretch the rectangle with it.</summary>
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A displacement on top of the layout's, for transitions and shakes.</summary>
    public Vector2 Nudge { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The box around the rectangle in the world, which for a screen canvas is the screen.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The offset of the lower left corner from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The offset of the upper right corner from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition + Nudge, depth);
        set => (AnchoredPosition, depth) = (value.XY - AnchorPoint - Nudge, value.Z);
    }

    Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is RectNode parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    Vector2 AnchorPoint =>
        Parent is RectNode parent ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
