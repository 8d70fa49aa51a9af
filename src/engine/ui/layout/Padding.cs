namespace Tavrin.Engine;

/// <summary>The room kept inside each edge of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
