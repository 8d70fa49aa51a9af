/*
 * Supplies the building blocks for character effects and the table that ties each effect to its
 * slot. CreatePlayer fills an AvatarFXPlayer with factories, and each call of a factory builds a
 * new scene object. Most factories stack Layer objects under InView, which settles depth against
 * the viewer, and wrap them in OneShot, which handles removal. The styles start from Single,
 * Scatter or RisingSparkles, and callers vary them using "with", which copies, so a shared style
 * is left as it was.
 */
namespace Pelko;

/// <summary>The effect templates that every character is given, and the pieces they are put together from.</summary>
static class AvatarEffects
{
    /// <summary>
    /// Sets a short duration but no rate or burst. It is there to give the root of a OneShot a
    /// particle system that can carry DestroyWhenDone.
    /// </summary>
    static readonly ParticleStyle Nothing = new(EffectSprites.Glow) { Duration = 0.1f };

    /// <summary>Grows past its size, settles, and shrinks away.</summary>
    public static readonly Curve Pop = new((0, 0), (0.14f, 1.2f), (0.26f, 1), (0.82f, 1), (1, 0));

    /// <summary>
    /// Ends at full size, so a style using it needs a colour that fades, or its pieces would vanish
    /// abruptly. A size of 4 starts at 0.4, is 3 at 30% of life and 4 at the end.
    /// </summary>
    public static readonly Curve Swell = new((0, 0.1f), (0.3f, 0.75f), (1, 1));
    /// <summary>
    /// Ends at size 0, so pieces can leave without any fade.
    /// </summary>
    public static readonly Curve Dwindle = new((0, 0.4f), (0.2f, 1), (1, 0));
    /// <summary>
    /// No fade at all: Single and Scatter pair this with Pop and Dwindle, which end at size 0.
    /// </summary>
    public static readonly Color[] Opaque = [Color.White, Color.White];
    public static readonly Color[] Fading = [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)];
    /// <summary>
    /// Clear at both ends, which lets looping layers such as the flames renew their pieces without
    /// visible popping.
    /// </summary>
    public static readonly Color[] InAndOut = [Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>
    /// Method groups serve the effects without arguments, and lambdas bind a sprite or tone for the
    /// rest. Nothing is built until a slot is called.
    /// </summary>
    public static AvatarFXPlayer CreatePlayer() => new()
    {
        AppearFX = QuizEffects.Appear,
        BuzzerFX = QuizEffects.Buzzer,
        AddPointsFX = () => FloatingText.Points(Tone.Lime, hasLabel: true),
        LosePointsFX = () => FloatingText.Points(Tone.Cherry, hasLabel: false),
        EliminatedFX = QuizEffects.Eliminated,
        DisappearFX = QuizEffects.Disappear,
        ElectricMeshFX = QuizEffects.Electricity,
        LightningStrikeFX = QuizEffects.Lightning,
        LightAuraFX = QuizEffects.LightAura,
        HappyEmoteFX = () => QuizEffects.Emote(AvatarEffectSprites.Smiley),
        AngryEmoteFX = () => QuizEffects.Emote(AvatarEffectSprites.Anger),
        HearthEmoteFX = () => QuizEffects.Emote(AvatarEffectSprites.Heart),
        ClapEmoteFX = () => QuizEffects.Emote(AvatarEffectSprites.Hand),
        GetHitFX = DuelEffects.Hit,
        GetKOFX = DuelEffects.KnockOut,
        IsKOFX = DuelEffects.Stars,
        FinishHimFX = DuelEffects.Aura,
        BoostingFX = RaceEffects.Boost,
        StartRaceFX = RaceEffects.Start,
        ReAppearRaceFX = RaceEffects.ReAppear,
        WinAuraFX = RaceEffects.Win,
        LoseRaceFX = RaceEffects.RainCloud,
        GoodAnswerFX = () => RaceEffects.Verdict(AvatarEffectSprites.Right, Tone.Lime),
        BadAnswerFX = () => RaceEffects.Verdict(AvatarEffectSprites.Wrong, Tone.Cherry),
    };

    /// <summary>An effect that removes itself once all its layers have played out.</summary>
    public static SceneObject OneShot(string name, params IEnumerable<SceneObject> layers) =>
        new SceneObject(name).With(new ParticleSystem(Nothing) { DestroyWhenDone = true }).Holding(layers);

    /// <summary>Layers placed as the viewer sees them, however the effect was turned: y is up and z toward the camera.</summary>
    public static SceneObject InView(params IEnumerable<SceneObject> layers) =>
        new SceneObject("In View").With(new ViewAligned()).Holding(layers);

    /// <summary>
    /// The offsets are in the parent's space. Under InView a negative z therefore lies behind the
    /// character and a positive one in front, while a layer held directly by an effect turns with
    /// it.
    /// </summary>
    public static SceneObject Layer(ParticleStyle style, float y = 0, float z = 0) =>
        new SceneObject("Layer").With(new ParticleSystem(style)).Placed(0, y, z);

    /// <summary>
    /// Emits one piece at once. With Pop, a size of 0.8 and a lifetime of 1.2 s peaks at 0.96 after
    /// 0.17 s, rests at 0.8 from 0.31 s and shrinks from 0.98 s on.
    /// </summary>
    public static ParticleStyle Single(Sprite sprite, float size, float lifetime) =>
        new(sprite) { Burst = 1, Duration = 0.01f, Size = size, Lifetime = lifetime, SizeOverLife = Pop, ColorOverLife = Opaque };

    /// <summary>
    /// Replaces the Pop and Opaque of Single, so the glow spreads while it fades. Setting Burst to
    /// 0 and giving a Rate turns it into a repeated pulse, as Electricity and Aura do.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float lifetime = 0.35f) =>
        Single(EffectSprites.Glow, size, lifetime) with { Colors = [color], SizeOverLife = Swell, ColorOverLife = Fading, Additive = true };

    /// <summary>
    /// Grows and fades like Flash, but is not additive, so the ring keeps its own colour over
    /// bright backgrounds.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float size, float lifetime = 0.4f) =>
        Single(AvatarEffectSprites.Ring, size, lifetime) with { Colors = [color], SizeOverLife = Swell, ColorOverLife = Fading };

    /// <summary>Pieces thrown every way in the plane of the screen.</summary>
    public static ParticleStyle Scatter(Sprite sprite, int count, float speed, float size) => new(sprite)
    {
        Burst = count,
        Duration = 0.01f,
        Cone = 180,
        IsFlat = true,
        Speed = (speed * 0.6f, speed),
        Drag = 4,
        Lifetime = (0.45f, 0.7f),
        Size = (size * 0.65f, size),
        SizeOverLife = Dwindle,
        ColorOverLife = Opaque,
        Spin = (-160, 160),
    };

    /// <summary>
    /// Emits steadily, so the count follows the duration: 0.45 s gives about 15 sparkles and 2 s
    /// about 68. The last ones live up to 0.75 s beyond the duration, which often decides how long
    /// the whole effect lasts.
    /// </summary>
    public static ParticleStyle RisingSparkles(float duration, params Color[] colors) => new(EffectSprites.Sparkle)
    {
        Rate = 34,
        Duration = duration,
        Area = new Vector3(0.75f, 0.5f, 0.5f),
        Speed = (1.2f, 2.4f),
        Lifetime = (0.45f, 0.75f),
        Size = (0.22f, 0.42f),
        SizeOverLife = Dwindle,
        Colors = colors,
    };

    /// <summary>A column of light, to stand behind a character.</summary>
    public static ParticleStyle Pillar(Color color, float lifetime) => Single(AvatarEffectSprites.Pillar, 3.8f, lifetime) with
    {
        Colors = [color],
        SizeOverLife = new Curve((0, 0.8f), (0.3f, 1)),
        ColorOverLife = [Color.White.WithAlpha(0.4f), Color.White, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)],
        Additive = true,
        Order = SpriteOrder.Lights,
    };
}
