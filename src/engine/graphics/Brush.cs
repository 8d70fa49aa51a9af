/*
 * Holds a flat colour or a gradient as plain values, and turns them into SkiaSharp paint settings
 * only when a pen calls Load for a draw.
 */
using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>What a <see cref="Pen"/> paints with: any colour, which converts by itself, or a gradient of even stops.</summary>
public readonly struct Brush
{
    readonly Color[] stops;
    readonly SKPoint from, to;
    /// <summary>
    /// Above 0 only for a radial gradient, so it also selects the shader in Load.
    /// </summary>
    readonly float radius;

    Brush(Color[] stops, SKPoint from = default, SKPoint to = default, float radius = 0) =>
        (this.stops, this.from, this.to, this.radius) = (stops, from, to, radius);

    public static implicit operator Brush(Color color) => new([color]);
    /// <summary>
    /// C# won't chain two user-defined conversions, so a number needs its own, which goes through
    /// Color's.
    /// </summary>
    public static implicit operator Brush(uint rgb) => new([rgb]);

    public static Brush Vertical(float top, float bottom, params Color[] stops) => new(stops, new SKPoint(0, top), new SKPoint(0, bottom));
    public static Brush Across(float left, float right, params Color[] stops) => new(stops, new SKPoint(left, 0), new SKPoint(right, 0));
    public static Brush Radial(float x, float y, float radius, params Color[] stops) => new(stops, new SKPoint(x, y), radius: radius);

    internal void Load(SKPaint paint)
    {
        if (stops.Length == 1)
        {
            paint.Color = stops[0].ToSkia();
            return;
        }
        var colors = Array.ConvertAll(stops, stop => stop.ToSkia());
        // Without positions Skia spaces the stops evenly, three at 0, 0.5 and 1; Clamp extends the
        // end colours beyond.
        using var shader = radius > 0
            ? SKShader.CreateRadialGradient(from, radius, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        // The paint keeps its own native reference, so the shader outlives this method's dispose.
        paint.Shader = shader;
        paint.IsDither = true;
    }
}
