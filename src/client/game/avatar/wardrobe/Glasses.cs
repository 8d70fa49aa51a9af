/*
 * Builds each pair of glasses from one lens outline. Frame draws the bridge, then places that
 * outline before each eye and adds the arms, so a lens is modelled about its own middle and isn't
 * told its side.
 */
using static System.MathF;
using static Tavrin.Engine.Finish;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The eyewear, modelled about the middle of the head.</summary>
static class Glasses
{
    public static void Round(MeshBuilder mesh, Dye dye) =>
        Frame(mesh, dye, () => mesh.Arc(V(0), 0.19f, 0.018f, Lacquer(dye.Main), along: 24));

    public static void Square(MeshBuilder mesh, Dye dye) => Frame(mesh, dye, () =>
        mesh.Tube(t => Superellipsoid(OnCircle(t * 360), 4) * V(0.19f, 0.165f, 0), _ => 0.023f, Lacquer(dye.Main), 32, 6));

    public static void Shades(MeshBuilder mesh, Dye dye) => Frame(mesh, dye, () =>
    {
        mesh.Arc(V(0), 0.19f, 0.018f, Lacquer(dye.Main), along: 24);
        mesh.Ball(V(0), V(0.185f, 0.185f, 0.035f), Plain(dye.Accent, shade: 0.5f));
        mesh.Rod(V(-0.1f, 0.02f, 0.04f), V(-0.02f, 0.11f, 0.04f), 0.016f, Neon(Tone.Aqua.Light));
    });

    public static void Stars(MeshBuilder mesh, Dye dye) => Frame(mesh, dye, () =>
    {
        // The radius alternates between 0.25 at even corners and 0.16 at odd ones. Corner 10 lands
        // on corner 0 and closes the star.
        for (int i = 0; i < 10; i++) mesh.Rod(Corner(i), Corner(i + 1), 0.019f, Lacquer(dye.Main), 5);

        static Vector3 Corner(int i) => OnCircle(90 + i * 36) * (0.205f + 0.045f * Cos(i * PI));
    });

    static void Frame(MeshBuilder mesh, Dye dye, Action lens)
    {
        mesh.Rod(V(-0.05f, -0.04f, 0.55f), V(0.05f, -0.04f, 0.55f), 0.016f, Lacquer(dye.Main), 6);
        foreach (int side in Sides)
        {
            // A lens 0.19 in radius spans 0.05 to 0.43 here, just where the bridge ends and the
            // arms begin, so these numbers must change together.
            mesh.In(At(side * 0.24f, -0.07f, 0.53f, yaw: side * 12), lens);
            mesh.Rod(V(side * 0.43f, -0.04f, 0.49f), V(side * 0.58f, -0.01f, 0.14f), 0.016f, Lacquer(dye.Main), 6);
        }
    }
}
