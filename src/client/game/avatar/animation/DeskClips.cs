/*
 * Each clip is a list of times and poses, the poses being altered copies of AtDesk. The limbs and
 * poses at the top must stay above the clips, since static fields are initialised in order. Loops
 * are given a duration longer than their last key, which leaves time to return to the first.
 */
using static Pelko.KeyPoses;
using static Pelko.PoseClip;

namespace Pelko;

/// <summary>The motions of a player behind a desk, whose buzzer is under the left hand.</summary>
static class DeskClips
{
    /// <summary>
    /// Matches CharacterTemplate.BuzzerPlace, (0.51, 0.82, 0.88), to within 0.08; move one without
    /// the other and the hand misses the buzzer.
    /// </summary>
    static readonly Limb OnBuzzer = new(0.51f, 0.86f, 0.8f, 84, 0, 0, 1.25f, Open: true);
    static readonly BodyPose Ready = AtDesk.Leaning(6).Looking(-12, 0, -4) with { Left = new(0.56f, 1.04f, 0.66f, 46, -10, 8, Open: true) };
    static readonly BodyPose Slam = AtDesk.Stretched(0.93f).Leaning(12, -12, -5).Looking(-14, 10) with { Left = OnBuzzer };
    static readonly BodyPose Thinking = AtDesk.Looking(-10, 10, 9) with { Right = new(0.24f, 0.9f, 0.54f, 10, 0, 24) };

    public static readonly AnimationClip Idle = Loop("Idle", 3.2f,
        (0, AtDesk.Looking(-6, -5, 4).Leaning(0, 0, -1)),
        (0.8f, AtDesk.Looking(-9, 0, 1) with { Rise = 0.03f, Left = AtDesk.Left.Moved(0, 0.03f, 0) }),
        (1.6f, AtDesk.Looking(-6, 5, -4).Leaning(0, 0, 1)),
        (2.4f, AtDesk.Looking(-9, 0, -1) with { Rise = 0.03f, Right = AtDesk.Right.Moved(0, 0.03f, 0) }));

    public static readonly AnimationClip Focus = Loop("Focus", 1.6f,
        (0, Ready),
        (0.4f, Ready.Looking(-14, 2, -2) with { Rise = 0.02f, Left = Ready.Left.Moved(0.01f, 0.06f, 0) }),
        (0.8f, Ready.Looking(-12, 0, 1)),
        (1.2f, Ready.Looking(-14, -2, -2) with { Rise = 0.02f, Left = Ready.Left.Moved(-0.01f, 0.05f, 0) }));

    /// <summary>
    /// The hand goes up at 0.06 and is down at 0.13, when the body is squashed most, to 0.89. The
    /// remaining keys also derive from Slam, so the hand stays on the buzzer.
    /// </summary>
    public static readonly AnimationClip Buzz = Once("Buzz",
        (0, Ready),
        (0.06f, AtDesk.Stretched(1.07f).Leaning(-4, 8, 4)
            .Looking(-12) with
        { Left = new(0.74f, 1.44f, 0.56f, 14, 0, -10, 1.3f, Open: true) }),
        (0.13f, Slam.Stretched(0.89f)), (0.24f, Slam.Stretched(0.98f)), (0.5f, Slam.Stretched(0.97f).Looking(-16, 8, 3)));

    /// <summary>
    /// The poses given to Alternate differ by 0.06 in the left hand's height and barely in the
    /// body, so the hand taps; the later keys turn the head to the other side.
    /// </summary>
    public static readonly AnimationClip Think = Loop("Think", 2.4f,
    [
        .. Alternate(0, 0.2f, 5, Thinking, Thinking with { Rise = 0.01f, Left = Thinking.Left.Moved(0, 0.06f, 0) }),
        (1.3f, Thinking.Looking(-13, -9, -3) with { Rise = 0.03f }), (1.9f, Thinking.Looking(-11, -11, -5)),
    ]);
}
