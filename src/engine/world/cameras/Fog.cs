namespace Tavrin.Engine;

/// <summary>Fades meshes into a colour with distance, and into another as they sink into a pit.</summary>
public readonly record struct Fog(Color Color, float Start, float End)
{
    public static Fog None => new(Color.Black, Viewpoint.Far, Viewpoint.Far * 2);

    public Color PitColor { get; init; }

    /// <summary>The height at which the pit's colour begins.</summary>
    public float PitTop { get; init; } = -Viewpoint.Far;

    /// <summary>How far below its top the pit hides everything.</summary>
    public float PitDepth { get; init; } = 1;
}
