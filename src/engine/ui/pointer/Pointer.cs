/*
 * Keeps the pointer's state between calls to Dispatch: what it is over, what it pressed and what
 * would follow a drag. Dispatch refreshes the hover first, so a press goes to the handler under
 * the pointer at that moment. HitTest searches the screen canvases from front to back, Nearest
 * climbs from the hit to an enabled handler, and Tell passes the message to that object's
 * components. Drag turns a press into a drag once the pointer has moved far enough.
 */
namespace Tavrin.Engine;

/// <summary>Finds what the pointer is over, and turns its moves into presses, clicks and drags.</summary>
public static class Pointer
{
    const float DragThreshold = 18;

    static SceneObject? hovered, pressed, draggable;
    /// <summary>
    /// The press point until a drag starts, then the position of the latest drag step.
    /// </summary>
    static Vector2 lastPosition;
    static bool isDragging;

    /// <summary>Whether a click would press a button now.</summary>
    public static bool IsOverButton => hovered?.Get<Button>() is { IsInteractable: true };

    /// <summary>The frontmost object at a point of the screen that takes or stops the pointer.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point)) return null;
        var canvases = Canvas.BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not { RenderMode: RenderMode.Screen, ReceivesPointer: true, Node.Parent: { } parent } canvas) continue;
            // The recursion starts at the canvas's own node and sees no group above it, so the
            // alpha up there is checked here.
            if (CanvasGroup.AlphaOf(parent) > 0 && HitTest(canvas.Node, canvas, parent.LocalToWorld, point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The object whose handlers would hear a press at a point of the screen.</summary>
    public static SceneObject? HandlerAt(Vector2 point) => Nearest<IPointerHandler>(HitTest(point));

    internal static void RefreshHover()
    {
        var now = HandlerAt(Input.PointerPosition);
        if (now == hovered) return;
        Tell<IPointerHandler>(hovered, static handler => handler.OnPointerExit());
        hovered = now;
        Tell<IPointerHandler>(hovered, static handler => handler.OnPointerEnter());
    }

    internal static void Dispatch(PointerAction action, float scroll)
    {
        var position = Input.PointerPosition;
        RefreshHover();
        switch (action)
        {
            case PointerAction.Down:
                (pressed, draggable, lastPosition, isDragging) = (hovered, Nearest<IDragHandler>(HitTest(position)), position, false);
                Tell<IPointerHandler>(pressed, handler => handler.OnPointerDown(position));
                break;
            case PointerAction.Move when draggable is not null:
                Drag(position);
                break;
            case PointerAction.Up:
                // When another object took the drag, pressed is already null, so neither a second
                // release nor a click follows. An object that is both pressed and dragged still
                // gets its click if the pointer is over it, before OnEndDrag.
                Tell<IPointerHandler>(pressed, handler => handler.OnPointerUp(position));
                if (pressed == hovered) Tell<IPointerHandler>(pressed, handler => handler.OnPointerClick(position));
                if (isDragging) Tell<IDragHandler>(draggable, handler => handler.OnEndDrag(position));
                (pressed, draggable, isDragging) = (null, null, false);
                break;
            case PointerAction.Scroll:
                Tell<IDragHandler>(Nearest<IDragHandler>(HitTest(position)), handler => handler.OnScroll(scroll));
                break;
        }
    }

    static void Drag(Vector2 position)
    {
        var from = lastPosition;
        if (!isDragging)
        {
            // Short moves leave lastPosition alone, so they add up. After a press at x 100, a move
            // to 110 does nothing; a move to 120 begins the drag at 100 and reports a delta of 20.
            if (Vector2.Distance(position, from) < DragThreshold) return;
            isDragging = true;
            if (pressed != draggable)
            {
                Tell<IPointerHandler>(pressed, handler => handler.OnPointerUp(position));
                pressed = null;
            }
            Tell<IDragHandler>(draggable, handler => handler.OnBeginDrag(from));
        }
        lastPosition = position;
        Tell<IDragHandler>(draggable, handler => handler.OnDrag(position, position - from));
    }

    /// <summary>
    /// Children are tried before their parent, the last one first, even when the point is outside
    /// the parent, unless a mask cuts them off. An inactive object, a blocking or invisible group,
    /// or another canvas ends the whole branch.
    /// </summary>
    static SceneObject? HitTest(SceneNode node, Canvas canvas, in Matrix4x4 parentMatrix, Vector2 point)
    {
        if (!node.SceneObject.ActiveSelf || node is not RectNode rect) return null;
        bool isTarget = false, isMask = false;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            if (components[i] is CanvasGroup { BlocksRaycasts: false } or CanvasGroup { Alpha: <= 0 }) return null;
            if (components[i] is Canvas other && other != canvas) return null;
            isMask |= components[i] is Mask;
            isTarget |= components[i] is IPointerHandler or IDragHandler or Graphic { RaycastTarget: true };
        }

        var matrix = node.LocalMatrix * parentMatrix;
        // A matrix without an inverse, as with a scale of 0, counts as not being hit.
        bool isInside = (isTarget || isMask) && Matrix4x4.Invert(matrix, out var inverse)
            && rect.Rect.Contains(Vector2.Transform(point, inverse));
        if (isMask && !isInside) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], canvas, matrix, point) is { } hit) return hit;
        return isTarget && isInside ? node.SceneObject : null;
    }

    /// <summary>
    /// A hit graphic need not have a handler itself: the search climbs its parents, passing over a
    /// disabled one.
    /// </summary>
    static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var current = start; current is not null; current = current.Node.Parent?.SceneObject)
            if (current.Get<T>() is Component { Enabled: true }) return current;
        return null;
    }

    static void Tell<T>(SceneObject? target, Action<T> message)
    {
        // The count and each component's state are read anew at each step, because a handler may
        // change them. A component disabled meanwhile hears nothing, not even the release.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
            if (target.Components[i] is T handler and Component { IsActiveAndEnabled: true }) Log.Guard(() => message(handler));
    }
}
