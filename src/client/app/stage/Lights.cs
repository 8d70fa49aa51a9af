using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>Painted light and shadow. A colour's alpha is the light's power.</summary>
public static class Lights
{
    static readonly Mesh lamp = Mesh.Build(mesh => mesh.In(At(0, 0, 0, pitch: 14), () =>
    {
        mesh.Lathe([0, -0.5f, 0.14f, -0.48f, 0.22f, -0.38f, 0.23f, -0.1f, 0.27f, -0.04f], new Finish(Palette.Lilac, 1, Shade: 0.1f), 14);
        mesh.Hoop(V(0, -0.06f, 0), 0.25f, 0.05f, Finish.Lacquer(Tone.Grape.Base), 14);
        mesh.Ball(V(0, -0.02f, 0), V(0.22f, 0.14f, 0.22f), Finish.Neon(Color.White), steps: 12);
    }));

    /// <summary>A halo that faces the camera; <paramref name="squash"/> multiplies its height.</summary>
    public static SceneObject Glow(float radius, Color color, float squash = 1) => new SceneObject("Glow").With(
        new SpriteRenderer(EffectSprites.Glow)
        {
            Size = new Vector2(radius, radius * squash) * 2,
            Color = color,
            Facing = SpriteFacing.Billboard,
            Order = SpriteOrder.Lights,
            Additive = true,
            Lift = 0.25f,
        });

    /// <summary>A pool of light on the ground.</summary>
    public static SceneObject Pool(float halfWidth, float halfDepth, Color color) =>
        Patch("Pool", halfWidth, halfDepth, color, SpriteOrder.Lights);

    /// <summary>The soft shadow under something that stands at its origin.</summary>
    public static SceneObject Shadow(float halfWidth, float halfDepth, float power = 0.9f) =>
        Patch("Shadow", halfWidth, halfDepth, Palette.Ink.WithAlpha(power), SpriteOrder.Shadows);

    /// <summary>A shaft of light that sways by some degrees about its source.</summary>
    public static SceneObject Beam(Vector3 from, Vector3 to, float halfWidth, Color color, float sway = 7)
    {
        var beam = new SceneObject("Beam").Placed(from);
        beam.Node.LocalRotation = Aim(to - from);
        // Mirrored beams swing against each other, and a place of its own gives each a pace of its own.
        beam.Add(new Sway(MathF.CopySign(sway, from.X), 5.5f + Maths.Repeat(from.Y, 2)));
        return beam.With(new SpriteRenderer(EffectSprites.Beam)
        {
            Size = new Vector2(halfWidth * 2, Vector3.Distance(from, to)),
            Pivot = new Vector2(0.5f, 1),
            Color = color,
            Facing = SpriteFacing.Axis,
            Order = SpriteOrder.Lights,
            Additive = true,
        });
    }

    /// <summary>A <see cref="Beam"/> with the lamp that throws it.</summary>
    public static SceneObject Spotlight(Vector3 from, Vector3 to, float halfWidth, Color color, float sway = 7) =>
        Beam(from, to, halfWidth, color, sway).Named("Spotlight").Holding(
            new SceneObject("Lamp").With(new MeshRenderer(lamp)).Turned(0, 0, 180),
            Glow(0.55f, color.WithAlpha(0.8f)).Placed(0, -0.1f, 0));

    /// <summary>Sparkles that come and go inside a box around the origin.</summary>
    public static SceneObject Twinkles(Vector3 halfSize, float perSecond = 4) => new SceneObject("Twinkles").With(
        new ParticleSystem(new ParticleStyle(EffectSprites.Sparkle)
        {
            Loop = true,
            Rate = perSecond,
            Area = halfSize,
            Lifetime = (1.1f, 1.9f),
            Speed = 0.06f,
            Size = (0.18f, 0.4f),
            SizeOverLife = Curve.ThereAndBack,
            ColorOverLife = [Color.White],
        }));

    static SceneObject Patch(string name, float halfWidth, float halfDepth, Color color, SpriteOrder order) => new SceneObject(name).With(
        new SpriteRenderer(EffectSprites.Glow)
        {
            Size = new Vector2(halfWidth, halfDepth) * 2,
            Color = color,
            Facing = SpriteFacing.Floor,
            Order = order,
            Additive = order == SpriteOrder.Lights,
            Lift = 0.08f,
        });

    /// <summary>The rotation that points -y along a direction and keeps z as near the front as it can.</summary>
    static Quaternion Aim(Vector3 direction)
    {
        float roll = MathF.Atan2(direction.X, -direction.Y), pitch = -MathF.Atan2(direction.Z, direction.XY.Length());
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
    }
}
