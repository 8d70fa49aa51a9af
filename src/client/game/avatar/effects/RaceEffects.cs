/*
 * Builds the race effects. Boost loops in the runner's own axes, so its trail points backward
 * however the camera looks, and it lasts until destroyed; the others are OneShot effects that
 * remove themselves.
 */
using static Pelko.AvatarEffects;

namespace Pelko;

/// <summary>The effects of the belt.</summary>
static class RaceEffects
{
    /// <summary>
    /// InWorldSpace leaves each puff where it was released, so a moving runner draws a trail
    /// instead of carrying a cloud along.
    /// </summary>
    static readonly ParticleStyle dust = new(EffectSprites.Puff)
    {
        Loop = true,
        Rate = 24,
        InWorldSpace = true,
        Area = new Vector3(0.25f, 0.05f, 0.1f),
        Direction = new Vector3(0, 0.3f, -1),
        Cone = 20,
        Speed = (1, 2),
        Lifetime = (0.3f, 0.45f),
        Size = (0.5f, 0.8f),
        SizeOverLife = Dwindle,
        Angle = (0, 360),
    };

    /// <summary>
    /// These stay in the runner's space and shoot along its -z. At a speed of 6 to 9 for 0.25 s
    /// they cover 1.5 to 2.25 units.
    /// </summary>
    static readonly ParticleStyle streaks = new(AvatarEffectSprites.Streak)
    {
        Loop = true,
        Rate = 30,
        Area = new Vector3(0.7f, 0.7f, 0.3f),
        Direction = -Vector3.UnitZ,
        Speed = (6, 9),
        Lifetime = 0.25f,
        Size = (0.7f, 1.2f),
        AlignToVelocity = true,
        Colors = [Palette.White, Tone.Aqua.Light, Tone.Gold.Light],
        ColorOverLife = InAndOut,
    };

    /// <summary>Trails its runner until it is destroyed.</summary>
    public static SceneObject Boost() => new SceneObject("Boost").With(new ParticleSystem(dust)).Holding(Layer(streaks, 0.9f, 0.4f));

    /// <summary>
    /// The puffs start half a unit below the ring, near the ground, and their narrower cone keeps
    /// them from flying every way.
    /// </summary>
    public static SceneObject Start() => OneShot("Start", InView(
        Layer(Scatter(EffectSprites.Puff, 9, 4, 0.8f) with { Cone = 100 }, -0.5f, 0.3f),
        Layer(Shockwave(Tone.Gold.Light, 2.2f), z: 0.3f)));

    public static SceneObject ReAppear() => OneShot("Reappear", InView(
        Layer(Shockwave(Tone.Aqua.Light, 3), z: 0.8f),
        Layer(Scatter(EffectSprites.Sparkle, 14, 6, 0.6f) with { Colors = [Palette.White, Tone.Aqua.Light] }, z: 0.8f)));

    /// <summary>
    /// The confetti is held outside InView and keeps the effect's own axes. The sparkles last up to
    /// 2.75 s, beyond the pillar's 2.4 s.
    /// </summary>
    public static SceneObject Win() => OneShot("Win",
        Confetti.Burst().Placed(0, 1, 0),
        InView(Layer(Pillar(Tone.Gold.Base, 2.4f), 1.7f, -0.7f), Layer(RisingSparkles(2, Palette.White, Tone.Gold.Light), 0.8f, 0.3f)));

    /// <summary>
    /// The rain waits 0.3 s for the cloud to pop up, and its last drop is gone by 0.3 + 1.6 + 0.32
    /// = 2.22 s, before the cloud ends at 2.4 s. The cloud lies nearer the viewer, so it covers
    /// drops that start behind its lower edge.
    /// </summary>
    public static SceneObject RainCloud() => OneShot("Rain Cloud", InView(
        Layer(new(AvatarEffectSprites.Streak)
        {
            Rate = 26,
            Delay = 0.3f,
            Duration = 1.6f,
            Area = new Vector3(0.45f, 0, 0),
            Direction = -Vector3.UnitY,
            Speed = 3.4f,
            Lifetime = 0.32f,
            Size = 0.34f,
            Colors = [Tone.Aqua.Light],
        }, 0.3f, 0.7f),
        Layer(Single(AvatarEffectSprites.Cloud, 0.95f, 2.4f), 0.55f, 0.8f)));

    /// <summary>
    /// Drag slows the mark soon after it sets off, so it hangs readable for most of its 0.9 s.
    /// </summary>
    public static SceneObject Verdict(Sprite mark, Tone tone) => OneShot("Verdict", InView(
        Layer(Shockwave(tone.Light, 1.4f), 0.15f, 0.5f),
        Layer(Single(mark, 0.68f, 0.9f) with { Speed = 1.4f, Drag = 3 }, 0.1f, 0.6f)));
}
