/*
 * Builds the clips of a race: waiting at the start, running, jumping obstacles, falling and
 * turning round to celebrate. Private poses, mostly derived from KeyPoses, are placed on timelines
 * through Once and Loop of PoseClip. Poses must stay above the clips and poses that read them,
 * since static fields are initialised in order. Running gaits write half a cycle and mirror it for
 * the other leg. The three obstacle jumps share their length and their low Passing pose at both
 * ends.
 */
using static Pelko.KeyPoses;
using static Pelko.PoseClip;

namespace Pelko;

/// <summary>The motions of a runner, who is mostly seen from behind.</summary>
static class RaceClips
{
    /// <summary>
    /// Degrees of turn that bring a runner seen from behind round to face the viewer.
    /// </summary>
    const float AboutTurn = 180;

    static readonly BodyPose Set = Stand.Leaning(15, -6).Looking(-18).Bobbed(-0.04f)
        .Hands(new(0.52f, 0.74f, 0.36f, 40, 0, -10), new(0.56f, 0.64f, -0.24f, 80, 0, -20))
        .Feet(new(0.19f, 0.06f, -0.24f, 30), new(0.19f, 0, 0.18f));

    static readonly BodyPose Stride = Stand.At(0.12f).Stretched(1.04f).Tumbled(0, 0, 3).Leaning(12, 12).Looking(-13, -8, -4)
        .Hands(new(0.58f, 0.68f, -0.36f, 80, 0, -24), new(0.5f, 0.96f, 0.42f, 30, 0, -8))
        .Feet(new(0.19f, 0.12f, 0.38f, -26), new(0.19f, 0.34f, -0.42f, 92));

    static readonly BodyPose Passing = Stand.Stretched(0.95f).Leaning(14).Looking(-11).Hands(new(0.58f, 0.7f, 0.04f, 56, 0, -20))
        .Feet(new(0.18f, 0, -0.02f), new(0.19f, 0.2f, -0.06f, 44));

    static readonly BodyPose Trudge = Slump.At(0.03f).Leaning(14, 4, 3).Looking(12)
        .Feet(new(0.19f, 0.03f, 0.2f, -12), new(0.19f, 0.12f, -0.24f, 40));
    static readonly BodyPose Tuck = Stand.Leaning(18).Looking(8).Hands(new(0.44f, 0.6f, 0.36f, 80)).Feet(new(0.18f, 0.24f, 0.16f, 20));
    static readonly BodyPose Split = Stride.Hands(new(0.92f, 1.1f, -0.1f, 0, 0, -70, Open: true))
        .Feet(new(0.2f, 0.3f, 0.52f, -56), new(0.2f, 0.4f, -0.54f, 104));

    static readonly BodyPose Sprawled = Stand.At(-0.6f, 0.1f).Tumbled(80).Looking(-26)
        .Hands(new(0.84f, 1.3f, 0.24f, 0, 0, -40, Open: true)).Feet(new(0.28f, 0, 0.06f, 50, 20));

    /// <summary>
    /// Already turned about, so a falling runner shows the face rather than the back.
    /// </summary>
    static readonly BodyPose Flailing = Leap.Stretched(1.08f).Tumbled(-24, AboutTurn, 14).Looking(-12, 0, 6)
        .Hands(new(0.8f, 1.56f, 0.2f, 0, 0, -14, 1.15f, Open: true), new(0.96f, 1, 0.2f, 0, 0, -78, 1.15f, Open: true));

    public static readonly AnimationClip OnMarks =
        Loop("On Marks", 0.9f, (0, Set.Stretched(0.98f)), (0.45f, Set.Bobbed(0.045f).Leaning(12, -4)));

    /// <summary>
    /// The second half mirrors the first, so each leg leads once. Keys are 0.14 apart, and Loop
    /// closes the cycle with Stride at 0.56, which keeps the rhythm even. A new duration needs all
    /// the key times rescaled.
    /// </summary>
    public static readonly AnimationClip Run =
        Loop("Run", 0.56f, (0, Stride), (0.14f, Passing), (0.28f, Stride.Mirrored), (0.42f, Passing.Mirrored));

    /// <summary>
    /// Slump.Leaning(16) serves both passing keys, at 0.25 and 0.75, between the two mirrored
    /// steps.
    /// </summary>
    public static readonly AnimationClip Jog =
        Loop("Jog", 1, (0, Trudge), (0.25f, Slump.Leaning(16)), (0.5f, Trudge.Mirrored), (0.75f, Slump.Leaning(16)));

    public static readonly AnimationClip Appear = Once("Appear",
        (0, Leap.At(0.8f).Stretched(1.2f)), (0.22f, Cheer.Stretched(1.1f)), (0.3f, Landing.Stretched(0.8f)),
        (0.46f, Set.Stretched(1.05f)), (0.6f, Set));

    /// <summary>
    /// Lasts 1 s and starts and ends on the same squashed Passing pose, as do Twirl and Somersault
    /// apart from their turn, so one can be swapped for another.
    /// </summary>
    public static readonly AnimationClip Hurdle = Once("Hurdle",
        (0, Passing.Stretched(0.86f)), (0.16f, Stride.Stretched(1.12f)), (0.36f, Split), (0.62f, Split.Leaning(18)),
        (0.88f, Stride.Mirrored), (1, Passing.Stretched(0.86f)));

    /// <summary>
    /// Winds up at -20 and then turns on to 360, which faces the same way as 0.
    /// </summary>
    public static readonly AnimationClip Twirl = Once("Twirl",
        (0, Passing.Stretched(0.86f).Tumbled(0, -20)), (0.18f, Cheer.Stretched(1.12f).Tumbled(0, 40)), (0.46f, Leap.Tumbled(0, 200)),
        (0.82f, Stride.Tumbled(0, 360)), (1, Passing.Stretched(0.86f).Tumbled(0, 360)));

    /// <summary>
    /// The forward turn is written as 24, 130, 270 and 360, always rising. The last two keys both
    /// hold 360, so the turn is over before the final squash.
    /// </summary>
    public static readonly AnimationClip Somersault = Once("Somersault",
        (0, Passing.Stretched(0.86f)), (0.16f, Cheer.Stretched(1.12f).Tumbled(24)), (0.36f, Tuck.Stretched(0.9f).Tumbled(130)),
        (0.6f, Tuck.Stretched(0.9f).Tumbled(270)), (0.84f, Cheer.Tumbled(360)), (1, Passing.Stretched(0.86f).Tumbled(360)));

    /// <summary>
    /// While lying down, six keys from 0.95 to 0.95 + 5 * 0.22 = 2.05 kick one foot at a time,
    /// because each pose replaces a single foot of Sprawled. The runner then gets up through Tuck
    /// and ends ready in Set at 2.9.
    /// </summary>
    public static readonly AnimationClip Fall = Once("Fall",
    [
        (0, Stride), (0.12f, Split.At(0.24f).Tumbled(22).Stretched(1.1f)), (0.32f, Sprawled.At(-0.1f, 0.1f).Tumbled(66)),
        (0.44f, Sprawled.Stretched(1.08f).Tumbled(86)), (0.58f, Sprawled.At(-0.42f, 0.1f).Tumbled(96)), (0.72f, Sprawled),
        .. Alternate(0.95f, 0.22f, 6, Sprawled with { LeftFoot = new(0.26f, 0.1f, -0.3f, 110) },
            Sprawled with { RightFoot = new(0.26f, 0.1f, -0.3f, 110) }),
        (2.4f, Tuck.At(-0.2f).Tumbled(40).Stretched(0.88f)), (2.62f, Set.At(0.16f).Stretched(1.1f).Looking(-8, 16)),
        (2.78f, Set.Stretched(0.9f).Looking(-8, -16)), (2.9f, Set),
    ]);

    /// <summary>
    /// The tumble is given anew after mirroring, with the same pitch and about-turn and a roll of 6
    /// against 14. At 0.36 s the loop's lag is cut to 0.03.
    /// </summary>
    public static readonly AnimationClip FreeFall = Loop("Free Fall", 0.36f,
        (0, Flailing), (0.18f, Flailing.Mirrored.Tumbled(-24, AboutTurn, 6)));

    /// <summary>
    /// Ends at the facing that Celebrate below is built with, so the celebration can follow without
    /// a jump in direction.
    /// </summary>
    public static readonly AnimationClip TurnRound = Once("Turn Round",
        (0, Passing), (0.12f, Crouch.Tumbled(0, -16)), (0.36f, Leap.At(0.5f).Stretched(1.08f).Tumbled(0, 110)),
        (0.58f, Cheer.Tumbled(0, AboutTurn)), (0.66f, Landing.Tumbled(0, AboutTurn)));

    public static readonly AnimationClip Celebrate = GestureClips.Celebration("Celebrate", AboutTurn);
}
