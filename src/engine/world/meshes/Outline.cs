namespace Tavrin.Engine;

/// <summary>A coloured line around all the meshes on and below its object, whichever they are at the time.</summary>
public sealed class Outline : Component
{
    public OutlineMode Mode { get; set; } = OutlineMode.OutlineVisible;
    public Color Color { get; set; } = Color.White;

    /// <summary>In hundredths of a world unit, beyond the ink line.</summary>
    public float Width { get; set; } = 3;
}
