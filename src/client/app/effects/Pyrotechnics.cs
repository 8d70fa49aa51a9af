namespace Pelko;

/// <summary>Jets of fire and smoke that rise from their origin between <c>Play</c> and <c>Stop</c>.</summary>
public static class Pyrotechnics
{
    // Each tongue rises as fast as it grows, so its root stays in the nozzle.
    static readonly ParticleStyle tongues = new(EffectSprites.Flame, EffectSprites.MirroredFlame)
    {
        Loop = true,
        Rate = 13,
        Lifetime = 0.42f,
        Speed = (2.5f, 2.9f),
        Cone = 4,
        Size = (2.5f, 2.9f),
        SizeOverLife = Curve.Linear((0, 0.2f), (1, 1.05f)),
        Radius = 0.28f,
        AlignToVelocity = true,
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White, Color.White, Tone.Mango.Light.WithAlpha(0)],
    };

    static readonly ParticleStyle embers = new(EffectSprites.Sparkle)
    {
        Loop = true,
        Rate = 16,
        Lifetime = (0.5f, 0.9f),
        Speed = (3, 5),
        Cone = 15,
        Drag = 0.8f,
        Size = (0.14f, 0.28f),
        Colors = [Tone.Gold.Light, Tone.Mango.Light],
    };

    static readonly ParticleStyle heat = new(EffectSprites.Glow)
    {
        Loop = true,
        Rate = 4,
        Lifetime = 0.5f,
        Radius = 0.8f,
        Speed = 1,
        Size = 2.8f,
        Colors = [0xFF5A14],
        ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0)],
        Additive = true,
        Order = SpriteOrder.Lights,
    };

    static readonly ParticleStyle smoke = new(EffectSprites.Puff)
    {
        Loop = true,
        Rate = 20,
        Lifetime = (0.8f, 1.1f),
        Speed = (4.5f, 6),
        Cone = 7,
        Drag = 1.7f,
        Size = (1, 1.4f),
        SizeOverLife = new Curve((0, 0.2f), (0.4f, 0.65f), (1, 1)),
        Angle = (-40, 40),
        Spin = (-50, 50),
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.9f), Palette.Lilac.WithAlpha(0.6f), Palette.Lilac.WithAlpha(0)],
    };

    public static SceneObject Fire() => Jet("Fire", tongues).Holding(Jet("Embers", embers), Jet("Heat", heat));

    public static SceneObject SmallFire() => Fire().Named("SmallFire").Scaled(0.5f);

    public static SceneObject Smoke() => Jet("Smoke", smoke);

    static SceneObject Jet(string name, ParticleStyle style) => new SceneObject(name).With(new ParticleSystem(style) { PlayOnEnable = false });
}
