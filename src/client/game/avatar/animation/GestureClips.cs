/*
 * Builds the clips of a figure in open space, such as breathing, waving, cheering and sobbing.
 * Each clip is a list of timed poses, made by adjusting the shared poses of KeyPoses and handed to
 * Once or Loop of PoseClip, which turn them into tracks. Hop and Alternate supply runs of keys
 * that are spread into the lists, and Celebration is also open to callers that need another
 * facing. Static fields are initialised from top to bottom, so the private poses must stay above
 * the clips that read them. Keys are written in rising time, and for Once the last one sets the
 * length.
 */
using static Pelko.KeyPoses;
using static Pelko.PoseClip;

namespace Pelko;

/// <summary>The motions that need neither desk, ring nor belt.</summary>
static class GestureClips
{
    static readonly BodyPose Waving = Stand.Leaning(0, 0, 3).Looking(-7, 6, 6)
        .Hands(new(0.84f, 1.14f, 0.26f, 0, 0, -4, 1.1f, Open: true), new(0.6f, 0.56f, 0.12f, Roll: -132))
        .Feet(new(0.25f, 0.04f, 0.08f, -24, 26, 6), Stand.RightFoot);

    /// <summary>
    /// Replaces the left limb alone, so the right hand and the feet stay as in Waving while the
    /// left roll swings from -4 to -48.
    /// </summary>
    static readonly BodyPose WavingOut = Waving.Leaning(0, 0, 1) with { Left = new(0.96f, 1.08f, 0.26f, 0, 0, -48, 1.1f, Open: true) };
    static readonly BodyPose HandsApart = Stand.Looking(-9, 0, 4).Hands(new(0.44f, 0.92f, 0.56f, 24, -66, -16, Open: true)).Bobbed(0.03f);
    /// <summary>
    /// X drops from 0.44 in HandsApart to 0.07, close to the midline, which is what makes the two
    /// poses read as a clap when alternated.
    /// </summary>
    static readonly BodyPose HandsTogether = Stand.Stretched(0.97f).Looking(-5, 0, -2)
        .Hands(new(0.07f, 0.88f, 0.64f, 24, -84, 0, Open: true));
    static readonly BodyPose Jolt = Stand.At(0.2f).Stretched(1.08f).Tumbled(0, 0, 5).Looking(-12, 8, -8)
        .Hands(new(0.94f, 1.34f, 0.16f, 0, 0, -46, 1.2f, Open: true), new(0.9f, 0.92f, 0.2f, 0, 0, -92, 1.2f, Open: true))
        .Feet(new(0.42f, 0.14f, 0, 10, 20, 34), new(0.34f, 0.02f, 0, 20, 20, 22));

    static readonly BodyPose Sobbing = Slump.Hands(new(0.3f, 1.0f, 0.7f, 6, -30, 18));

    /// <summary>
    /// The last key is at 2.4 and Loop adds the first pose again at 3.2, so the return takes 0.8 s
    /// like the other steps. Don't write the closing key here.
    /// </summary>
    public static readonly AnimationClip Breathe = Loop("Breathe", 3.2f,
        (0, Stand.Looking(-3, -3, 3).Leaning(0, 0, -1)),
        (0.8f, Stand.Bobbed(0.03f).Stretched(1.012f).Looking(-7, 0, 1)),
        (1.6f, Stand.Looking(-3, 3, -3).Leaning(0, 0, 1)),
        (2.4f, Stand.Bobbed(0.03f).Stretched(1.012f).Looking(-7, 0, -1)));

    /// <summary>
    /// Seven alternating keys run from 0.42 to 0.42 + 6 * 0.19 = 1.56. The odd count makes the run
    /// end on Waving, and the arm then has 0.49 s to come down.
    /// </summary>
    public static readonly AnimationClip Wave = Once("Wave",
        [(0, Stand), (0.16f, Stand.Stretched(0.95f).Bobbed(-0.02f)), .. Alternate(0.42f, 0.19f, 7, Waving, WavingOut), (2.05f, Stand)]);

    public static readonly AnimationClip LookAround = Once("Look Around",
        (0, Stand), (0.35f, Stand.Leaning(0, 12).Looking(-8, 24, 5)), (0.95f, Stand.Leaning(0, 14).Looking(-10, 27, 7).Bobbed(0.02f)),
        (1.15f, Stand.Looking(2).Stretched(0.98f)), (1.4f, Stand.Leaning(0, -12).Looking(-8, -24, -5)),
        (1.95f, Stand.Leaning(0, -14).Looking(-10, -27, -7).Bobbed(0.02f)), (2.4f, Stand));

    /// <summary>
    /// Starts in the air and ends on Waving rather than Stand, so whatever plays next takes over
    /// from a raised hand.
    /// </summary>
    public static readonly AnimationClip Appear = Once("Appear",
        (0, Leap.At(0.7f).Stretched(1.2f)), (0.16f, Leap.At(0.55f).Stretched(1.1f)), (0.3f, Cheer.Stretched(1.08f)),
        (0.38f, Landing.Stretched(0.8f)), (0.55f, Waving.Stretched(1.05f)), (0.72f, WavingOut), (0.89f, Waving),
        (1.06f, WavingOut), (1.2f, Waving));

    public static readonly AnimationClip Hooray =
        Once("Hooray", [(0, Stand), .. Hop(0, Leap, 0.36f), (0.85f, Cheer.Stretched(1.03f)), (1.05f, Cheer)]);

    /// <summary>
    /// The second hop starts at 0.66, where the first one lands, so its crouch falls at 0.8. In the
    /// spin the turn is written as 50, 220, 360, a slight overshoot to 368, and 360 again. 360
    /// faces the same way as 0 but carries the number onward instead of back.
    /// </summary>
    public static readonly AnimationClip Triumph = Once("Triumph",
    [
        (0, Stand), .. Hop(0, Leap, 0.34f), .. Hop(0.66f, Leap.Mirrored, 0.34f),
        (1.5f, Crouch.Tumbled(0, -24)), (1.64f, Cheer.At(0.3f).Stretched(1.12f).Tumbled(0, 50)), (1.8f, Leap.At(0.5f).Tumbled(0, 220)),
        (2.02f, Cheer.Tumbled(0, 360)), (2.1f, Landing.Tumbled(0, 368)), (2.3f, Cheer.Stretched(1.03f).Tumbled(0, 360)),
        (2.7f, Cheer.Tumbled(0, 360)),
    ]);

    public static readonly AnimationClip Celebrate = Celebration("Celebrate", facing: 0);

    /// <summary>
    /// The four head shakes fall at 0.45, 0.61, 0.77 and 0.93, which leaves room before the key at
    /// 1.15. Raising the count to 6 would put a key at 1.25, out of order.
    /// </summary>
    public static readonly AnimationClip Wrong = Once("Wrong",
    [
        (0, Stand), (0.12f, Despair.Stretched(1.08f).Leaning(-9).Looking(-12)), (0.3f, Despair.Stretched(0.94f).Leaning(4)),
        .. Alternate(0.45f, 0.16f, 4, Despair.Leaning(3, 8).Looking(4, 14, 3), Despair.Leaning(3, -8).Looking(4, -14, -3)),
        (1.15f, Despair.Stretched(0.96f).Leaning(5).Looking(7)), (1.35f, Despair.Stretched(0.97f).Leaning(5).Looking(6)),
    ]);

    /// <summary>
    /// Thirteen jolts end at 0.07 + 12 * 0.066 = 0.862, before the slump at 1.02. Changing the
    /// count or step must keep that gap.
    /// </summary>
    public static readonly AnimationClip Electrocute = Once("Electrocute",
    [
        (0, Stand.Stretched(0.9f)), .. Alternate(0.07f, 0.066f, 13, Jolt, Jolt.Mirrored.Stretched(1.02f)), (1.02f, Slump.Stretched(0.84f)),
        (1.2f, Slump.Leaning(6, 0, 7).Looking(2, 0, 10)), (1.42f, Slump.Leaning(6, 0, -6).Looking(2, 0, -8)), (1.6f, Slump),
    ]);

    /// <summary>
    /// The hands meet at the odd keys, so 11 keys give five claps, and the clip ends with the hands
    /// apart at 10 * 0.125 = 1.25.
    /// </summary>
    public static readonly AnimationClip Clap = Once("Clap", [.. Alternate(0, 0.125f, 11, HandsApart, HandsTogether)]);

    public static readonly AnimationClip Sob = Loop("Sob", 1.7f,
        (0, Sobbing), (0.14f, Sobbing.Bobbed(0.04f).Looking(0, 4)), (0.3f, Sobbing.Looking(7, 5)),
        (0.44f, Sobbing.Bobbed(0.04f).Looking(0, -4)),
        (0.6f, Sobbing.Looking(7, -5)), (1.1f, Despair.Bobbed(0.04f).Stretched(1.03f).Looking(-14)), (1.4f, Despair.Looking(-10, 0, 4)));

    public static readonly AnimationClip Deflate = Once("Deflate",
        (0, Stand), (0.18f, Despair.Stretched(1.08f).Leaning(-8).Looking(-16)),
        (0.45f, Despair.Stretched(1.05f).Leaning(-6).Looking(-14, 0, 5)),
        (0.68f, Slump.Stretched(0.88f)), (0.9f, Slump));

    /// <summary>Endless jumping for joy, turned by <paramref name="facing"/> degrees.</summary>
    public static AnimationClip Celebration(string name, float facing) => Loop(name, 1.4f,
        [.. Hop(-0.14f, Leap, 0.42f).Concat(Hop(0.56f, Leap.Mirrored, 0.42f)).Select(key => (key.Time, key.Pose.Tumbled(0, facing)))]);

    /// <summary>
    /// Gives five keys from crouch to landing, the first 0.14 after the start and the last 0.66
    /// after it. Celebration therefore starts its first hop at -0.14 to put the crouch at exactly
    /// 0, and its second at 0.56 to put that crouch at 0.7, half of the 1.4 loop.
    /// </summary>
    static (float Time, BodyPose Pose)[] Hop(float start, BodyPose airborne, float height) =>
    [
        (start + 0.14f, Crouch), (start + 0.26f, Cheer.At(height * 0.6f).Stretched(1.13f)), (start + 0.4f, airborne.At(height)),
        (start + 0.58f, Cheer.Stretched(1.05f)), (start + 0.66f, Landing),
    ];
}
