/*
 * Models the headwear in the head's own space, so AvatarCatalogue can attach it without an offset.
 * Most pieces are lathed from pairs of radius and height inside mesh.In, which moves and tilts
 * whatever its action draws; nested calls, such as the cap's peak, are placed relative to the hat.
 * HairShapes keeps covered hair under a fixed rim, so lowering or tilting a hat may call for a
 * change there.
 */
using static Pelko.BodyShapes;
using static Tavrin.Engine.Finish;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The headwear, modelled about the middle of the head.</summary>
static class Hats
{
    /// <summary>
    /// Pairs of radius and height, shared by the cap and the helmet. The profile starts and ends at
    /// radius 0, which closes the hat below and above.
    /// </summary>
    static readonly float[] Dome = [0, 0, 0.58f, -0.02f, 0.625f, 0.02f, 0.61f, 0.16f, 0.54f, 0.31f, 0.41f, 0.43f, 0.22f, 0.5f, 0, 0.52f];
    /// <summary>
    /// The common seat of the cap, beanie and helmet.
    /// </summary>
    static readonly Matrix4x4 OnBrow = At(0, 0.2f, -0.02f, pitch: -13);

    public static void Cap(MeshBuilder mesh, Dye dye) => mesh.In(OnBrow, () =>
    {
        mesh.Lathe(Dome, new Finish(dye.Main, 0.25f), 28, 0.97f);
        mesh.In(At(0, 0.03f, 0.56f, pitch: 16), () =>
            mesh.Ball(V(0), V(0.44f, 0.045f, 0.3f), new Finish(dye.Accent, Glow: 0.4f), 2.5f, 20));
        mesh.In(At(0, 0.26f, 0.56f, pitch: -22), () => mesh.Star(V(0), 0.125f, dye.Accent));
        mesh.Ball(V(0, 0.53f, 0), V(0.07f, 0.04f, 0.07f), dye.Accent, steps: 8);
    });

    public static void Beanie(MeshBuilder mesh, Dye dye) => mesh.In(OnBrow, () =>
    {
        mesh.Lathe([0.59f, 0.04f, 0.585f, 0.2f, 0.52f, 0.36f, 0.39f, 0.49f, 0.2f, 0.57f, 0, 0.59f], dye.Main, 28, 0.97f);
        // The turned-up cuff: at 0.65 it is wider than the 0.59 of the knitted part, so it lies
        // outside it.
        mesh.Lathe([0, 0, 0.58f, -0.03f, 0.635f, 0, 0.65f, 0.07f, 0.63f, 0.15f, 0.56f, 0.17f],
            new Finish(dye.Accent, Shade: 0.1f), 28, 0.97f);
        mesh.Ball(V(0, 0.66f, 0), V(0.15f), dye.Accent);
    });

    public static void TopHat(MeshBuilder mesh, Dye dye) => mesh.In(At(-0.02f, 0.33f, -0.02f, pitch: -10, roll: 6), () =>
    {
        mesh.Ball(V(0), V(0.74f, 0.06f, 0.7f), dye.Main, steps: 26);
        mesh.Lathe([0.47f, 0, 0.46f, 0.2f, 0.51f, 0.46f, 0.49f, 0.51f, 0.43f, 0.53f, 0, 0.53f], new Finish(dye.Main, 0.4f), 24);
        // The band stands about 0.03 off the hat, and its last point, 0.45, dips inside the hat's
        // 0.46 to close the upper edge.
        mesh.Lathe([0.495f, 0.03f, 0.49f, 0.1f, 0.49f, 0.19f, 0.45f, 0.2f], dye.Accent, 24);
    });

    public static void Helmet(MeshBuilder mesh, Dye dye) => mesh.In(OnBrow, () =>
    {
        mesh.Lathe(Dome, Lacquer(0xC5CCEE), 28, 0.97f);
        mesh.Hoop(V(0, 0.03f, 0), 0.615f, 0.06f, Lacquer(dye.Main), 28, 0.97f);
        // The ridge runs from the front over the top to the back, as the angle goes from 0 to 180
        // with x held at 0.
        mesh.Tube(t => Direction(0, t * 180) * V(0, 0.52f, 0.605f), _ => 0.04f, Lacquer(dye.Main), 14, 6, _ => Vector3.UnitX, 1.6f);
        foreach (int side in Sides)
            mesh.Tube(t => Bezier(V(side * 0.46f, 0.24f, 0), V(side * 0.86f, 0.24f, 0), V(side * 0.78f, 0.68f, 0), t),
                t => 0.135f * Math.Max(0, 1 - t * t), new Finish(Palette.Cream, 0.5f), around: 10);
    });

    public static void Crown(MeshBuilder mesh, Dye dye) => mesh.In(At(0.06f, 0.52f, 0.05f, pitch: 4, roll: -10, scale: 1.1f), () =>
    {
        mesh.Lathe([0.21f, -0.04f, 0.235f, 0.02f, 0.26f, 0.15f, 0.22f, 0.15f, 0, 0.1f], Lacquer(Tone.Gold.Base));
        for (int yaw = 0; yaw < 360; yaw += 72)
            mesh.In(At(0, 0.12f, 0.2f, pitch: 16) * At(0, 0, 0, yaw: yaw), () =>
            {
                mesh.Lathe([0.12f, 0, 0.07f, 0.08f, 0.01f, 0.18f], Lacquer(Tone.Gold.Base), 8, 0.45f);
                mesh.Ball(V(0, 0.19f, 0), V(0.045f), Lacquer(dye.Main), steps: 8);
            });
    });

    public static void PartyHat(MeshBuilder mesh, Dye dye) => mesh.In(At(-0.15f, 0.5f, 0.05f, pitch: 4, roll: 17), () =>
    {
        for (int band = 0; band < 4; band++)
        {
            // The radius shrinks by half the height gained, so each band starts where the last one
            // ended: 0.25, 0.19, 0.13, 0.07 and finally 0.01, which the pompom covers.
            float bottom = band * 0.12f, top = bottom + 0.12f;
            mesh.Lathe([0.25f - bottom / 2, bottom, 0.25f - top / 2, top],
                new Finish(band % 2 == 0 ? dye.Main : dye.Accent, 0.4f, Shade: 0));
        }
        mesh.Hoop(V(0, 0.02f, 0), 0.24f, 0.05f, Palette.Cream, 16);
        mesh.Ball(V(0, 0.5f, 0), V(0.075f), Tone.Gold.Light, steps: 10);
    });

    public static void Headphones(MeshBuilder mesh, Dye dye)
    {
        mesh.Arc(V(0, 0.01f, 0.04f), 0.65f, 0.05f, Lacquer(Palette.Cream), 0, 180, flat: 1.6f);
        foreach (int side in Sides)
        {
            // The cup spans 0.55 to 0.77 in x and so swallows the ear, which reaches 0.66.
            mesh.Ball(V(side * 0.66f, -0.04f, 0.08f), V(0.11f, 0.21f, 0.2f), Lacquer(dye.Main), 2.6f);
            mesh.Ball(V(side * 0.75f, -0.04f, 0.08f), V(0.06f, 0.13f, 0.13f), Lacquer(Palette.Cream), steps: 10);
        }
    }

    public static void CatEars(MeshBuilder mesh, Dye dye)
    {
        // Elevations from 8 to 172 carry the band from one side over the crown to the other. The
        // lift of 0.085 clears the usual hair shell's 0.06.
        mesh.Tube(t => Scalp(90, 8 + t * 164, 0.085f) + V(0, 0, 0.06f), _ => 0.04f, Lacquer(dye.Main), 20, 6, flat: 1.5f);
        foreach (int side in Sides)
            mesh.In(At(side * 0.33f, 0.46f, 0.08f, roll: -side * 26), () =>
            {
                mesh.Lathe([0.2f, 0, 0.185f, 0.12f, 0.12f, 0.26f, 0.04f, 0.35f, 0, 0.365f], dye.Main, 14, 0.5f);
                // The pink inside is a smaller ear moved 0.07 forward, so that it shows in front
                // of the outer one.
                mesh.In(At(0, 0.06f, 0.07f, pitch: -6), () =>
                    mesh.Lathe([0.115f, 0, 0.08f, 0.12f, 0, 0.23f], Plain(Tone.Pink.Light), 10, 0.4f));
            });
    }

    public static void HairBow(MeshBuilder mesh, Dye dye) =>
        mesh.In(At(0.33f, 0.47f, 0.42f, -32, 22, -26, 1.75f), () => Bow(mesh, dye.Main));

    public static void Flower(MeshBuilder mesh, Dye dye) => mesh.In(At(-0.43f, 0.37f, 0.45f, -24, -34), () =>
    {
        // Five petals, at 18, 90, 162, 234 and 306 degrees.
        for (int angle = 18; angle < 360; angle += 72)
            mesh.Ball(OnCircle(angle) * 0.115f, V(0.088f, 0.088f, 0.045f), new Finish(dye.Main, Glow: 0.3f, Shade: 0.05f), steps: 10);
        mesh.Ball(V(0, 0, 0.035f), V(0.065f, 0.065f, 0.045f), Lacquer(dye.Accent), steps: 10);
    });

    /// <summary>The size of a bow tie, facing +z.</summary>
    public static void Bow(MeshBuilder mesh, Color color)
    {
        foreach (int side in Sides)
            mesh.In(At(0, 0, 0, roll: side * 90), () =>
                mesh.Lathe([0, 0, 0.04f, 0.03f, 0.085f, 0.12f, 0.07f, 0.155f, 0, 0.165f], color, 10, 0.55f));
        mesh.Ball(V(0, 0, 0.02f), V(0.043f), color, steps: 8);
    }
}
