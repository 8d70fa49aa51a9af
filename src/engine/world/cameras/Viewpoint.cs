namespace Tavrin.Engine;

/// <summary>Where a camera is and how wide it sees. <paramref name="Slope"/> is half the view's size at a distance of 1.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Forward, Vector3 Up, Vector2 Slope)
{
    public const float Near = 0.5f, Far = 300;

    public Vector3 Right { get; } = Vector3.Cross(Forward, Up);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookTo(Eye, Forward, Up);
    public Matrix4x4 ProjectionMatrix => Matrix4x4.CreatePerspective(2 * Slope.X * Near, 2 * Slope.Y * Near, Near, Far);

    /// <summary>x and y from 0 to 1 across the view, from its lower left corner; z is the distance ahead.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = ToLocal(point);
        return new Vector3(local.XY / (Slope * local.Z * 2) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The inverse of <see cref="Project"/>.</summary>
    public Vector3 Unproject(Vector3 point)
    {
        var offset = (point.XY * 2 - Vector2.One) * Slope;
        return Eye + (Forward + Right * offset.X + Up * offset.Y) * point.Z;
    }

    /// <summary>False only when no part of a sphere is in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        var reach = Slope * local.Z + Vector2.SquareRoot(Vector2.One + Slope * Slope) * radius;
        return Math.Abs(local.X) <= reach.X && Math.Abs(local.Y) <= reach.Y;
    }

    Vector3 ToLocal(Vector3 point) => new(Vector3.Dot(point - Eye, Right), Vector3.Dot(point - Eye, Up), Vector3.Dot(point - Eye, Forward));
}
