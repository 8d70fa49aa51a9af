/*
 * Builds the quiz set for one StudioLook: floor, tier, equaliser wall, arches and a mirrored wing
 * of lights and a TV camera on each side. The TV camera's mesh has fixed colours and is shared by
 * all looks, while the tier and the equaliser's pictures are cached per look. StudioTemplate calls
 * Create once for each mode and uses TierHeight to place seats and throwers.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The set of the first two rounds: a floor and a tier over an equaliser wall, under two arches.</summary>
static class QuizSet
{
    /// <summary>
    /// The height of the deck's upper face, on which the upper seats stand.
    /// </summary>
    public const float TierHeight = 3.1f;

    const float HalfWidth = 5.5f;

    static readonly Vector3 Hub = V(0, 3.3f, -4.6f);

    static readonly Mesh TvCameraMesh = Mesh.Build(mesh =>
    {
        mesh.Rod(V(0, -0.6f, 0), V(0, 0.5f, 0), 0.075f, Finish.Lacquer(Palette.Well));
        mesh.Drum(0.17f, 0.42f, 0.56f, 0.03f, Finish.Lacquer(Tone.Gold.Base), 14);
        mesh.Box(V(0, 0.8f, 0), V(0.22f, 0.25f, 0.4f), 0.11f, Finish.Lacquer(Tone.Grape.Base));
        // The drum and the lens are shaped around an upright axis; the pitch lays them along z, at
        // the end away from the rear light.
        mesh.In(At(0, 0.8f, -0.38f, pitch: -90), () =>
        {
            mesh.Drum(0.16f, 0, 0.2f, 0.02f, Tone.Gold.Base, 14);
            mesh.Lathe([0.15f, 0.18f, 0.26f, 0.42f, 0.24f, 0.44f, 0, 0.4f], Finish.Lacquer(Palette.Well), 14);
        });
        mesh.Box(V(0, 0.8f, 0.4f), V(0.15f, 0.13f, 0.03f), 0.025f, Finish.Neon(Tone.Aqua.Light), 1);
        mesh.Rod(V(0, 1.13f, 0.2f), V(0, 1.13f, -0.14f), 0.045f, Palette.Well);
        mesh.Ball(V(0, 1.1f, -0.28f), V(0.075f), Finish.Neon(Tone.Cherry.Light), steps: 8);
    }, 0.85f);

    /// <summary>
    /// The depths depend on each other: the tier's front face is at z -2, the bars stand just
    /// before it at -1.97, the neon strip is at -1.88 and its glow at -1.7. A tier moved forward
    /// alone would swallow the bars.
    /// </summary>
    public static SceneObject Create(StudioLook look) => new SceneObject("QuizSet").With(new MeshRenderer(Tier(look))).Holding([
        look.CreateFloor(9).Placed(0, 0, -0.6f),
        new SceneObject("Equaliser").Placed(0, 1.38f, -1.97f)
            .With(new Equaliser(Bars(look))).With(new SpriteRenderer { Size = new Vector2(11, 2.68f) }),
        Lights.Glow(7, look.Neon.Base.WithAlpha(0.8f), 0.06f).Placed(0, TierHeight - 0.22f, -1.7f),
        Arches.Bulbs(3.86f, -10, 190, 26, 0.9f).Placed(Hub),
        Arches.Neon(4.5f, -10, 190, look.Neon).Placed(Hub - V(0, 0, 0.3f)),
        .. Sides.SelectMany(side => Wing(side, (side < 0 ? look.Neon : look.Accent).Light)),
    ]);

    /// <summary>
    /// side is a sign that mirrors each x and the camera's yaw: -1 puts the TV camera at x -2.1,
    /// turned by -68 degrees.
    /// </summary>
    static SceneObject[] Wing(int side, Color light) =>
    [
        Lights.Spotlight(V(side * 3.3f, 6.35f, -4.1f), V(side * 0.2f, 2.6f, -4.5f), 1.1f, light.WithAlpha(0.7f)),
        Lights.Spotlight(V(side * 3.95f, 0.52f, -1.2f), V(side * 3.2f, 3.6f, -1.6f), 0.7f, light.WithAlpha(0.6f)),
        new SceneObject("TvCamera").With(new MeshRenderer(TvCameraMesh)).Placed(side * 2.1f, 0.12f, 4.9f)
            .Turned(6, side * 68, 0).Scaled(0.7f)
            .Holding(Lights.Glow(0.4f, Tone.Cherry.Base).Placed(0, 1.1f, -0.28f)),
    ];

    /// <summary>
    /// The key carries the name as well as the look, so that the tier and the bars of one look do
    /// not collide. Whatever else the mesh came to depend on would have to join the key.
    /// </summary>
    static Mesh Tier(StudioLook look) => SceneryCache.Get((nameof(Tier), look), () => Mesh.Build(mesh =>
    {
        mesh.Box(V(0, 1.48f, -3.2f), V(HalfWidth, 1.52f, 1.2f), 0.1f, new Finish(look.Wall, Glow: 1, Outline: false, Shade: 0.5f), 1);
        mesh.Box(V(0, TierHeight - 0.09f, -3.15f), V(HalfWidth, 0.09f, 1.3f), 0.08f, new Finish(look.Deck, Glow: 0.6f, Shade: 0.4f), 2);
        var strip = Finish.Neon(Color.Lerp(look.Neon.Light, Color.White, 0.5f));
        mesh.Rod(V(-HalfWidth, TierHeight - 0.22f, -1.88f), V(HalfWidth, TierHeight - 0.22f, -1.88f), 0.04f, strip);
        foreach (int side in Sides) mesh.Rod(V(side * 3.5f, 6.65f, -4.1f), V(side * 3.5f, 11, -4.1f), 0.05f, Palette.Well);
    }));

    static Sprite[] Bars(StudioLook look) =>
        SceneryCache.Get((nameof(Bars), look), () => Equaliser.Paint(look.Neon.Base, look.Accent.Base));
}
