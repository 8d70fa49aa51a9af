namespace Tavrin.Engine;

/// <summary>A component that draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer from reaching what is behind. Controls always do.</summary>
    public bool RaycastTarget { get; set; }

    protected internal abstract void Draw(DrawList list);
}
