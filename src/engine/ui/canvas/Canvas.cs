namespace Tavrin.Engine;

/// <summary>The root of a tree of interface objects. Inside another canvas, it lifts its subtree to its own sorting order.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> active = [];

    public RenderMode RenderMode { get; init; }
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public bool ReceivesPointer { get; set; } = true;

    bool IsRoot => Node.Parent is not Engine.RectNode;

    /// <summary>The active canvases; among equals, the one enabled last is in front.</summary>
    public static List<Canvas> BackToFront()
    {
        for (int next = 1; next < active.Count; next++)
            for (int i = next; i > 0 && active[i].IsBehind(active[i - 1]); i--) (active[i], active[i - 1]) = (active[i - 1], active[i]);
        return active;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in active)
            if (canvas.IsRoot) LayoutGroup.ArrangeTree(canvas.Node);
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    bool IsBehind(Canvas other) =>
        SortingLayer != other.SortingLayer ? SortingLayer < other.SortingLayer : SortingOrder < other.SortingOrder;
}
