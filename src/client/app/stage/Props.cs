/*
 * Supplies shared meshes and the scene objects that carry them. The fixed shapes are built on
 * first read and then kept, while Star, which varies by radius and colour, goes through
 * SceneryCache. Each call returns a new SceneObject, so callers can place their own copy without
 * moving another.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The solid pieces that several stages share.</summary>
public static class Props
{
    /// <summary>
    /// Whoever places a floor under the podium puts it at minus this height. Only the lowest drum
    /// stretches with it, so it must stay above 0.46, where that drum ends.
    /// </summary>
    public const float PodiumHeight = 0.75f;

    /// <summary>Its mouth is at the origin.</summary>
    public static Mesh NozzleMesh => field ??= Mesh.Build(mesh =>
        mesh.Lathe([0.12f, -0.3f, 0.14f, -0.15f, 0.25f, 0, 0.22f, 0.04f, 0, 0], Finish.Lacquer(Tone.Gold.Base)));

    static Mesh PodiumMesh => field ??= Mesh.Build(mesh =>
    {
        const int Steps = 64;
        // The tiers run from the ground up to exactly 0, where a figure stands. The upper ones
        // overlap a little, such as -0.11 below -0.06, which leaves no gap between them.
        mesh.Drum(1.62f, -PodiumHeight, -0.46f, 0.08f, new Finish(Tone.Grape.Lip, 0.6f, Shade: 0.4f), Steps);
        mesh.Hoop(V(0, -0.45f, 0), 1.46f, 0.03f, Finish.Neon(0xB5F8FF), Steps);
        mesh.Drum(1.25f, -0.46f, -0.06f, 0.03f, new Finish(Tone.Pink.Base, 0.5f, 0.3f, Shade: 0.45f), Steps);
        mesh.Drum(1.32f, -0.11f, -0.01f, 0.05f, new Finish(Tone.Gold.Base, 1, 0.4f), Steps);
        mesh.Drum(1.16f, -0.02f, 0, 0.01f, new Finish(0xFFF1F6, Glow: 0.85f, Outline: false, Shade: 0), Steps);
    });

    static Mesh TrophyMesh => field ??= Mesh.Build(mesh =>
    {
        var gold = new Finish(0xFFCB2B, Gloss: 1.6f, Glow: 0.2f, Shade: 0.1f);
        float[] foot = [0, -0.2f, 0.17f, -0.2f, 0.175f, -0.15f, 0.15f, -0.13f, 0.08f, -0.11f, 0.05f, -0.06f, 0.043f, 0.02f, 0.06f, 0.09f];
        float[] cup = [0.13f, 0.14f, 0.2f, 0.21f, 0.245f, 0.29f, 0.27f, 0.39f, 0.28f, 0.57f, 0.24f, 0.56f, 0, 0.5f];
        // The numbers are pairs of radius and height, so each list needs an even count. The joined
        // outline starts and ends at radius 0, which closes the solid, and turns inward after 0.57
        // to hollow the cup.
        mesh.Lathe([.. foot, .. cup], gold, 26);
        mesh.Hoop(V(0, 0.57f, 0), 0.285f, 0.042f, gold, 26);
        foreach (int side in Sides) mesh.Arc(V(side * 0.29f, 0.38f, 0), 0.125f, 0.032f, gold, along: 24);
        mesh.Star(V(0, 0.37f, 0.285f), 0.11f, Finish.Lacquer(Color.White));
    });

    /// <summary>Its top is at the origin.</summary>
    public static SceneObject Podium() => new SceneObject("Podium")
        .With(new MeshRenderer(PodiumMesh))
        .With(LightChain.Bulbs(Enumerable.Range(-4, 9).Select(i => Direction(i * -17.5f, 0) * 1.27f + V(0, -0.28f, 0)), 0.058f))
        .Holding(
            Lights.Pool(2.6f, 2.6f, Tone.Aqua.Base.WithAlpha(0.5f)).Placed(0, -0.44f, 0),
            Lights.Shadow(3, 3).Placed(0, -PodiumHeight, 0.2f));

    /// <summary>0.8 tall, with its stem, where a hand holds it, at the origin.</summary>
    public static SceneObject Trophy() => new SceneObject("Trophy").With(new MeshRenderer(TrophyMesh));

    public static SceneObject Star(float radius, Color color) => new SceneObject("Star").With(new MeshRenderer(
        SceneryCache.Get((nameof(Star), radius, color), () => Mesh.Build(mesh => mesh.Star(V(0), radius, Finish.Lacquer(color))))));
}
