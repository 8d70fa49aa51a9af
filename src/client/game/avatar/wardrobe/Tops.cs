/*
 * Builds garment meshes around the vertical axis, with the waist at y = 0 and azimuth 0 at the
 * front. Torso lathes the body and hangs the sleeves; Girth gives the body's radius at a height,
 * and On turns an azimuth and a height into a point on that surface. Patch and most of the trim go
 * through On, so they follow a change to Girth, while the hoops have fixed radii and must be
 * retuned by hand.
 */
using static System.MathF;
using static Tavrin.Engine.Finish;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The top garments, modelled up from the waist. Each leaves the middle of the chest to the rank badge.</summary>
static class Tops
{
    /// <summary>
    /// Flattens the body from front to back. Torso and On must share it, or patches would sink into
    /// the body or float off it.
    /// </summary>
    const float Depth = 0.82f;

    /// <summary>
    /// Heights at which Torso samples Girth, ascending and closer together near the top, where the
    /// curve bends fastest.
    /// </summary>
    static readonly float[] Rings = [0.02f, 0.12f, 0.22f, 0.31f, 0.39f, 0.46f, 0.52f];

    public static Rect BadgeArea => new(-0.165f, 0.055f, 0.33f, 0.3f);

    public static void Hoodie(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, dye.Main);
        mesh.In(At(0, 0.46f, -0.02f, pitch: 10), () => mesh.Hoop(V(0), 0.235f, 0.07f, dye.Main, 16));
        mesh.Ball(V(0, 0.36f, -0.27f), V(0.23f, 0.16f, 0.12f), dye.Main);
        Patch(mesh, 0, 360, 0, 0.05f, Color.Lerp(dye.Main, Palette.Ink, 0.2f));
        foreach (int side in Sides) mesh.Rod(On(side * 36, 0.38f, 0.03f), On(side * 34, 0.27f, 0.025f), 0.019f, Plain(Palette.White), 6);
    }

    public static void Stripes(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, Palette.Cream, dye.Main);
        // Bands 0.07 tall with gaps of 0.065: 0.04 to 0.11, 0.175 to 0.245 and 0.31 to 0.38.
        for (int i = 0; i < 3; i++) Patch(mesh, 0, 360, 0.04f + i * 0.135f, 0.11f + i * 0.135f, dye.Main);
    }

    public static void Suit(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, dye.Main);
        // The taper narrows the shirt front to 44 * 0.3 = 13.2 degrees a side at the bottom.
        Patch(mesh, -44, 44, 0.02f, 0.48f, Palette.White, taper: 0.3f);
        mesh.In(At(0, 0.395f, 0.25f, pitch: -16, scale: 0.85f), () => Hats.Bow(mesh, dye.Accent));
    }

    public static void Dungarees(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, 0xFFF3DC, 0xFFF3DC);
        Patch(mesh, 0, 360, 0, 0.13f, dye.Main);
        Patch(mesh, -42, 42, 0.12f, 0.33f, dye.Main);
        foreach (int side in Sides)
        {
            Patch(mesh, side * 34 - 8, side * 34 + 8, 0.3f, 0.5f, dye.Main);
            // The back has no bib, so these straps start at the waistband, not at 0.3 as in front.
            Patch(mesh, side * 152 - 8, side * 152 + 8, 0.12f, 0.5f, dye.Main);
            mesh.Ball(On(side * 34, 0.31f, 0.015f), V(0.03f), Lacquer(Tone.Gold.Light), steps: 8);
        }
    }

    public static void Jacket(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, Palette.Cream);
        Patch(mesh, -30, 30, 0, 0.5f, Palette.Cream);
        foreach (int side in Sides)
            mesh.Tube(t => On(side * 31, t * 0.48f, 0.008f), _ => 0.02f, Color.Lerp(dye.Main, Palette.White, 0.25f), 6, 5);
        mesh.Hoop(V(0, 0.45f, 0), 0.2f, 0.045f, dye.Accent, 14);
        mesh.Star(On(180, 0.22f), 0.12f, dye.Accent);
    }

    public static void Tee(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, dye.Accent);
        mesh.Hoop(V(0, 0.46f, 0), 0.18f, 0.04f, Palette.Cream, 14);
    }

    public static void Jersey(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, Palette.White);
        // Stripes at 45, 99, 153, 207, 261 and 315 degrees, which keeps the front clear from -35
        // to 35.
        for (int azimuth = 45; azimuth < 360; azimuth += 54) Patch(mesh, azimuth - 10, azimuth + 10, 0, 0.48f, Palette.White);
        mesh.Hoop(V(0, 0.45f, 0), 0.195f, 0.04f, dye.Accent, 14);
    }

    public static void Scarf(MeshBuilder mesh, Dye dye)
    {
        Torso(mesh, dye.Main, dye.Main);
        Patch(mesh, 0, 360, 0, 0.06f, dye.Accent);
        mesh.Hoop(V(0, 0.45f, 0), 0.215f, 0.075f, dye.Accent, 16, 0.92f);
        foreach (float azimuth in (float[])[-48, 160])
            mesh.In(Matrix4x4.CreateTranslation(On(azimuth, 0.29f, 0.035f)), () =>
                mesh.In(At(0, 0, 0, -12, azimuth), () => mesh.Ball(V(0), V(0.065f, 0.15f, 0.03f), dye.Accent, 3.2f, 10)));
    }

    /// <summary>
    /// Below the waist the radius stays 0.33; at y = 0.28 it is about 0.30, and from 0.56 up it is
    /// 0. The outer Max matters because a fractional power of a negative number is NaN.
    /// </summary>
    static float Girth(float y) => 0.33f * Pow(Max(0, 1 - Pow(Max(y, 0) / 0.56f, 2.7f)), 0.55f);

    static Vector3 On(float azimuth, float y, float lift = 0) => Direction(azimuth, 0) * V(1, 0, Depth) * (Girth(y) + lift) + V(0, y, 0);

    static void Torso(MeshBuilder mesh, Color body, Color sleeves)
    {
        // Pairs of radius and height. The first and last have radius 0, which closes the body
        // underneath and at the neck.
        float[] profile = [0, -0.03f, Girth(0) - 0.04f, -0.03f, .. Rings.SelectMany(y => new[] { Girth(y), y }), 0, 0.55f];
        mesh.Lathe(profile, new Finish(body, Shade: 0.1f), 20, Depth);
        foreach (int side in Sides)
            mesh.In(At(side * 0.27f, 0.33f, 0, roll: side * 48), () =>
                mesh.Ball(V(0, -0.03f, 0), V(0.105f, 0.135f, 0.11f), sleeves, 2.4f, 10));
    }

    /// <summary>
    /// Lifted by 0.012 so that it does not coincide with the body. Taper scales the azimuth towards
    /// 0, so it suits only patches centred on the front.
    /// </summary>
    static void Patch(MeshBuilder mesh, float from, float to, float bottom, float top, Color color, float taper = 1) => mesh.Surface(
        to - from > 180 ? 20 : 6, top - bottom > 0.3f ? 8 : 4,
        (u, v) => On(float.Lerp(from, to, u) * float.Lerp(taper, 1, v), float.Lerp(bottom, top, v), 0.012f), Plain(color));
}
