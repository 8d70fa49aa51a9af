/*
 * Builds the ring, its floor, the stands behind it and the torches for one StudioLook. The ring's
 * mesh and the painted mat have fixed colours and are shared by all looks; the look reaches only
 * the floor and the stands. The public measures place ropes, posts and torches here, and also the
 * fire throwers in StudioTemplate, so a change to them moves both.
 */
using static Pelko.Palette;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The boxing ring of the duel, with its canvas at the origin, in front of the stands.</summary>
static class RingSet
{
    /// <summary>
    /// Back and Front have their middle at z -0.15, where the base and the mat are centred; that
    /// number must follow if either changes.
    /// </summary>
    public const float Half = 2.35f, Back = -2.3f, Front = 2, PostHeight = 1.48f;

    static readonly Vector2 MatSize = new(Half * 2 + 0.4f, 4.76f);

    static readonly Mesh Ring = Mesh.Build(mesh =>
    {
        // The top of the base lies at y -0.02, just under the mat at 0, and its bottom at -0.82,
        // where Create puts the floor.
        mesh.Box(V(0, -0.42f, -0.15f), V(Half + 0.3f, 0.4f, 2.45f), 0.12f, new Finish(Tone.Grape.Lip, 0.3f, Shade: 0.5f));
        mesh.Rod(V(-Half - 0.2f, -0.08f, 2.3f), V(Half + 0.2f, -0.08f, 2.3f), 0.085f, Finish.Lacquer(Tone.Gold.Base), 10);
        foreach (var (i, color) in new[] { Tone.Aqua.Base, Cream, Tone.Cherry.Base }.Index())
        {
            // The ropes hang at 0.42, 0.82 and 1.22, below the post tops at 1.48. They run along
            // the back and the sides only, which leaves the front open to the camera.
            float y = 0.42f + i * 0.4f;
            mesh.Rod(V(-Half, y, Back), V(Half, y, Back), 0.05f, Finish.Lacquer(color));
            foreach (int side in Sides) mesh.Rod(V(side * Half, y, Back), V(side * Half, y, Front), 0.05f, Finish.Lacquer(color));
        }
        foreach (int side in Sides)
        {
            var post = Finish.Lacquer((side < 0 ? Tone.Aqua : Tone.Cherry).Base);
            foreach (float z in new[] { Back, Front })
                mesh.Box(V(side * Half, PostHeight / 2, z), V(0.18f, PostHeight / 2, 0.18f), 0.15f, post);
        }
    });

    /// <summary>
    /// Painted from the bottom layer up, so the order of the calls matters. The side tints match
    /// the aqua and cherry posts.
    /// </summary>
    static readonly Sprite Mat = Sprite.Painted(512, 512, pen =>
    {
        var canvas = Shape.Box(0, 0, 512, 512, 16);
        pen.Fill(canvas, Brush.Radial(256, 256, 360, White, 0xD9C8FF, 0x7A55E8));
        pen.Fill(canvas, Brush.Across(0, 512, Tone.Aqua.Base.WithAlpha(0.55f), White.WithAlpha(0), Tone.Cherry.Base.WithAlpha(0.45f)));
        pen.Line(Shape.Oval(256, 276, 188), White.WithAlpha(0.9f), 12);
        pen.Line(Shape.Oval(256, 276, 168), Tone.Grape.Base.WithAlpha(0.4f), 5);
        pen.Fat(Shape.Star(256, 280, 140, 68), Tone.Gold.Base.WithAlpha(0.75f), 8);
    });

    public static SceneObject Create(StudioLook look) => new SceneObject("RingSet")
        .With(new MeshRenderer(Ring))
        .With(LightChain.Bulbs(Enumerable.Range(-6, 13).Select(i => V(i * 0.38f, -0.4f, 2.34f)), 0.06f))
        .Holding([
            look.CreateFloor(8.5f).Placed(0, -0.82f, 1.5f),
            new SceneObject("Mat").Placed(0, 0, -0.15f)
                .With(new SpriteRenderer(Mat) { Size = MatSize, Facing = SpriteFacing.Floor, Order = SpriteOrder.Ground }),
            Crowd.Stand(9.6f, 17, Color.Lerp(look.Wall, look.Middle, 0.16f), look.Accent.Light).Placed(0, 0.3f, -4.4f),
            Crowd.Stand(9.4f, 13, Color.Lerp(look.Wall, Night, 0.5f), look.Accent.Base).Placed(0, -0.4f, -3.6f),
            Arches.Bulbs(2.2f, -20, 200, 18, 0.8f).Placed(0, 1.3f, -5.2f),
            .. Sides.Select(side =>
                Lights.Beam(V(side * 1.6f, 5.6f, -1.2f), V(side * 0.7f, -0.6f, -1), 1.3f, ((Color)0xFFE9C8).WithAlpha(0.34f))),
            .. Sides.Select(side => Torch(side).Placed(side * Half, PostHeight + 0.22f, Back)),
        ]);

    /// <summary>
    /// side doubles as the flicker's phase, which keeps the two flames out of step. The flicker
    /// sits on the flame alone, so the glow holds still.
    /// </summary>
    static SceneObject Torch(int side) => new SceneObject("Torch").Holding(
        new SceneObject("Flame").With(new Flicker(side)).With(new SpriteRenderer
        {
            Sprite = side < 0 ? EffectSprites.MirroredFlame : EffectSprites.Flame,
            Size = new Vector2(0.8f, 1.9f),
            Pivot = new Vector2(0.5f, 0),
            Order = SpriteOrder.Lights,
        }),
        Lights.Glow(1.2f, ((Color)0xFF5A14).WithAlpha(0.6f), 1.4f).Placed(0, 0.9f, -0.6f));
}
