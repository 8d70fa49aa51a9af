namespace Tavrin.Engine;

/// <summary>The surface of a shape. Any colour converts to a matt one.</summary>
/// <param name="Gloss">The strength of the hard highlight.</param>
/// <param name="Glow">At 1 the surface ignores the light.</param>
/// <param name="Outline">Whether the shape gets an ink line.</param>
/// <param name="Shade">How much the shape darkens toward its base, which stands in for occlusion.</param>
public readonly record struct Finish(Color Color, float Gloss = 0, float Glow = 0, bool Outline = true, float Shade = 0.18f)
{
    public static implicit operator Finish(Color color) => new(color);
    public static implicit operator Finish(uint rgb) => new(rgb);

    public static Finish Lacquer(Color color) => new(color, Gloss: 1);
    public static Finish Neon(Color color) => new(color, Glow: 1, Outline: false, Shade: 0);
    public static Finish Plain(Color color, float shade = 0.1f) => new(color, Outline: false, Shade: shade);

    /// <summary>The colour at a height from 0, the base, to 1. Red fades least, so shade stays warm.</summary>
    internal Vector3 ColorAt(float height) =>
        Color.Rgb * (Vector3.One - new Vector3(0.9f - 0.6f * Color.R, 1.1f, 0.7f) * Shade * (1 - height));
}
