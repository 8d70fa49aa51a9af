/*
 * Covers the drawing side of the engine: mesh winding, material copies, what a frame gathers for a
 * viewpoint, and the mapping between world and screen. The mesh and material tests run directly,
 * the others inside Sandbox.Run because they need a scene. The gathering tests place named balls,
 * let a WorldFrame gather for a camera or showcase, and compare the names of the solids it then
 * holds. One frame is gathered several times in a test, and each Gather replaces what the last one
 * found.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko.Tests.Engine;

public sealed class WorldTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void EveryConvexShapeFacesOutwardEvenInAMirroredFrame(float mirror)
    {
        // Each shape is convex with the origin inside it, so a corner's own position can serve as
        // the outward direction in the checks below.
        Action<MeshBuilder>[] shapes =
        [
            mesh => mesh.Ball(V(0), V(1, 2, 3), Color.White, power: 3),
            mesh => mesh.Box(V(0), V(1, 2, 3), 0.2f, Color.White),
            mesh => mesh.Rod(V(0, -1, 0), V(0, 1, 0), 0.3f, Color.White),
            mesh => mesh.Drum(1, -1, 1, 0.1f, Color.White),
        ];
        foreach (var shape in shapes)
        {
            var built = Mesh.Build(mesh => mesh.In(Matrix4x4.CreateScale(mirror, 1, 1), () => shape(mesh)));
            // Without this an empty mesh would pass, as the loop below would check nothing.
            Assert.NotEqual(0, built.Indices.Length);
            foreach (var corners in built.Indices.ToArray().Select(index => built.Vertices[index]).Chunk(3))
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                // The cross product follows the order of the corners. For (1,0,0), (0,1,0),
                // (0,0,1) it is (1,1,1), and its dot with the first corner is 1. Mirroring X
                // without reversing the order would give -1, a face turned inward.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0);
                // Stored normals are separate data from the corner order, so they can be wrong
                // while the winding is right.
                Assert.True(Vector3.Dot(corners[0].Normal, a) > 0);
            }
        }
    }

    [Fact]
    public void ARendererChangesOnlyItsOwnCopiesOfMaterials()
    {
        var badge = new Material("Badge");
        var (first, second) = (new MeshRenderer(Ball()), new MeshRenderer(Ball()));
        // The returned instance, not the badge passed in, is what later changes and RemoveMaterial
        // must be given.
        var instance = first.AddMaterial(badge);
        instance.SetTexture(Material.BaseMap, EffectSprites.Glow);

        Assert.Contains(badge.Name, instance.Name);
        Assert.Null(badge.Texture);
        Assert.Null(second.AddMaterial(badge).Texture);
        first.RemoveMaterial(instance);
        // What remains is the material the renderer had before the badge was added.
        Assert.Single(first.Materials);
    }

    [Fact]
    public void TheScreenSkipsShowcasesMaskedLayersAndWhatIsOutOfView() => Sandbox.Run(game =>
    {
        // Every bit is set but the fifth, so layer 5 alone is left out.
        var camera = new Camera { CullingMask = ~(1 << 5) };
        var masked = Solid("masked");
        masked.Layer = 5;
        var showcase = new Showcase(300, 300);
        Scenes.Instantiate(new SceneObject("Scene").Holding(
            camera.Looking(V(0, 0, 10), V(0)),
            masked.Holding(Solid("child")),
            Solid("behind").Placed(0, 0, 20),
            Solid("at the edge").Placed(2.5f, 0, 0),
            new SceneObject("Showcase").With(showcase).Placed(500, 0, 0).Scaled(0).Holding(
                new Camera().Looking(V(0, 0, 5), V(0)), Solid("portrait"))));
        var frame = new WorldFrame();

        Assert.Same(camera, Camera.Main);
        frame.Gather(camera, 960);
        // The child of the masked object is still drawn, so a layer is not inherited. The object
        // at z 20 lies behind the camera, which stands at z 10 and looks towards the origin.
        Assert.Equal(["at the edge", "child"], NamesIn(frame).Order());
        // Gathering for the showcase finds its portrait even though the showcase is scaled to zero
        // and stands 500 units away.
        frame.Gather(showcase, 300);
        Assert.Equal(["portrait"], NamesIn(frame));
    });

    [Fact]
    public void ScreenPointsAgreeWithWhatTheRendererDraws() => Sandbox.Run(game =>
    {
        var camera = new Camera();
        Scenes.Instantiate(camera.Looking(V(2, 6, 20), V(0, 3, 0)));
        var point = V(1.5f, 4, -2);
        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View.ViewMatrix * camera.View.ProjectionMatrix);

        // Dividing by W gives -1 to 1 across the view; adding one and halving gives 0 to 1, which
        // Screen.Size turns into pixels. A clip X of 0 thus lands at half the width.
        Assert.True(Vector2.Distance((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.XY) < 0.1f);
        // The way back needs the third component of onScreen too, since X and Y alone fix only a
        // ray.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)) < 0.001f);
    });

    [Fact]
    public void MaterialsOutlinesCanvasesAndShowcasesAppearTogether() => Sandbox.Run(game =>
    {
        var letter = Sprite.Painted(256, 256, pen => pen.Fill(Shape.Letters("P", 128, 128, 240), Tone.Cherry.Base));
        var tile = Sprite.Painted(128, 128, pen => pen.Fill(Shape.Letters("R", 64, 64, 120), Palette.Ink), repeats: true);
        var belt = new Material("Belt") { Texture = tile, Projection = TextureProjection.Top };
        var badged = Solid("badged").As(out MeshRenderer badgedRenderer);
        badgedRenderer.AddMaterial(new Material("Badge") { Texture = letter });
        var showcase = new Showcase(400, 400) { IsLive = false };
        Scenes.Instantiate(new SceneObject("Scene").Holding(
            new Camera { Fog = new Fog(Palette.Night, 14, 40) }.Looking(V(0, 4, 16), V(0)),
            new SceneObject("Belt").With(new MeshRenderer(Mesh.Build(mesh => mesh.Plane(V(0, -2, 0), 2, 20, Tone.Aqua.Base)), belt)),
            badged.Placed(0, 3.5f, 0),
            new SceneObject("Wall")
                .With(new MeshRenderer(Mesh.Build(mesh => mesh.Box(V(0, 0.6f, 1), V(3, 0.4f, 0.1f), 0.1f, Palette.Cream)))),
            new SceneObject("Modes").Holding(Enum.GetValues<OutlineMode>().Select(mode => Solid("outlined").Scaled(0.45f)
                .Placed((int)mode * 1.1f - 2.2f, 0.9f, 0).With(new Outline { Mode = mode, Color = Tone.Lime.Light, Width = 5 }))),
            Ui.WorldCanvas("Sign", 256, 256, 0.005f).Placed(0, -0.6f, 0).Holding(Ui.Image(letter))));
        Scenes.Instantiate(Ui.Canvas("Hud").Holding(
            Ui.Image(showcase.Sprite).At(Anchor.Bottom).With(showcase)
                .Holding(new Camera().Looking(V(0, 0.5f, 2), V(0, 0.2f, 0)), Props.Trophy()),
            ParticleImage.Of(Confetti.Burst()).At(Anchor.Bottom, 0, 300)));
        game.Wait(0.6f);
        game.Picture("world-features");

        var frame = new WorldFrame();
        frame.Gather(Camera.Main!, 960);
        // One outlined ball was made for each OutlineMode, so a new mode changes this count. The
        // balls stand 1.1 apart, from -2.2 to 2.2 for modes 0 to 4.
        Assert.Equal(5, frame.Solids.ToArray().Count(solid => solid.Outline is not null));
        // The sign in the world is the single quad; the images on the Hud canvas are not gathered
        // with it.
        Assert.Same(letter, Assert.Single(frame.Quads).Raster.Sprite);
    });

    /// <summary>
    /// The occluder box is 0.1 smaller on each side than the wall that is drawn, so it does not
    /// reach past the visible wall. Balls of radius 0.3 stand around it: the one above spans 1.9 to
    /// 2.5 against a wall top of 2, so part of it shows and it must be kept.
    /// </summary>
    [Fact]
    public void AnOccluderHidesOnlyWhatStandsWhollyBehindIt() => Sandbox.Run(game =>
    {
        var camera = new Camera();
        var eye = camera.Looking(V(0, 2, 16), V(0, 1, 0));
        Scenes.Instantiate(new SceneObject("Scene").Holding(
            eye,
            new SceneObject("wall").With(new MeshRenderer(Mesh.Build(mesh => mesh.Box(V(0, 1, 0), V(2, 1, 0.5f), 0.1f, Palette.Cream))))
                .With(new Occluder(V(0, 1, 0), V(1.9f, 0.9f, 0.4f))),
            Solid("behind").Scaled(0.3f).Placed(0, 1, -2),
            Solid("above").Scaled(0.3f).Placed(0, 2.2f, -2),
            Solid("beside").Scaled(0.3f).Placed(2.1f, 1, -2),
            Solid("in front").Scaled(0.3f).Placed(0, 1, 2),
            Solid("outlined").Scaled(0.3f).Placed(-1, 1, -2).With(new Outline { Mode = OutlineMode.OutlineAll, Color = Tone.Lime.Light })));
        var frame = new WorldFrame();

        frame.Gather(camera, 960);
        // Only the ball behind is missing. The outlined one is also behind the wall, but its
        // outline mode keeps it in the frame.
        Assert.Equal(["above", "beside", "in front", "outlined", "wall"], NamesIn(frame).Order());
        // From the other side the roles swap: the ball at z 2 is now the hidden one.
        Look(V(0, 2, -16), V(0, 1, 0));
        frame.Gather(camera, 960);
        Assert.Equal(["above", "behind", "beside", "outlined", "wall"], NamesIn(frame).Order());
        // From inside the box nothing is hidden.
        Look(V(0, 1, 0), V(0, 1, -2));
        frame.Gather(camera, 960);
        Assert.Contains("behind", NamesIn(frame));

        // Moves the one camera the frame is gathered for. The position is set first because the
        // direction to the target depends on it.
        void Look(Vector3 from, Vector3 target)
        {
            eye.Node.LocalPosition = from;
            eye.Node.LookAt(target);
        }
    });

    /// <summary>
    /// The radius is 1, so an object's scale is also its ball's radius.
    /// </summary>
    static Mesh Ball() => Mesh.Build(mesh => mesh.Ball(V(0), V(1), Finish.Lacquer(Tone.Gold.Base), steps: 24));

    static SceneObject Solid(string name) => new SceneObject(name).With(new MeshRenderer(Ball()));

    /// <summary>
    /// Names come in the order of gathering, so callers that expect several sort them first.
    /// </summary>
    static IEnumerable<string> NamesIn(WorldFrame frame) => frame.Solids.ToArray().Select(solid => solid.Renderer.SceneObject.Name);
}
