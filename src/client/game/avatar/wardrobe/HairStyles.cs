/*
 * Describes each hairdo as actions that draw on a HairShapes. AvatarCatalogue runs the lying
 * action for two meshes, open and covered, and the crest for one that is never covered. An action
 * runs once for every dye and level of detail, possibly on WarmUp's thread, so it should draw only
 * from its argument and constants. Cropped and Parted are the bases that several styles share.
 */
using static Pelko.BodyShapes;
using static Tavrin.Engine.Geometry;

namespace Pelko;

/// <summary>The hairdos.</summary>
static class HairStyles
{
    static readonly (float Azimuth, float Elevation, float Length)[] SpikeRoots =
    [
        (-8, 46, 0.4f), (-46, 40, 0.3f), (32, 44, 0.36f), (-88, 32, 0.26f), (76, 34, 0.3f), (-70, 68, 0.36f), (70, 66, 0.42f),
        (180, 56, 0.34f), (132, 26, 0.26f), (-132, 26, 0.26f), (180, 12, 0.26f),
    ];

    public static readonly HairStyle Swoop = new(hair =>
    {
        Cropped(hair);
        // The long lock sweeps across the whole brow, from azimuth 40 to -58, and the next two
        // fill in beneath it and on the near side.
        hair.Lock(new(40, 66), new(-58, 12), 0.19f, -12, 0.07f);
        hair.Lock(new(44, 62), new(-20, 16), 0.16f, 6);
        hair.Lock(new(46, 62), new(56, 10), 0.12f, 6);
    }, hair =>
    {
        hair.Tuft(V(0.16f, 0.42f, 0.1f), V(0.1f, 0.76f, 0.1f), V(-0.26f, 0.72f, 0.1f), 0.14f);
        hair.Tuft(V(0.2f, 0.44f, 0), V(0.3f, 0.66f, 0), V(0.46f, 0.66f, 0), 0.09f);
    });

    public static readonly HairStyle Spikes = new(hair =>
    {
        Cropped(hair);
        for (int i = -1; i <= 1; i++) hair.Lock(new(i * 24, 56), new(i * 30 + 6, 19), 0.135f);
    }, hair =>
    {
        // Each root starts 0.12 under the skin to hide its base. The tips all shift by 0.17 in x,
        // so the spikes lean one way as if blown. The first, of length 0.4, bends at a lift of
        // 0.22 and ends at 0.34.
        foreach (var (azimuth, elevation, length) in SpikeRoots)
            hair.Spike(Scalp(azimuth, elevation - 4, -0.12f), Scalp(azimuth - 6, elevation, length * 0.55f),
                Scalp(azimuth, elevation + 8, length * 0.85f) + V(0.17f, 0, 0), 0.215f);
    });

    public static readonly HairStyle Short = new(hair =>
    {
        Cropped(hair);
        hair.Lock(new(10, 68), new(-40, 17), 0.15f, -8);
        hair.Lock(new(18, 68), new(-4, 19), 0.13f);
        hair.Lock(new(32, 66), new(42, 17), 0.14f, 4);
    }, hair =>
    {
        // A row of three from the crown down one side, at root elevations 92, 74 and 56, each a
        // little shorter than the last.
        for (int i = 0; i < 3; i++)
            hair.Spike(Scalp(90, 92 - i * 18, -0.06f), Scalp(90, 88 - i * 18, 0.12f), Scalp(90, 72 - i * 18, 0.22f - i * 0.02f), 0.13f);
    });

    public static readonly HairStyle Mohawk = new(hair =>
    {
        // A lift of 0.03 is already under the 0.04 allowed beneath a hat, so the shell is the same
        // in both layers.
        hair.Shell(front: 33, lift: 0.03f);
        hair.Sideburns();
        hair.Lock(new(0, 56), new(0, 19), 0.13f);
    }, hair =>
    {
        // Six spikes, at 46, 73, 100, 127, 154 and 181 degrees. Elevations beyond 90 pass over the
        // crown and go down the back, so azimuth 0 serves for the whole crest, which shrinks from
        // 0.39 to 0.29.
        for (int elevation = 46; elevation < 190; elevation += 27)
            hair.Spike(Scalp(0, elevation, -0.1f), Scalp(0, elevation - 2, 0.2f),
                Scalp(0, elevation + 10, 0.42f - elevation * 0.0007f), 0.23f, 0.8f);
    });

    public static readonly HairStyle Pompadour = new(hair =>
    {
        Cropped(hair);
        foreach (int side in Sides) hair.Lock(new(side * 34, 42), new(side * 128, 22), 0.13f);
        hair.Lock(new(14, 50), new(-10, 17), 0.075f, 12);
    }, hair =>
    {
        for (int i = -1; i <= 1; i++)
        {
            float top = 0.78f - Math.Abs(i) * 0.1f;
            // Each tuft rises from the forehead and rolls back over the head. The middle one
            // arches highest, with its bend at 0.78 against 0.68 beside it.
            hair.Tuft(V(i * 0.19f, 0.26f, 0.5f), V(i * 0.24f + 0.03f, top, 0.62f), V(i * 0.16f, 0.46f, -0.34f), 0.2f, inProfile: true);
        }
    });

    public static readonly HairStyle Curls = new(hair =>
    {
        hair.Shell();
        for (int i = -2; i <= 2; i++)
            hair.Curl(hair.IsCovered ? Scalp(i * 27, 28 - i * i * 2.5f, -0.06f) : Scalp(i * 29, 45 - i * i * 4.5f),
                hair.IsCovered ? 0.14f : 0.165f);
        for (int azimuth = 108; azimuth < 260; azimuth += 36) hair.Curl(Scalp(azimuth, -20, -0.01f), 0.19f);
    }, hair =>
    {
        hair.Mesh.Ball(V(0, 0.2f, -0.2f), V(0.68f, 0.6f, 0.52f), hair.Locks, steps: 16);
        // Ten curls from -27 to 207 degrees outline the ball as seen from the front, leaving the
        // part below the face open.
        for (int i = 0; i < 10; i++) hair.Curl(OnCircle(i * 26 - 27) * V(0.6f, 0.54f, 0) + V(0, 0.14f, -0.1f), 0.215f);
        for (int i = 0; i < 4; i++) hair.Curl(OnCircle(i * 60) * 0.3f + V(0, 0.2f, -0.53f), 0.22f);
    });

    public static readonly HairStyle Bob = new(hair =>
    {
        hair.Shell(sides: -48, back: -55, lift: 0.07f, flare: 0.1f);
        for (int i = -1; i <= 1; i++) hair.Lock(new(i * 16, 74), new(i * 29, 13), 0.175f, i * 5);
        foreach (int side in Sides) hair.Lock(new(side * 50, 62), new(side * 54, -46), 0.14f, side * 14, 0.06f);
        // Azimuths are counted on past 180 so that the locks stay at the back; a switch to
        // negative ones would make a lock run round the front.
        for (int i = -1; i <= 1; i++) hair.Lock(new(180 + i * 26, 76), new(180 + i * 38, -40), 0.21f, 0, 0.17f);
    });

    public static readonly HairStyle Buns = new(Parted, hair =>
    {
        foreach (int side in Sides)
            hair.Mesh.In(At(side * 0.43f, 0.5f, -0.06f, roll: -side * 38), () =>
            {
                hair.Mesh.Ball(V(0, 0.14f, 0), V(0.235f, 0.21f, 0.235f), hair.Locks, steps: 18);
                hair.Mesh.Hoop(V(0), 0.17f, 0.05f, hair.Tie, 16);
            });
    });

    public static readonly HairStyle Pigtails = new(hair =>
    {
        Parted(hair);
        // The tails belong to the lying layer and so stay on under a hat, but they are tied lower,
        // at -0.06 instead of 0.28, to clear its rim.
        var (height, depth) = hair.IsCovered ? (-0.06f, -0.24f) : (0.28f, -0.2f);
        foreach (int side in Sides)
        {
            hair.Tuft(V(side * 0.5f, height, depth), V(side, height - 0.04f, depth), V(side * 0.74f, height / 3 - 0.62f, depth), 0.19f);
            hair.Mesh.Ball(V(side * 0.59f, height + 0.02f, depth + 0.1f), V(0.085f), hair.Tie, steps: 10);
        }
    });

    public static readonly HairStyle Ponytail = new(hair =>
    {
        Parted(hair);
        var tie = hair.IsCovered ? V(0.14f, -0.14f, -0.54f) : V(0.24f, 0.42f, -0.42f);
        // The root is pulled a tenth of the way towards the middle of the head so that the tie
        // hides it. The tip follows the tie's height, ending at -0.45 in the open and -0.73 under
        // a hat.
        hair.Tuft(tie * 0.9f, tie + V(0.62f, hair.IsCovered ? 0 : 0.56f, -0.3f), V(0.62f, tie.Y / 2 - 0.66f, -0.56f), 0.22f);
        hair.Mesh.Ball(tie + V(0.05f, 0.06f, 0), V(0.12f), hair.Tie, steps: 10);
    });

    public static readonly HairStyle Long = new(hair =>
    {
        hair.Shell(sides: -36, back: -48, lift: 0.065f, flare: 0.04f);
        foreach (int side in Sides)
        {
            hair.Lock(new(side * 2, 72), new(side * 52, 6), 0.18f, -side * 10, 0.05f);
            hair.Lock(new(side * 56, 52), new(side * 62, -40), 0.11f, side * 10, 0.06f);
            // These tufts hang free well below the skull, whose lowest point is at -0.49.
            hair.Tuft(V(side * 0.46f, 0.1f, -0.16f), V(side * 0.56f, -0.5f, -0.2f), V(side * 0.66f, -0.84f, -0.14f), 0.18f);
        }
        for (int i = -1; i <= 1; i++) hair.Tuft(V(i * 0.22f, 0.1f, -0.38f), V(i * 0.3f, -0.4f, -0.5f), V(i * 0.3f, -0.9f, -0.44f), 0.2f);
    });

    /// <summary>
    /// The short base for Swoop, Spikes, Short and Pompadour. Its fringe is left to the style.
    /// </summary>
    static void Cropped(HairShapes hair)
    {
        hair.Shell();
        hair.Nape();
        hair.Sideburns();
    }

    static void Parted(HairShapes hair)
    {
        hair.Shell();
        // The three fringe locks start between azimuths -14 and -26 and fan out to both sides,
        // which makes an off-centre parting.
        hair.Lock(new(-14, 72), new(46, 10), 0.19f, -6);
        hair.Lock(new(-18, 72), new(-4, 17), 0.13f, -6);
        hair.Lock(new(-26, 70), new(-48, 12), 0.14f, -8);
        foreach (int side in Sides)
        {
            hair.Lock(new(side * 58, 52), new(side * 63, -34), 0.095f, side * 9, 0.05f);
            hair.Lock(new(side * 146, 82), new(side * 166, -34), 0.2f, side * 2, 0.04f);
            hair.Lock(new(side * 120, 60), new(side * 138, -32), 0.15f, -side * 4, 0.04f);
        }
    }
}
