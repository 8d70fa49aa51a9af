/*
 * Describes particle styles once and builds new scene objects from them on each call. Fire is a
 * tree: the embers at the root, with the heat glow and one jet per flame layer beneath. Jets do
 * not start when enabled, so they stay dark until someone plays them. The styles are shared, so a
 * change to one affects the large and the small fire alike.
 */
namespace Pelko;

/// <summary>Jets of fire and smoke that rise from their origin between <c>Play</c> and <c>Stop</c>.</summary>
public static class Pyrotechnics
{
    /// <summary>
    /// The outermost layer takes this height in full and the inner ones their share: 2.7, about
    /// 2.05 and 1.35.
    /// </summary>
    const float FireHeight = 2.7f;

    // Layer by layer, or each new tongue would cover the cores of those before it.
    static readonly ParticleStyle[] layers =
        [.. EffectSprites.FlameLayers.Select(layer => Tongues(FireHeight * layer.Share, layer.Colors))];

    /// <summary>
    /// The fastest, longest-lived ember could travel 5 × 0.9 = 4.5 units, less what drag takes, and
    /// so fly clear of the 2.7-high flames.
    /// </summary>
    static readonly ParticleStyle embers = new(EffectSprites.Sparkle)
    {
        Loop = true,
        Rate = 16,
        Lifetime = (0.5f, 0.9f),
        Speed = (3, 5),
        Cone = 18,
        Drag = 0.8f,
        Size = (0.14f, 0.28f),
        Colors = [Tone.Gold.Light, Tone.Mango.Light],
    };

    /// <summary>
    /// With 4 glows a second living 0.5 s, about two overlap at a time. Each fades in and out,
    /// which hides their coming and going.
    /// </summary>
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

    /// <summary>
    /// Puffs start at 0.3 of their size, to leave the nozzle narrow, then swell and fade to
    /// nothing.
    /// </summary>
    static readonly ParticleStyle smoke = new(EffectSprites.Puff)
    {
        Loop = true,
        Rate = 26,
        Lifetime = (0.8f, 1.1f),
        Speed = (4.5f, 6),
        Cone = 7,
        Drag = 1.7f,
        Size = (1, 1.4f),
        SizeOverLife = new Curve((0, 0.3f), (0.4f, 0.7f), (1, 1)),
        Angle = (-40, 40),
        Spin = (-50, 50),
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.9f), Palette.Lilac.WithAlpha(0.6f), Palette.Lilac.WithAlpha(0)],
    };

    public static SceneObject Fire() => Jet("Fire", embers).Holding([Jet("Heat", heat), .. layers.Select(layer => Jet("Flames", layer))]);

    /// <summary>
    /// Halves the finished tree at its root, so the styles need no small variants.
    /// </summary>
    public static SceneObject SmallFire() => Fire().Named("SmallFire").Scaled(0.5f);

    public static SceneObject Smoke() => Jet("Smoke", smoke);

    // Each tongue rises half as fast as it grows, so its root stays in the nozzle.
    static ParticleStyle Tongues(float height, Color[] colors) => new(EffectSprites.Tongue(1, colors), EffectSprites.Tongue(-1, colors))
    {
        Loop = true,
        Rate = 10,
        Lifetime = 0.36f,
        Radius = height * 0.25f,
        Speed = height * 0.8f,
        Cone = 5,
        Size = (height * 0.95f, height * 1.05f),
        SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.05f)),
        AlignToVelocity = true,
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    };

    static SceneObject Jet(string name, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleSystem(style) { PlayOnEnable = false });
}
