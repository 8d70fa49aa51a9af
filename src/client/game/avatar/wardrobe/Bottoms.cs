/*
 * Models what is worn below the waist in two ways. Shorts and trousers go through Legs, which
 * draws the hips and two legs and calls back for the trim, while the skirts are turned on a lathe
 * from pairs of radius and height.
 */
using static Tavrin.Engine.Finish;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>Shorts, trousers and skirts, modelled down from the waist.</summary>
static class Bottoms
{
    public static void Shorts(MeshBuilder mesh, Dye dye) => Legs(mesh, dye, length: 0.105f, _ => { });

    public static void Sport(MeshBuilder mesh, Dye dye) => Legs(mesh, dye, length: 0.1f, side =>
    {
        mesh.Ball(V(0, -0.07f, 0), V(0.156f, 0.028f, 0.186f), Plain(dye.Accent), 3.2f, 12);
        mesh.Rod(V(side * 0.145f, -0.05f, 0), V(side * 0.16f, 0.12f, 0), 0.028f, Plain(dye.Accent), 6);
    });

    public static void Trousers(MeshBuilder mesh, Dye dye) => Legs(mesh, dye, length: 0.14f, _ =>
        mesh.Ball(V(0, -0.11f, 0), V(0.152f, 0.036f, 0.18f), Color.Lerp(dye.Main, Palette.White, 0.45f), 3, 12));

    public static void Skirt(MeshBuilder mesh, Dye dye)
    {
        mesh.Lathe([0, -0.17f, 0.37f, -0.2f, 0.42f, -0.18f, 0.385f, -0.09f, 0.29f, 0.02f], dye.Main, 48, 0.86f, pleat: 0.05f);
        // The hem runs about 0.008 outside the skirt, and must repeat its 48, 0.86f and pleat to
        // follow the folds.
        mesh.Lathe([0.42f, -0.16f, 0.407f, -0.125f], Plain(dye.Accent), 48, 0.86f, pleat: 0.05f);
    }

    public static void Tutu(MeshBuilder mesh, Dye dye)
    {
        mesh.Lathe([0, -0.16f, 0.38f, -0.19f, 0.44f, -0.16f, 0.3f, -0.04f], Color.Lerp(dye.Main, Palette.White, 0.6f),
            48, 0.9f, pleat: -0.07f);
        // The opposite pleat sign sets these folds against those of the paler layer below.
        mesh.Lathe([0.3f, -0.1f, 0.41f, -0.11f, 0.43f, -0.075f, 0.29f, 0.03f], dye.Main, 48, 0.9f, pleat: 0.07f);
    }

    static void Legs(MeshBuilder mesh, Dye dye, float length, Action<int> trim)
    {
        mesh.Ball(V(0, -0.02f, 0), V(0.315f, 0.14f, 0.255f), dye.Main, 2.5f);
        foreach (int side in Sides)
            mesh.In(At(side * 0.155f, -0.025f - length, 0, roll: side * 8), () =>
            {
                mesh.Ball(V(0), V(0.148f, length, 0.176f), dye.Main, 3.4f, 12);
                trim(side);
            });
    }
}
