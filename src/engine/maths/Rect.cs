/*
 * Describes an axis-aligned rectangle as an immutable value of corner and size, from which its
 * other measures are derived.
 */
namespace Tavrin.Engine;

/// <summary>An upright rectangle, from its corner of least x and y.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(margin * 2));

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: x from 0 to 1 against
    /// 2 to 3 gives a Width of -1.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The box around the transformed corners.</summary>
    public Rect Transform(in Matrix4x4 matrix)
    {
        // Half the size of the result; absolute values let both sides add up whatever their signs.
        // A 4 by 2 rectangle turned by 90 degrees has a reach of (1, 2).
        var reach =
            (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height) / 2;
        return new Rect(Vector2.Transform(Centre, matrix) - reach, reach * 2);
    }
}
