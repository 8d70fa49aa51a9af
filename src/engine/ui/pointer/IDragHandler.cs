namespace Tavrin.Engine;

/// <summary>A component that hears drags and the wheel over its object's rectangle and its children.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 position) { }
    void OnDrag(Vector2 position, Vector2 delta);
    void OnEndDrag(Vector2 position) { }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnScroll(float notches) { }
}
