/*
 * A press records its start and clears both flags; the first drag event then settles the swipe's
 * direction and rules out the tap, while leaving the button rules out only the tap.
 */
namespace Pelko;

/// <summary>Tells a tap from a swipe: each press gives at most one of them.</summary>
public sealed class SwipeButton : Component, IPointerHandler, IDragHandler
{
    bool cancelClick, dispatched;
    float startX, startY;

    public event Action? OnClick, SwipeUp, SwipeRight, SwipeDown, SwipeLeft;

    public void OnPointerDown(Vector2 position) => (cancelClick, dispatched, startX, startY) = (false, false, position.X, position.Y);

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (dispatched) return;
        cancelClick = dispatched = true;
        float dx = position.X - startX, dy = position.Y - startY;
        // The longer axis wins and a tie counts as vertical: dx 5 with dy -5 raises SwipeDown.
        if (Math.Abs(dx) > Math.Abs(dy)) (dx < 0 ? SwipeLeft : SwipeRight)?.Invoke();
        else (dy < 0 ? SwipeDown : SwipeUp)?.Invoke();
    }

    public void OnPointerExit() => cancelClick = true;

    public void OnPointerUp(Vector2 position)
    {
        if (!cancelClick) OnClick?.Invoke();
    }
}
