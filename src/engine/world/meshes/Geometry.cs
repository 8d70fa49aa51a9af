namespace Tavrin.Engine;

/// <summary>The vocabulary of code that models shapes, meant for <c>using static</c>. Angles are in degrees.</summary>
public static class Geometry
{
    /// <summary>Left and right, for building both halves of something.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector3 V(float all) => new(all);

    public static Matrix4x4 At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>A unit vector. Azimuth 0 is +z and 90 is +x; elevation 90 is up.</summary>
    public static Vector3 Direction(float azimuth, float elevation)
    {
        var (sinAzimuth, cosAzimuth) = MathF.SinCos(azimuth * Maths.Degree);
        var (sinElevation, cosElevation) = MathF.SinCos(elevation * Maths.Degree);
        return V(sinAzimuth * cosElevation, sinElevation, cosAzimuth * cosElevation);
    }

    /// <summary>A point of the unit circle in the xy plane, anticlockwise from +x.</summary>
    public static Vector3 OnCircle(float angle) => V(MathF.Cos(angle * Maths.Degree), MathF.Sin(angle * Maths.Degree), 0);

    /// <summary>Where a direction meets the unit superellipsoid: a sphere at power 2, boxier above.</summary>
    public static Vector3 Superellipsoid(Vector3 direction, float power)
    {
        if (power == 2) return Vector3.Normalize(direction);
        var size = Vector3.Abs(direction);
        return direction / MathF.Pow(MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power), 1 / power);
    }

    public static Vector3 Bezier(Vector3 from, Vector3 bend, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t);
}
