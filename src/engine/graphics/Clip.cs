namespace Tavrin.Engine;

/// <summary>The rounded box on screen outside which nothing is drawn. The default clips nothing.</summary>
/// <param name="Sweep">The part of a turn that shows, clockwise from the top.</param>
public readonly record struct Clip(Rect Box, float Radius, float Sweep = 1)
{
    public bool IsNone => this == default;

    /// <summary>Narrows the clip; the inner box decides the corners unless it has none.</summary>
    public Clip Within(Clip inner) =>
        IsNone ? inner : inner with { Box = Box.Intersect(inner.Box), Radius = inner.Radius > 0 ? inner.Radius : Radius };
}
