/*
 * Holds the poses that the clip classes adjust and put on a timeline. They derive from one
 * another, starting at Stand, and their initialisers run from top to bottom, so a pose must stay
 * below the one it is built from. A change to Stand or Cheer therefore reaches every pose derived
 * from it and the clips that use them.
 */
namespace Pelko;

/// <summary>The poses that several clips pass through.</summary>
static class KeyPoses
{
    /// <summary>
    /// Must stay first. A pose initialised above it would read the field's default value instead.
    /// </summary>
    public static readonly BodyPose Stand = new();

    /// <summary>Both hands on the desk top.</summary>
    public static readonly BodyPose AtDesk = Stand.Looking(-7, 0, 3)
        .Hands(new(0.33f, 0.72f, 0.48f, 70, -20), new(0.46f, 0.72f, 0.5f, 70, -10));

    public static readonly BodyPose Crouch = Stand.Stretched(0.86f).Leaning(9).Looking(6)
        .Hands(new(0.56f, 0.56f, -0.06f, 20, 0, -130)).Bobbed(-0.05f);

    public static readonly BodyPose Cheer = Stand.Looking(-12, 0, -5).Leaning(-4)
        .Hands(new(0.86f, 1.3f, 0.26f, 0, 0, -32, 1.1f, Open: true));

    /// <summary>
    /// Differs from Cheer in the feet alone, which are uneven, so that Leap.Mirrored gives a
    /// visibly different second jump.
    /// </summary>
    public static readonly BodyPose Leap = Cheer.Feet(new(0.3f, 0.16f, -0.14f, 42, 20, 20), new(0.27f, 0.06f, 0.14f, -28, 22, 12));

    public static readonly BodyPose Landing = Cheer.Stretched(0.88f).Looking(2).Hands(new(0.8f, 0.9f, 0.26f, 10, 0, -64, Open: true));

    public static readonly BodyPose Despair = Stand.Looking(4, 0, -4).Hands(new(0.58f, 1.1f, 0.46f, 0, -30, -8, Open: true));

    public static readonly BodyPose Slump = Stand.Stretched(0.96f).Leaning(9).Looking(6).Bobbed(-0.04f)
        .Hands(new(0.44f, 0.4f, 0.22f, 0, 0, -170)).Feet(new(0.19f, 0, 0, Yaw: -10));

    public static readonly BodyPose Guard = Stand.Leaning(6, -12).Looking(-6, 10)
        .Hands(new(0.36f, 0.84f, 0.72f, 36, -8, 4), new(0.46f, 0.74f, 0.42f, 28, -12, 6))
        .Feet(new(0.22f, 0, 0.2f, Yaw: -4), new(0.24f, 0, -0.22f, Yaw: 30));
}
