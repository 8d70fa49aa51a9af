namespace Tavrin.Engine;

/// <summary>Interpolation, smoothing and rotations. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>One degree in radians.</summary>
    public const float Degree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Clamps <paramref name="t"/>; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float current, float target, float maxStep) =>
        Math.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring, which nears the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = Math.Max(smoothTime, 0.0001f);
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * delta);
        float offset = Math.Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        float drift = (velocity + stiffness * offset) * delta;
        float next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if (target > current != next > target) return next;
        velocity = 0;
        return target;
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that points +z along a direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    extension(Quaternion q)
    {
        /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            float x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
            float y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
            float z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
            return new Vector3(Repeat(x / Degree, 360), Repeat(y / Degree, 360), Repeat(z / Degree, 360));
        }
    }

    extension(Vector3 v)
    {
        public Vector2 XY => new(v.X, v.Y);
    }
}
