using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>An outline for a <see cref="Pen"/> to fill or stroke.</summary>
public sealed class Shape
{
    internal Shape(SKPath path) => Outline = path;

    public Rect Bounds => new(Outline.Bounds.Left, Outline.Bounds.Top, Outline.Bounds.Width, Outline.Bounds.Height);

    internal SKPath Outline { get; }

    /// <summary>A shape in SVG path notation.</summary>
    public static Shape Svg(string data) => new(SKPath.ParseSvgPathData(data));

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        radius = Math.Max(0, Math.Min(radius, Math.Min(width, height) / 2));
        return Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));
    }

    public static Shape Oval(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>Many circles as one shape, filled far faster than each on its own.</summary>
    public static Shape Dots(IEnumerable<(float X, float Y, float Radius)> dots) => Build(builder =>
    {
        foreach (var (x, y, radius) in dots) builder.AddCircle(x, y, radius);
    });

    public static Shape Polygon(IEnumerable<Vector2> points, bool closed = true) =>
        Build(builder => builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }));

    /// <summary>A bold line of text. <paramref name="y"/> is the middle of the capitals; an alignment of 0 is left, 1 right.</summary>
    public static Shape Letters(string text, float x, float y, float size, float align = 0.5f, float tracking = 0) =>
        Font.Bold.Outline(text, x - Font.Bold.Measure(text, size, tracking) * align, y, size, tracking);

    public Shape Union(Shape other) => new(Outline.Op(other.Outline, SKPathOp.Union));

    /// <summary>An even number of points spread along the outline, about <paramref name="spacing"/> apart.</summary>
    public Vector2[] PointsAlong(float spacing)
    {
        using var measure = new SKPathMeasure(Outline);
        var points = new Vector2[(int)(measure.Length / spacing / 2) * 2];
        for (int i = 0; i < points.Length; i++)
        {
            var point = measure.GetPosition(measure.Length * i / points.Length);
            points[i] = new Vector2(point.X, point.Y);
        }
        return points;
    }

    static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Shape(builder.Detach());
    }
}
