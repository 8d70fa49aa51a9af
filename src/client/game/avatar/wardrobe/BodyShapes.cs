/*
 * Models the bare head and hands, the wristband and the boxing gloves from surfaces, balls and
 * rods. Scalp defines the shape of the head: Skull samples it all round, and the hairdos place
 * their locks with it, so a change there moves both together.
 */
using static System.MathF;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The head, the hands and the gloves. Hands are modelled for the left side, fingers up and palm forward.</summary>
static class BodyShapes
{
    /// <summary>A point on the skull, lifted outward. Azimuth 0 is the nose.</summary>
    public static Vector3 Scalp(float azimuth, float elevation, float lift = 0)
    {
        var direction = Direction(azimuth, elevation);
        // A slightly squared ellipsoid with half sizes of 0.55, 0.49 and 0.5.
        var point = Superellipsoid(direction, 2.3f) * V(0.55f, 0.49f, 0.5f);
        float fromCheek = (point.Y + 0.17f) / 0.2f;
        // Widens the cheeks by 6% at a height of -0.17, fading to about 2% at 0.2 above or below.
        point.X *= 1 + 0.06f * Exp(-fromCheek * fromCheek);
        // The lift runs along the direction from the middle of the head; a negative one sinks the
        // point under the skin.
        return point + direction * lift;
    }

    public static void Skull(MeshBuilder mesh, Color skin) =>
        mesh.Surface(32, 20, (u, v) => Scalp(u * 360, v * 180 - 90), new Finish(skin, Shade: 0));

    public static void Ears(MeshBuilder mesh, Color skin)
    {
        var finish = new Finish(Color.Lerp(skin, 0xFF7060, 0.1f), Glow: 0.5f, Shade: 0);
        foreach (int side in Sides) mesh.Ball(V(side * 0.575f, -0.1f, 0.02f), V(0.085f, 0.105f, 0.07f), finish, steps: 10);
    }

    public static void Hand(MeshBuilder mesh, Color skin, bool isOpen)
    {
        var finish = new Finish(skin, Glow: 0.45f, Shade: 0.04f);
        mesh.Ball(V(0), V(0.125f, 0.125f, isOpen ? 0.08f : 0.11f), finish, 2.2f, 12);
        mesh.Rod(V(-0.07f, -0.02f, 0.03f), isOpen ? V(-0.165f, 0.04f, 0.03f) : V(-0.11f, 0.04f, 0.06f), 0.046f, finish, 7);
        for (int i = -1; i <= 1; i++)
        {
            // The outer fingers end lower than the middle one: open, 0.16 against 0.185. A fist's
            // tips are lower still and come 0.04 forward over the palm.
            var tip = isOpen ? V(i * 0.092f + 0.01f, 0.185f - Abs(i) * 0.025f, 0) : V(i * 0.066f + 0.012f, 0.105f - Abs(i) * 0.015f, 0.04f);
            mesh.Rod(V(i * 0.058f + 0.005f, 0.05f, 0), tip, 0.046f, finish, 7);
        }
        mesh.Ball(V(0, -0.125f, 0), V(0.098f, 0.042f, 0.088f), Palette.Cream, 2.8f, 10);
    }

    /// <summary>
    /// Slightly larger than the cream cuff in Hand, so it encloses it.
    /// </summary>
    public static void Wristband(MeshBuilder mesh, Dye dye) => mesh.Ball(V(0, -0.13f, 0), V(0.12f, 0.06f, 0.11f), dye.Main, 2.8f, 11);

    public static void Glove(MeshBuilder mesh, Tone tone)
    {
        mesh.Ball(V(0, 0.06f, 0), V(0.24f, 0.27f, 0.225f), Finish.Lacquer(tone.Base), 2.3f, 26);
        mesh.Ball(V(-0.19f, 0, 0.06f), V(0.1f, 0.14f, 0.11f), Finish.Lacquer(tone.Base), steps: 16);
        mesh.Ball(V(0, -0.22f, 0), V(0.17f, 0.085f, 0.165f), Palette.Cream, 3, 18);
    }
}
