/*
 * Builds the effects of a fight from shared styles and one shared star mesh. Hit and KnockOut are
 * removed by OneShot and Stars by its CirclingStars component, while Aura loops and must be
 * destroyed by its owner.
 */
using static Pelko.AvatarEffects;

namespace Pelko;

/// <summary>The effects of the ring.</summary>
static class DuelEffects
{
    const int StarCount = 4;
    const float StarsLifetime = 15;

    static readonly Mesh star = Mesh.Build(mesh => mesh.Star(Vector3.Zero, 0.16f, Finish.Lacquer(0xFFDD45)));

    /// <summary>
    /// Each shard points along its flight, so the random spin that Scatter sets is put back to 0.
    /// Speeds run from 7.8 to 13, and the short lifetime keeps the burst tight.
    /// </summary>
    static readonly ParticleStyle shards =
        Scatter(AvatarEffectSprites.Shard, 9, 13, 0.9f) with { AlignToVelocity = true, Spin = 0, Radius = 0.7f, Lifetime = (0.25f, 0.35f) };

    /// <summary>
    /// At 32 a second and 0.4 to 0.55 s each, some 13 to 18 flames are alive at once.
    /// </summary>
    static readonly ParticleStyle flames = new(EffectSprites.Flame, EffectSprites.MirroredFlame)
    {
        Loop = true,
        Rate = 32,
        Lifetime = (0.4f, 0.55f),
        Area = new Vector3(0.85f, 0.25f, 0.15f),
        Speed = (1.8f, 2.8f),
        Cone = 12,
        AlignToVelocity = true,
        Size = (2.2f, 3),
        SizeOverLife = Swell,
        ColorOverLife = InAndOut,
        // Under the speech bubble, which the flames reach.
        Order = SpriteOrder.Lights,
    };

    /// <summary>
    /// Two offsets work together: Placed moves the group in the effect's own axes, and z: 2 then
    /// brings each layer toward the viewer.
    /// </summary>
    public static SceneObject Hit() => OneShot("Hit", InView(
        Layer(Flash(Tone.Gold.Light, 4, 0.25f), z: 2),
        Layer(Single(AvatarEffectSprites.Impact, 2.1f, 0.28f) with { Angle = (0, 360) }, z: 2),
        Layer(shards, z: 2)).Placed(0, -1.9f, 1));

    /// <summary>
    /// The thrown stars live up to 1.1 s, far longer than the flash, so they decide when the object
    /// goes.
    /// </summary>
    public static SceneObject KnockOut() => OneShot("Knock Out", InView(
        Layer(Flash(Palette.White, 7, 0.35f), z: 1.6f),
        Layer(Shockwave(Tone.Gold.Light, 6, 0.5f), z: 1.6f),
        Layer(Single(AvatarEffectSprites.Impact, 2.6f, 0.36f) with { Angle = (0, 360) }, z: 1.6f),
        Layer(shards with { Burst = 12 }, z: 1.6f),
        Layer(Scatter(Icons.Star, 10, 12, 0.7f) with { Gravity = 5, Lifetime = (0.7f, 1.1f) }, z: 1.6f))
        .Placed(0, -1.4f, 0.7f));

    /// <summary>
    /// CirclingStars only moves the stars, so each needs its own ViewAligned to keep its face to
    /// the screen.
    /// </summary>
    public static SceneObject Stars() => new SceneObject("Stars")
        .Holding(Enumerable.Range(0, StarCount).Select(_ => new SceneObject("Star").With(new MeshRenderer(star)).With(new ViewAligned())))
        .With(new CirclingStars(StarsLifetime));

    /// <summary>Burns until it is destroyed.</summary>
    public static SceneObject Aura() => new SceneObject("Finish Him").Holding(InView(
        Layer(Flash(Tone.Mango.Base, 4.6f, 0.6f) with { Loop = true, Rate = 4, Burst = 0, ColorOverLife = InAndOut }, 1.2f, -0.8f),
        Layer(flames, 0.75f, -0.7f),
        Layer(RisingSparkles(1, Tone.Gold.Light, Palette.White) with { Loop = true, Rate = 18 }, 0.6f, 0.5f)).Placed(0, 0, 0.5f));
}
