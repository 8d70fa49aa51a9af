/*
 * Builds footwear meshes from balls and rods in the frame of a single foot, with the toe towards
 * positive z. Three of the models let Shoe lay the sole, underside and upper, then add their trim;
 * Slippers shapes its own body. Everything is centred on x = 0 or set out evenly on both sides of
 * it, which is what lets one mesh fit either foot.
 */
using static Tavrin.Engine.Finish;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The footwear. Each model fits either foot.</summary>
static class Shoes
{
    static readonly Color Rubber = 0x5A3A6E;

    public static void Sneakers(MeshBuilder mesh, Dye dye)
    {
        Shoe(mesh, dye, sole: dye.Accent);
        mesh.Ball(V(0, 0.095f, 0.17f), V(0.105f, 0.062f, 0.09f), Plain(dye.Accent), steps: 10);
        mesh.Rod(V(-0.055f, 0.19f, 0.1f), V(0.055f, 0.19f, 0.1f), 0.017f, Plain(dye.Accent), 6);
    }

    public static void Boots(MeshBuilder mesh, Dye dye)
    {
        Shoe(mesh, dye, sole: Rubber);
        mesh.Ball(V(0, 0.2f, -0.02f), V(0.12f, 0.05f, 0.12f), Palette.Cream, 2.6f, 12);
    }

    public static void Loafers(MeshBuilder mesh, Dye dye)
    {
        // The copy made by "with" carries a main colour 35% of the way to Rubber, so upper and
        // underside both darken while the caller's dye is unchanged.
        Shoe(mesh, dye with { Main = Color.Lerp(dye.Main, Rubber, 0.35f) }, sole: Rubber);
        mesh.In(At(0, 0.18f, 0.14f, pitch: 28), () => mesh.Ball(V(0), V(0.07f, 0.025f, 0.042f), Lacquer(Tone.Gold.Light), 3.5f, 10));
    }

    public static void Slippers(MeshBuilder mesh, Dye dye)
    {
        var fur = Color.Lerp(dye.Main, Palette.White, 0.55f);
        mesh.Ball(V(0, 0.1f, 0.06f), V(0.155f, 0.105f, 0.225f), fur, 2.3f, 16);
        mesh.Ball(V(0, 0.1f, 0.28f), V(0.028f), Plain(Tone.Pink.Base), steps: 6);
        foreach (int side in Sides)
        {
            mesh.Rod(V(side * 0.05f, 0.19f, 0.17f), V(side * 0.085f, 0.27f, 0.19f), 0.034f, dye.Main, 7);
            mesh.Ball(V(side * 0.06f, 0.145f, 0.25f), V(0.019f), Plain(Palette.Ink), steps: 6);
        }
    }

    static void Shoe(MeshBuilder mesh, Dye dye, Color sole)
    {
        mesh.Ball(V(0, 0.04f, 0.06f), V(0.15f, 0.042f, 0.225f), sole, 2.7f, 16);
        // Reaches down to 0.012 - 0.02 = -0.008, just past the sole's 0.04 - 0.042 = -0.002, so
        // the dye shows from below.
        mesh.Ball(V(0, 0.012f, 0.06f), V(0.105f, 0.02f, 0.175f), Plain(dye.Main), 2.7f, 10);
        mesh.Ball(V(0, 0.105f, 0.045f), V(0.135f, 0.095f, 0.2f), new Finish(dye.Main, 0.6f), 2.3f);
    }
}
