namespace Tavrin.Engine;

/// <summary>Places its object's active children before every frame is drawn.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare, as one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the object as long as its content.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays a tree out now, for code that needs sizes before the frame is drawn.</summary>
    public static void ArrangeTree(SceneNode node)
    {
        if (!node.SceneObject.ActiveSelf) return;
        if (node.SceneObject.Get<LayoutGroup>() is { Enabled: true } group) group.Arrange();
        for (int i = 0; i < node.Children.Count; i++) ArrangeTree(node.Children[i]);
    }

    protected internal abstract void Arrange();

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    protected RectNode? ItemAt(int index) =>
        Node.Children[index] is RectNode { SceneObject.ActiveSelf: true } child
            && child.SceneObject.Get<LayoutElement>() is not { Ignored: true }
            ? child
            : null;

    protected static void Place(RectNode child, Vector2 corner, Vector2 size)
    {
        child.Size = size;
        child.LocalPosition = new Vector3(corner + child.Pivot * size + child.Nudge, 0);
    }
}
