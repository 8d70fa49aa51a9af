namespace Tavrin.Engine;

/// <summary>A colour grading of the whole 3D picture, for a <see cref="Camera"/> to follow.</summary>
public sealed class GradingVolume : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Filter { get; set; } = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Lift { get; set; } = Color.Black;

    public float Saturation { get; set; } = 1;
    public float Contrast { get; set; } = 1;
}
