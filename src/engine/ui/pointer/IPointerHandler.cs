namespace Tavrin.Engine;

/// <summary>A component that hears the pointer over its object's rectangle and its children. Positions are on screen.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }
    void OnPointerExit() { }
    void OnPointerDown(Vector2 position) { }

    /// <summary>Follows every press, wherever it ends.</summary>
    void OnPointerUp(Vector2 position) { }

    /// <summary>A press that ended on the same object, and that no other object took for a drag.</summary>
    void OnPointerClick(Vector2 position) { }
}
