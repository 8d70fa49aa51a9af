/*
 * Offers the brushes that HairStyles paints with, each adding to one mesh in one dye. Shell and
 * Lock adapt to a hat by themselves; Tuft, Spike and Curl ignore it, so a style using them in its
 * lying layer must check IsCovered.
 */
using static System.MathF;
using static Pelko.BodyShapes;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>What hairdos are made of. Covered hair keeps close to the skull and below a hat's rim.</summary>
sealed class HairShapes(MeshBuilder mesh, Dye dye, bool isCovered)
{
    /// <summary>
    /// The rim's elevation in degrees at the front; Lock lowers it to 28 at the sides and 12 at the
    /// back.
    /// </summary>
    const float HatRim = 38;

    public MeshBuilder Mesh => mesh;
    public bool IsCovered => isCovered;
    public Finish Locks => new(dye.Main, Gloss: 0.38f, Shade: 0.2f);
    public Finish Tie => Finish.Lacquer(dye.Accent);

    /// <summary>The cap of hair, down to the given elevations.</summary>
    public void Shell(float front = 36, float sides = 4, float back = -38, float lift = 0.06f, float flare = 0)
    {
        mesh.Surface(32, 12, (u, v) =>
        {
            float azimuth = u * 360 - 180, fromNose = Abs(Maths.DeltaAngle(0, azimuth));
            float forward = float.Lerp(front, sides, Maths.SmoothStep(38, 76, fromNose));
            float edge = float.Lerp(forward, back, Maths.SmoothStep(92, 140, fromNose));
            // The sine crowds the rows towards the edge: halfway through v, 71% of the way is
            // done.
            float elevation = float.Lerp(90, edge, Sin(v * PI / 2));
            float body = Min(lift, isCovered ? 0.04f : 1) + flare * Maths.SmoothStep(isCovered ? 5 : 20, -35, elevation);
            // Tucks the edge under the skin so that no gap shows: a lift of 0.06 ends near -0.017.
            return Scalp(azimuth, elevation, float.Lerp(body, -0.02f, Maths.SmoothStep(0.72f, 1.04f, v)));
        }, Locks);
    }

    /// <summary>A flat teardrop that follows the skull between two pairs of azimuth and elevation.</summary>
    public void Lock(Vector2 root, Vector2 tip, float width, float bend = 0, float tipLift = 0.025f)
    {
        float rim = Abs(tip.X) > 100 ? HatRim - 26 : Abs(tip.X) > 50 ? HatRim - 10 : HatRim;
        // Restarts the lock at the rim, further along its way. Swoop's lock from (40, 66) to (-58,
        // 12) starts at about (-15, 28) instead, with its width cut from 0.19 to 0.14.
        if (isCovered && root.Y > rim)
            (root, width) = (Vector2.Lerp(root, tip, Maths.InverseLerp(root.Y, tip.Y, rim) * 0.8f) with { Y = rim }, width * 0.75f);
        float bulge = isCovered ? 0.01f : 0.04f;
        mesh.Tube(Path, t => width * Teardrop(t), Locks, 11, 8, Path, flat: 0.48f);

        Vector3 Path(float t) => Scalp(
            float.Lerp(root.X, tip.X, t) + bend * Sin(t * PI), float.Lerp(root.Y, tip.Y, t),
            float.Lerp(0.035f, tipLift, t * t) + bulge * Sin(t * PI));
    }

    /// <summary>A round teardrop that leaves the skull.</summary>
    public void Tuft(Vector3 root, Vector3 bend, Vector3 tip, float width, bool inProfile = false) => mesh.Tube(
        t => Bezier(root, bend, tip, t), t => width * Teardrop(Pow(Max(t, 0), 0.75f)), Locks, 14, 10,
        inProfile ? _ => Vector3.UnitX : null);

    public void Spike(Vector3 root, Vector3 bend, Vector3 tip, float width, float flat = 1) => mesh.Tube(
        t => Bezier(root, bend, tip, t), t => width * Pow(Max(0, 1 - t * t), 1.05f), Locks, 8, 10,
        flat < 1 ? _ => Vector3.UnitX : null, flat);

    public void Curl(Vector3 centre, float radius) => mesh.Ball(centre, V(radius), Locks, steps: radius > 0.2f ? 12 : 10);

    public void Nape()
    {
        for (int azimuth = 144; azimuth <= 216; azimuth += 24) Lock(new(azimuth, 36), new(azimuth, -40), 0.14f, 0, 0.03f);
    }

    public void Sideburns()
    {
        foreach (int side in Sides) Lock(new(side * 68, 40), new(side * 72, -14), 0.075f);
    }

    /// <summary>
    /// Widest at t = 0.44. Max is needed because Sin(PI) comes out just below zero in floats, and
    /// Pow would turn that into NaN.
    /// </summary>
    static float Teardrop(float t) => Pow(Max(0, Sin(PI * Pow(Maths.Clamp01(t), 0.85f))), 0.62f);
}
