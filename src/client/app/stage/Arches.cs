/*
 * Builds each arch from a cached mesh and a new LightChain, whose lights Along spaces over the
 * same angles as the mesh.
 */
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>Lit arches around their origin, facing +z. Angles run anticlockwise from +x; the size scales the band.</summary>
public static class Arches
{
    /// <summary>The gold band of chasing bulbs. Its object carries the <see cref="LightChain"/>.</summary>
    public static SceneObject Bulbs(float radius, float from, float to, int bulbs, float size = 1)
    {
        var gold = new Finish(0xFF9C14, Gloss: 0.35f, Glow: 0.15f, Shade: 0.12f);
        // The key holds the arguments that shape the mesh; bulbs is left out, since it affects
        // only the lights.
        var band = SceneryCache.Get((nameof(Bulbs), radius, from, to, size),
            () => Mesh.Build(mesh => mesh.Arc(V(0), radius, 0.24f * size, gold, from, to, along: 64, around: 8, flat: 0.5f)));
        return new SceneObject("BulbArch")
            .With(new MeshRenderer(band))
            .With(LightChain.Bulbs(Along(radius, from, to, bulbs, 0.14f * size), 0.11f * size));
    }

    /// <summary>
    /// Dimming is 0, so the chain's wave leaves the alpha alone and the glow is steady.
    /// </summary>
    public static SceneObject Neon(float radius, float from, float to, Tone tone, float size = 1)
    {
        var tube = SceneryCache.Get((nameof(Neon), radius, from, to, tone, size), () => Mesh.Build(mesh =>
        {
            var light = Finish.Neon(Color.Lerp(tone.Light, Color.White, 0.4f));
            mesh.Arc(V(0), radius, 0.2f * size, new Finish(Tone.Grape.Lip, 0.3f, Outline: false, Shade: 0.3f), from, to, 48, 6, flat: 0.5f);
            mesh.Arc(V(0, 0, 0.12f * size), radius, 0.06f * size, light, from, to, 48, 4);
        }));
        // One gap for each 0.5 * size of arc: radius 2.62, 272 degrees and size 0.7 give 12.44 /
        // 0.35 = 35.5, cut to 35.
        var glows = Along(radius, from, to, (int)(radius * (to - from) * Maths.Degree / (0.5f * size)), 0.2f);
        return new SceneObject("NeonArch")
            .With(new MeshRenderer(tube))
            .With(new LightChain(EffectSprites.Glow, glows, 0.56f * size, tone.Base.WithAlpha(0.42f)) { Dimming = 0 });
    }

    /// <summary>
    /// Both ends get a point, so 26 gaps make 27 lights. At least one gap is needed, as i is
    /// divided by their number.
    /// </summary>
    static IEnumerable<Vector3> Along(float radius, float from, float to, int gaps, float z) =>
        Enumerable.Range(0, gaps + 1).Select(i => OnCircle(float.Lerp(from, to, i / (float)gaps)) * radius + V(0, 0, z));
}
