/*
 * Assembles the home scene around a podium whose top is at the origin, with a bare figure node for
 * the caller to fill. Create makes the figure first, since TiltingCamera needs its node as the
 * pivot, and hands it out both as a parameter and inside the stage.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The podium in a ring of bulbs behind the loading and home screens, with its camera.</summary>
public static class HomeStage
{
    /// <summary>
    /// Rises 0.004 above the podium's own top, which ends at 0, so that the two surfaces do not
    /// coincide, and stays within its radius of 1.16.
    /// </summary>
    static readonly Mesh podiumTop = Mesh.Build(mesh =>
        mesh.Drum(1.14f, 0, 0.004f, 0.002f, new Finish(0xFFF1F6, Glow: 0.85f, Outline: false, Shade: 0), 32));

    static readonly Sprite Spots = Sprite.Painted(128, 128, pen =>
    {
        // The ground has the colour of the podium's top. Both stars keep 10 units from the tile's
        // edges, so none is cut where it repeats.
        pen.Fill(Shape.Box(0, 0, 128, 128), 0xFFF1F6);
        pen.Fill(Shape.Star(32, 32, 22, 10), Tone.Pink.Light.WithAlpha(0.55f));
        pen.Fill(Shape.Star(96, 96, 22, 10), Tone.Aqua.Light.WithAlpha(0.7f));
    }, repeats: true);

    /// <param name="figure">Where a character, two units tall and facing +z, stands on the podium.</param>
    public static SceneObject Create(out SceneObject figure)
    {
        figure = new SceneObject("Figure").Placed(0, 0, 0.1f).Turned(0, -8, 0).Scaled(1.2f);
        // The arches are symmetrical about 90 degrees, straight up: -62 and 242 average 90, as do
        // -46 and 226.
        return new SceneObject("HomeStage").Holding(
            TiltingCamera(figure.Node),
            Backdrops.Sunburst(780, 0xFFF0C0, 0x2FA8F0, 0x4A22C0),
            Backdrops.Floor(5.2f, 0x8A55FF, 0x4522B0).Placed(0, -Props.PodiumHeight, 1.2f),
            Props.Podium(),
            DriftingSpots(),
            Lights.Shadow(0.95f, 0.7f, 0.75f).Placed(0, 0, 0.15f),
            Arches.Bulbs(2.1f, -62, 242, 26, 0.75f).Placed(0, 1.1f, -2.4f),
            Arches.Neon(2.62f, -46, 226, Tone.Pink, 0.7f).Placed(0, 1.1f, -2.6f),
            Lights.Beam(V(-2.6f, 5.4f, -1), V(0.4f, -1.2f, -1), 1.5f, Tone.Aqua.Light.WithAlpha(0.5f)),
            Lights.Beam(V(2.6f, 5.4f, -1), V(-0.4f, -1.2f, -1), 1.5f, Tone.Pink.Light.WithAlpha(0.5f)),
            Lights.Twinkles(V(2, 1.8f, 0)).Placed(0, 1.8f, -1.5f),
            figure);
    }

    static SceneObject DriftingSpots() => new SceneObject("Spots")
        .With(new MeshRenderer(podiumTop, new Material("Spots") { Texture = Spots, Projection = TextureProjection.Top }))
        .With(new ScrollTexture { Speed = new Vector2(0.08f, 0) });

    static SceneObject TiltingCamera(SceneNode pivot)
    {
        var (gyro, tilt) = (new GyroManager(), new InputBasedRotationner { pivot = pivot });
        // This event is the only link from the gyro to the tilt; both components sit on the
        // camera's object.
        gyro.OnRotationChanged += tilt.HandleDesiredRotationChanged;
        return new Camera { FieldOfView = 35, Vignette = 0.55f }.Looking(V(0, 2.9f, 13.2f), V(0, 0.6f, 0)).With(gyro).With(tilt);
    }
}
