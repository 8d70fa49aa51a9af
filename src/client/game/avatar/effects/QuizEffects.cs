/*
 * Composes the quiz effects from the shared pieces, each call giving a new object. All but
 * Eliminated go through OneShot and so remove themselves. Within a group, layers with negative z
 * stand behind the player and the others in front.
 */
using static Pelko.AvatarEffects;

namespace Pelko;

/// <summary>The effects of the rounds at the desks. A desk hides the lowest third of its player, so they play above that.</summary>
static class QuizEffects
{
    /// <summary>
    /// The sparkles last longest, up to 0.45 + 0.75 = 1.2 s, so the object outlives both the pillar
    /// and the ring.
    /// </summary>
    public static SceneObject Appear() => OneShot("Appear", InView(
        Layer(Pillar(Tone.Aqua.Light, 0.8f), 1.7f, -0.7f),
        Layer(Shockwave(Tone.Aqua.Light, 2.8f), 1.1f, 0.8f),
        Layer(RisingSparkles(0.45f, Palette.White, Tone.Aqua.Light), 0.8f, 0.5f)));

    /// <summary>
    /// All three layers share the 0.1 s delay so that they go off together; change it in every one
    /// or the burst falls apart.
    /// </summary>
    public static SceneObject Buzzer() => OneShot("Buzzer", InView(
        Layer(Flash(Tone.Gold.Light, 2.2f) with { Delay = 0.1f }, 0.1f, 0.5f),
        Layer(Shockwave(Palette.White, 1.7f, 0.32f) with { Delay = 0.1f }, 0.1f, 0.5f),
        Layer(Scatter(Icons.Star, 7, 5.5f, 0.36f) with { Delay = 0.1f, Cone = 85 }, 0.1f, 0.5f)));

    public static SceneObject LightAura() => OneShot("Light Aura", InView(
        Layer(Pillar(Tone.Gold.Base, 1.1f), 1.7f, -0.7f),
        Layer(RisingSparkles(0.7f, Palette.White, Tone.Gold.Light), 1, 0.3f)));

    /// <summary>
    /// Sparks live at most 0.14 s, so only three to six show at a time and the pattern keeps
    /// jumping. The glow behind has its single burst replaced by 9 pulses a second over the same
    /// 0.95 s.
    /// </summary>
    public static SceneObject Electricity() => OneShot("Electricity", InView(
        Layer(new(AvatarEffectSprites.Spark)
        {
            Rate = 42,
            Duration = 0.95f,
            Lifetime = (0.08f, 0.14f),
            Cone = 180,
            IsFlat = true,
            Radius = (0.6f, 0.9f),
            Speed = 1.5f,
            AlignToVelocity = true,
            Size = (0.4f, 0.66f),
            ColorOverLife = Opaque,
        }, 1.35f, 0.7f),
        Layer(Flash(Tone.Aqua.Light, 3.6f, 0.16f) with { Burst = 0, Rate = 9, Duration = 0.95f }, 1.35f, -0.7f)));

    /// <summary>
    /// Null drops the Pop curve that Single sets, so the bolt does not grow in. The dip to 0.3
    /// alpha between the whites gives a second flicker.
    /// </summary>
    public static SceneObject Lightning() => OneShot("Lightning", InView(
        Layer(Single(AvatarEffectSprites.Bolt, 2.2f, 0.42f) with
        {
            SizeOverLife = null,
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0.3f), Color.White, Color.White, Color.White.WithAlpha(0)],
        }, 2.9f, 0.6f),
        Layer(Flash(Palette.White, 3), 1.9f, 0.7f)));

    /// <summary>
    /// A plain holder without the self-removal of OneShot: its layers are over after about 2 s, but
    /// the object stays until something destroys it. The sparkles start high and fall, since
    /// Direction is turned downward.
    /// </summary>
    public static SceneObject Eliminated() => new SceneObject("Eliminated").Holding(InView(
        Layer(Pillar(Tone.Cherry.Base, 1.95f), 1.7f, -0.7f),
        Layer(RisingSparkles(1.3f, Tone.Cherry.Light, Tone.Pink.Light) with { Rate = 14, Direction = -Vector3.UnitY }, 2.2f, 0.4f)));

    /// <summary>
    /// The stars are a little nearer the viewer than the puffs, so the cloud does not cover them.
    /// </summary>
    public static SceneObject Disappear() => OneShot("Disappear", InView(
        Layer(Scatter(EffectSprites.Puff, 12, 7, 2.1f), z: 1.2f),
        Layer(Scatter(Icons.Star, 6, 11, 0.7f), z: 1.4f)));

    /// <summary>
    /// The same icon serves as one large piece and five small ones. The large one starts tilted one
    /// way and spins the other, and drag slows its drift.
    /// </summary>
    public static SceneObject Emote(Sprite icon) => OneShot("Emote", InView(
        Layer(Single(icon, 0.8f, 1.2f) with { Speed = 1.2f, Drag = 3, Angle = -10, Spin = 18 }, z: 0.7f),
        Layer(Scatter(icon, 5, 3.6f, 0.36f) with { Cone = 80, Spin = (-50, 50), Lifetime = (0.7f, 1) }, z: 0.6f)));
}
