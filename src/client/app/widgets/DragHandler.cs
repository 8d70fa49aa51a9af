/*
 * Moves a panel with the pointer and stops it at the canvas edges. OnStart finds the canvas and
 * the panel, OnBeginDrag records where the panel was gripped, and each OnDrag places it anew from
 * the pointer. Without a canvas above it or a RectNode of its own, dragging does nothing.
 */
namespace Tavrin.Utilities;

/// <summary>Lets a panel be dragged about inside its canvas.</summary>
public sealed class DragHandler : Component, IDragHandler
{
    RectNode? canvasRectTransform, panelRectTransform;
    Vector2 pointerOffset;
    bool clampedToLeft, clampedToRight, clampedToTop, clampedToBottom;

    public void OnBeginDrag(Vector2 position)
    {
        Node.SiblingIndex = int.MaxValue;
        pointerOffset = Node.InverseTransformPoint(new Vector3(position, 0)).XY;
    }

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (panelRectTransform is not { } panel || canvasRectTransform is not { } canvas) return;
        var place = canvas.InverseTransformPoint(new Vector3(position, 0)).XY - pointerOffset;
        // The unclamped place is applied first because UpdateClamps measures the panel where it
        // now stands.
        panel.LocalPosition = new Vector3(place, 0);
        UpdateClamps(panel.WorldRect, canvas.WorldRect);
        // For a canvas 1000 wide and a panel 200 wide with a central pivot, x may run from -400 to
        // 400.
        var (least, most) = (-canvas.Size / 2 - panel.Rect.Min, canvas.Size / 2 - panel.Rect.Max);
        panel.LocalPosition = new Vector3(
            clampedToRight ? most.X : clampedToLeft ? least.X : place.X,
            clampedToTop ? most.Y : clampedToBottom ? least.Y : place.Y,
            0);
    }

    protected override void OnStart() =>
        (canvasRectTransform, panelRectTransform) = (SceneObject.GetInParent<Canvas>()?.RectNode, Node as RectNode);

    void UpdateClamps(Rect panel, Rect canvas)
    {
        // The right edge is tested before the left, so a panel that overruns both is held at the
        // right.
        if (panel.Max.X > canvas.Max.X) clampedToRight = true;
        else if (clampedToRight) clampedToRight = false;
        else clampedToLeft = panel.Min.X < canvas.Min.X;

        if (panel.Max.Y > canvas.Max.Y) clampedToTop = true;
        else if (clampedToTop) clampedToTop = false;
        else clampedToBottom = panel.Min.Y < canvas.Min.Y;
    }
}
