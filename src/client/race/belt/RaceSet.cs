/*
 * Builds the race's scene in Create and hands back the ConveyorBelt that measures it. The scenery
 * is modelled with the race running towards -z and then turned half round, while the belt's three
 * points lie outside that turn and count along +z, so a change of length or position has to agree
 * in both. The Model methods shape the meshes, which are built once into static fields and shared
 * by every set. Painted lays a RaceArt picture on a level mesh, and Solid shows a mesh with its
 * own finishes.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko.Race;

/// <summary>The belt over its pit, between the starting deck and the trophy's gate. The back edge is at z = 0.</summary>
static class RaceSet
{
    /// <summary>A fall costs a quarter of it: a runner survives one wrong answer from the middle, but not two.</summary>
    public const float Length = 36;

    /// <summary>From the starting line to the back edge.</summary>
    public const float RunUp = 4;

    /// <summary>Out to the rails' inner faces: where every runner's feet and body must stay.</summary>
    public const float TreadHalfWidth = RailX - RailHalfWidth;

    /// <summary>
    /// The runners' middles stay within the lanes, and the player's, the widest, runs a body's half width inside the rail at most:
    /// wider lanes let a runner pressed to the side run on the rail.
    /// </summary>
    public const float LanesHalfWidth = 2.25f;

    /// <summary>
    /// The rail's inner face lies at 3.24 - 0.17 = 3.07, just inside the tread's edge at 3.1, so no
    /// gap shows between them.
    /// </summary>
    const float HalfWidth = 3.1f, RailX = HalfWidth + 0.14f, RailHalfWidth = 0.17f;

    /// <summary>
    /// 36 / 2.4 makes 15 whole tiles. The picture is centred on the tread, and an odd count puts a
    /// seam exactly at both ends.
    /// </summary>
    const float TileLength = 2.4f, RollerRadius = 0.42f, DeckDepth = 2.6f, DeckZ = RunUp + 0.55f, GateZ = -Length - 5;

    /// <summary>
    /// Read by ModelDeck and ModelPodium while the meshes below are built, so it has to stay above
    /// them: static fields are set in textual order.
    /// </summary>
    static readonly Finish Brass = new(0xFFB21C, Gloss: 0.6f, Glow: 0.25f, Shade: 0.3f);
    static readonly Mesh tread = Level(HalfWidth, Length / 2), deckTop = Level(LanesHalfWidth, DeckDepth / 2);
    /// <summary>
    /// Half of 1.55, the size of one chequered tile, so the line is one tile deep and four wide.
    /// </summary>
    static readonly Mesh finishLine = Level(HalfWidth, 0.775f);
    static readonly Mesh machine = Mesh.Build(ModelMachine, detail: 0.8f), deck = Mesh.Build(ModelDeck), podium = Mesh.Build(ModelPodium);
    static readonly Dictionary<Tone, Mesh> pillars =
        Tone.Party.Take(3).ToDictionary(tone => tone, tone => Mesh.Build(mesh => ModelPillar(mesh, tone)));

    public static Fog Haze { get; } = new(0xB24AD0, 32, 190) { PitColor = RaceArt.PitColor, PitTop = -1.2f, PitDepth = 8.5f };

    public static SceneObject Create(out ConveyorBelt belt)
    {
        belt = new ConveyorBelt { shaderTextureName = Material.BaseMap, timesTextureTiles = Length / TileLength };
        var horizon = new Vector2(Screen.Width / 2f, Screen.Height - RaceArt.Horizon);
        var sky = new Backdrop(RaceArt.Sky) { RayCentre = horizon, RayStrength = 0.16f };

        // Like every stage it is modelled facing +z, so it is turned round to face the camera behind the runners.
        var scenery = new SceneObject("Scenery").Turned(0, 180, 0).With(sky).Holding(
        [
            Painted("Tread", tread, RaceArt.Tread, HalfWidth * 2, TileLength).Placed(0, 0, -Length / 2).As(out belt.textureRenderer),
            Solid("Machine", machine).With(LightChain.Bulbs(RailBulbs(), 0.09f)),
            Deck().Placed(0, 0, DeckZ),
            Goal(),
            .. Sides.SelectMany(side => Enumerable.Range(0, 5).Select(i => Pillar(side, i))),
        ]);
        // The points give the belt's Bounds a size of 4.5 by 36: the width of the lanes, not of
        // the wider tread. The right side is at -x.
        return new SceneObject("Belt").With(belt).Holding(
            scenery,
            Point("Start Right", V(-LanesHalfWidth, 0, 0), out belt.startRightPoint),
            Point("End Left", V(LanesHalfWidth, 0, Length), out belt.endLeftPoint),
            Point("Starting Line", V(0, 0, -RunUp), out belt.startingLinePoint));
    }

    static SceneObject Deck() => Solid("Deck", deck)
        .With(LightChain.Bulbs(Enumerable.Range(-5, 11).Select(i => V(i * 0.58f, -0.36f, DeckDepth / 2 + 0.34f)), 0.08f))
        .Holding(Painted("Lanes", deckTop, RaceArt.Lanes, LanesHalfWidth * 2, DeckDepth));

    /// <summary>
    /// The finish line runs from -35.925 to -37.475, so it covers the seam between the tread's end
    /// at -36 and the podium's plane, which begins at -36.1. Its lift of 0.01 keeps it off both
    /// surfaces, which lie at 0.
    /// </summary>
    static SceneObject Goal() => new SceneObject("Finish").Holding(
        Solid("Podium", podium),
        Painted("Finish Line", finishLine, RaceArt.Chequers, HalfWidth / 2, HalfWidth / 2).Placed(0, 0.01f, -Length - 0.7f),
        new SceneObject("Gate").Placed(0, 2.2f, GateZ).Holding(
            new SceneObject("Portal").Placed(0, 0, -0.3f)
                .With(new SpriteRenderer(RaceArt.Portal) { Size = new Vector2(7.4f) })
                .With(new Rotation { values = V(0, 0, 10) }),
            Arches.Bulbs(3.7f, -40, 220, 20, 1.7f),
            Arches.Neon(4.65f, -34, 214, Tone.Aqua, 1.5f).Placed(0, 0, -0.5f),
            Props.Trophy().Scaled(4.2f).Placed(0, -0.3f, 0.8f)
                .With(new TranslateOverTime { translationAxis = V(0, 0.3f, 0), periodeTime = 2.6f }),
            Lights.Twinkles(V(2.6f, 2, 0)).Placed(0, 0.6f, 1.8f).Scaled(1.4f)));

    static SceneObject Pillar(int side, int index)
    {
        // With a side of -1 or 1 the index is never negative and stays within the three tones that
        // have a mesh. The two pillars of a pair differ: at index 0 they take tones 0 and 2.
        var tone = Tone.Party[(index + side + 1) % 3];
        float x = side * (5 + index * 0.7f), top = -1.1f - (index + side + 1) % 3 * 0.3f;
        return Solid("Pillar", pillars[tone]).Placed(x, top, -9 - index * 8.5f).Holding(
            Lights.Glow(1.8f, tone.Base.WithAlpha(0.6f)).Placed(0, 0.9f, -0.8f),
            Props.Star(0.62f, tone.Base).Placed(0, 0.95f, 0).Turned(-10, side * -20, 0).With(new Sway(side * 12, 3 + index * 0.3f)));
    }

    /// <summary>
    /// 25 bulbs leave 24 gaps of 1.5, from the back edge to the front one.
    /// </summary>
    static IEnumerable<Vector3> RailBulbs() =>
        Sides.SelectMany(side => Enumerable.Range(0, 25).Select(i => V(side * RailX, 0.2f, -i * Length / 24)));

    static void ModelMachine(MeshBuilder mesh)
    {
        const int Bands = 16;
        const float Band = HalfWidth * 2 / Bands;
        for (int i = 0; i < Bands; i++)
        {
            var paint = new Finish(i % 2 == 0 ? Tone.Gold.Base : Palette.Ink, Gloss: 0.5f, Glow: 0.3f, Outline: false);
            mesh.In(At((i + 0.5f) * Band - HalfWidth, 0.01f - RollerRadius, 0, roll: 90),
                () => mesh.Lathe([RollerRadius, -Band / 2, RollerRadius, Band / 2], paint, 20));
        }

        foreach (int side in Sides)
            mesh.Box(V(side * RailX, -0.36f, 0.2f - Length / 2), V(RailHalfWidth, 0.52f, Length / 2 + 0.4f), 0.15f, Finish.Lacquer(Tone.Pink.Base));
    }

    static void ModelDeck(MeshBuilder mesh)
    {
        // Its top is at -0.01, just under the picture of the lanes at 0, so the two do not share a
        // plane.
        mesh.Box(V(0, -0.37f, 0), V(HalfWidth + 0.3f, 0.36f, DeckDepth / 2 + 0.3f), 0.22f, Brass);
        mesh.Lathe([0.9f, -11, 0.9f, -2.2f, 1.2f, -1.5f, 2.6f, -0.7f], new Finish(Tone.Grape.Base, 0.5f, Outline: false), depth: 0.55f);
        foreach (var (i, tone) in Tone.Party.Take(3).Index())
            mesh.Lathe([0.94f, -2.9f - i * 1.7f, 0.94f, -2.7f - i * 1.7f], Finish.Neon(tone.Light), depth: 0.55f);
    }

    static void ModelPodium(MeshBuilder mesh)
    {
        mesh.Box(V(0, -0.46f, -Length - 3.1f), V(HalfWidth + 1.3f, 0.45f, 3.1f), 0.25f, Brass);
        mesh.Plane(V(0, 0, -Length - 3), HalfWidth, 2.9f, new Finish(Tone.Grape.Light, Glow: 0.6f, Outline: false));
    }

    static void ModelPillar(MeshBuilder mesh, Tone tone)
    {
        const int Steps = 12;
        var light = Finish.Neon(tone.Light);
        // Pairs of radius and height, from the foot at -9 up to the top at 0, so Pillar places the
        // mesh by its top. Both ends have radius 0, which closes the shape.
        float[] shaft = [0, -9, 0.55f, -7, 0.55f, -0.7f, 0.8f, -0.35f, 0.8f, -0.06f, 0.72f, 0, 0, 0];
        mesh.Lathe(shaft, new Finish(0x8458FF, 0.5f, Outline: false, Shade: 0.3f), Steps);
        for (int band = 0; band < 3; band++) mesh.Lathe([0.58f, -1.5f - band * 1.7f, 0.58f, -1.3f - band * 1.7f], light, Steps);
        mesh.Lathe([0.84f, -0.24f, 0.84f, -0.12f], light, Steps);
    }

    static Mesh Level(float halfWidth, float halfDepth) =>
        Mesh.Build(mesh => mesh.Plane(V(0), halfWidth, halfDepth, Finish.Neon(Color.White)));

    static SceneObject Solid(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh));

    /// <summary>A level surface under a picture of that size, centred on it.</summary>
    static SceneObject Painted(string name, Mesh mesh, Sprite picture, float width, float depth)
    {
        // An area smaller than the mesh makes the picture repeat, as on the tread; one of the same
        // size shows it once, as on the deck.
        var area = new Rect(-width / 2, -depth / 2, width, depth);
        var material = new Material(name) { Texture = picture, Projection = TextureProjection.Top, TextureArea = area };
        return new SceneObject(name).With(new MeshRenderer(mesh, material));
    }

    static SceneObject Point(string name, Vector3 position, out SceneNode node) =>
        new SceneObject(name, node = new SceneNode()).Placed(position);
}
