/*
 * Holds the guard, the blows and the reactions to them as timed poses. Strike builds the four
 * punches from a wind-up, a swing and a hit, and FlyingKick builds the kick; both place the hit at
 * Impact and start and end in Guard, so blows can be chained and can return to rest.
 * AvatarControllers uses the follow-up times to join one blow to the next. Shared poses come
 * before the clips because static fields are initialised in order.
 */
using static Pelko.KeyPoses;
using static Pelko.PoseClip;

namespace Pelko;

/// <summary>The motions of the duel. The opponent stands about two units ahead.</summary>
static class FightClips
{
    /// <summary>When every blow lands: the middle of the span in which the game applies its damage.</summary>
    public const float Impact = 0.46f;

    /// <summary>Where a blow that follows another begins, so that a combination lands at the pace it was asked for.</summary>
    public const float FollowUpStart = 0.24f, FollowUpAfter = 0.54f;

    /// <summary>
    /// The time of a punch's last key, so it must stay above 0.74, the key before it. The kick does
    /// not use it and ends at 1.15.
    /// </summary>
    public const float BlowDuration = 0.9f;

    /// <summary>
    /// The basis of the hit pose in all four punches: the body 0.34 forward, the left foot ahead
    /// and the right one trailing.
    /// </summary>
    static readonly BodyPose Lunge = Guard.At(0, 0.34f).Feet(new(0.2f, 0, 0.3f, Yaw: -10), new(0.24f, 0.08f, -0.38f, 32, 24));
    /// <summary>
    /// Where the idle hand stays during a punch; it serves either side, because a limb's values are
    /// not tied to left or right.
    /// </summary>
    static readonly Limb Tucked = new(0.52f, 0.74f, 0.1f, 44, 0, 0, 0.95f);
    static readonly BodyPose Loose = Guard.Leaning(2, -8).Hands(new(0.5f, 0.66f, 0.5f, 52, 0, -10), new(0.56f, 0.62f, 0.24f, 46, 0, -14));

    static readonly BodyPose Reel = Stand.At(0.06f, -0.22f).Leaning(-15, 12).Looking(-14, 8, -10)
        .Hands(new(0.74f, 0.62f, -0.1f, -30, 0, -70), new(0.72f, 0.74f, 0.5f, 60, 20, -50))
        .Feet(new(0.24f, 0, -0.14f, Yaw: 30), new(0.2f, 0.2f, 0.3f, -44, 10));

    /// <summary>
    /// The lowered Rise sinks the hips but not hands or feet, so those are placed anew here.
    /// </summary>
    static readonly BodyPose Seated = (Stand with { Rise = -0.3f }).At(0, -0.3f).Leaning(-10).Looking(-2, 0, 10)
        .Hands(new(0.62f, 0.22f, 0.02f, 60, 30, -60, 0.9f)).Feet(new(0.28f, 0.16f, 0.46f, -72, 18));

    public static readonly AnimationClip Ready = Bounce("Guard", Guard, 0.76f, 0.055f);
    public static readonly AnimationClip Idle = Bounce("Loose", Loose, 1.3f, 0.03f);

    public static readonly AnimationClip LeadJab = Strike("Lead Jab",
        windUp: Guard.At(0, -0.12f).Stretched(0.94f).Leaning(0, 12) with { Left = new(0.5f, 0.86f, 0.3f, 50, 0, 0) },
        swing: new(0.3f, 1.02f, 0.8f, 76, -4, 0, 1.1f),
        hit: Lunge.Leaning(11, -26).Looking(-10, 22).Hands(new(0.08f, 1.16f, 1.18f, 84, -6, 0, 1.25f), Tucked));

    public static readonly AnimationClip CrossPunch = Strike("Cross Punch",
        windUp: Guard.At(0, -0.16f).Stretched(0.92f).Leaning(-4, -36)
            .Looking(-2, 26) with
        { Right = new(0.66f, 0.92f, -0.34f, 70, 0, -10, 1.1f) },
        swing: new(0.5f, 1.0f, 0.5f, 80, -8, 0, 1.15f),
        hit: Lunge.Leaning(14, 30).Looking(-12, -24).Hands(Tucked, new(0.02f, 1.14f, 1.2f, 86, -8, 0, 1.32f)),
        isLeft: false);

    public static readonly AnimationClip Hook = Strike("Hook",
        windUp: Guard.At(0, -0.08f).Stretched(0.92f).Leaning(2, 34, -6)
            .Looking(-4, -22) with
        { Left = new(0.92f, 0.98f, -0.2f, 80, 50, 0, 1.1f) },
        swing: new(0.92f, 1.16f, 0.76f, 86, -10, 0, 1.2f),
        hit: Lunge.Leaning(10, -40, 7).Looking(-8, 28).Hands(new(0.02f, 1.22f, 1.16f, 88, -72, 0, 1.3f), Tucked));

    /// <summary>
    /// At replaces the travel of Lunge rather than adding to it, so this hit is 0.16 high and 0.42
    /// forward.
    /// </summary>
    public static readonly AnimationClip Uppercut = Strike("Uppercut",
        windUp: Guard.Stretched(0.82f).Leaning(16, -26).Looking(-14, 18) with { Right = new(0.56f, 0.36f, -0.06f, 140, 0, 0, 1.1f) },
        swing: new(0.3f, 0.56f, 0.82f, 84, 0, 0, 1.2f),
        hit: Lunge.At(0.16f, 0.42f).Stretched(1.1f).Leaning(-4, 26).Looking(-12, -20)
            .Hands(Tucked, new(0.06f, 1.14f, 1.04f, 16, 0, 0, 1.34f)),
        isLeft: false);

    public static readonly AnimationClip MmaKick = FlyingKick();

    public static readonly AnimationClip Hit = Once("Hit",
        (0, Guard), (0.04f, Reel.Stretched(0.92f)), (0.11f, Reel.Stretched(1.04f)),
        (0.24f, Reel.At(0, -0.3f).Leaning(-11, 8).Looking(-6, 0, 6)),
        (0.42f, Guard.At(0, -0.14f).Stretched(0.93f).Leaning(12, -12)), (0.6f, Guard));

    /// <summary>
    /// The yaw runs through 200 to 360 and stays there, since a 0 after the turn would unwind it. A
    /// full turn faces the same way as the 0 with which Dazed starts. The stretch swings less at
    /// each landing, 0.76 and then 0.92, until the body settles.
    /// </summary>
    public static readonly AnimationClip KnockOut = Once("Knock Out",
        (0, Guard), (0.04f, Reel.Stretched(0.88f)), (0.12f, Reel.Stretched(1.08f)),
        (0.4f, Reel.At(0.9f, -0.3f).Tumbled(-26, 200, 8)), (0.7f, Seated.At(0.06f, -0.3f).Stretched(1.08f).Tumbled(-8, 360)),
        (0.78f, Seated.Stretched(0.76f).Tumbled(0, 360)), (0.94f, Seated.At(0.16f, -0.3f).Stretched(1.05f).Tumbled(0, 360)),
        (1.08f, Seated.Stretched(0.92f).Tumbled(0, 360)), (1.25f, Seated.Tumbled(0, 360)));

    public static readonly AnimationClip Dazed = Loop("Dazed", 2,
        (0, Seated.Leaning(-8, 0, 6)), (0.5f, Seated.Leaning(-1).Looking(6)),
        (1, Seated.Leaning(-8, 0, -6).Looking(-2, 0, -10)), (1.5f, Seated.Leaning(-14).Looking(-10)));

    /// <summary>
    /// Ends in Loose, not Guard, because the state that plays it returns to Idle, whose clip
    /// bounces around Loose.
    /// </summary>
    public static readonly AnimationClip ShakeOff = Once("Shake Off",
    [
        (0, Guard), (0.12f, Loose.Stretched(0.92f).Looking(8)),
        .. Alternate(0.26f, 0.14f, 4, Loose.Stretched(0.96f).Looking(6, 20), Loose.Stretched(0.96f).Looking(6, -20)), (0.95f, Loose),
    ]);

    /// <summary>
    /// One cycle holds two hops: low at the start and the half, high at the quarters. With 0.76 and
    /// 0.055 the keys fall at 0, 0.19, 0.38 and 0.57, and the body drifts 0.11 forward and back.
    /// The pose should have no travel of its own, since At replaces it.
    /// </summary>
    static AnimationClip Bounce(string name, BodyPose pose, float duration, float height) => Loop(name, duration,
        (0, pose.Bobbed(-height).Stretched(0.975f).Tumbled(0, 0, 1.5f)), (duration / 4, pose.At(height, height).Stretched(1.015f)),
        (duration / 2, pose.At(0, height * 2).Bobbed(-height).Stretched(0.975f).Tumbled(0, 0, -1.5f)),
        (duration * 3 / 4, pose.At(height, height).Stretched(1.015f)));

    /// <summary>
    /// The keys fall at 0, 0.2, 0.34, 0.41, 0.46, 0.53, 0.74 and 0.9. The wind-up is held from 0.2
    /// to 0.34, sinking slightly, so a follow-up entered at 0.24 is already wound up. isLeft must
    /// name the hand that the hit pose extends.
    /// </summary>
    static AnimationClip Strike(string name, BodyPose windUp, Limb swing, BodyPose hit, bool isLeft = true)
    {
        // Halfway the body is at half the hit's height plus 0.04: 0.04 for the level punches and
        // 0.12 for the uppercut.
        var halfway = Guard.At(hit.Travel.Y / 2 + 0.04f, 0.14f).Stretched(1.03f).Hands(isLeft ? swing : Tucked, isLeft ? Tucked : swing);
        return Blow(name, Impact,
            (0, Guard), (0.2f, windUp), (Impact - 0.12f, windUp.Stretched(windUp.Stretch - 0.02f)), (Impact - 0.05f, halfway),
            (Impact, hit), (Impact + 0.07f, hit), (0.74f, Guard.At(0, 0.06f).Stretched(0.95f)), (BlowDuration, Guard));
    }

    static AnimationClip FlyingKick()
    {
        var coiled = Guard.At(0, -0.2f).Stretched(0.78f).Tumbled(0, -30).Hands(new(0.62f, 0.6f, -0.1f, 60, 0, -40));
        // The yaw rises from -30 through 170 to 360, so the body keeps turning one way; the keys
        // after the kick repeat 360 to avoid a spin back.
        var kick = Stand.At(0.42f, 0.42f).Tumbled(-34, 360).Leaning(8).Looking(16)
            .Hands(new(0.8f, 1.1f, -0.1f, 0, 0, -50), new(0.7f, 0.8f, 0.3f, 40, 0, -30))
            .Feet(new(0.2f, 0.14f, -0.1f, 40), new(0.04f, 0.3f, 0.86f, -56, 0, 0, 1.9f));
        // The kick shares Impact with the punches, so the same follow-up times suit it, but its
        // pose is held for 0.14 instead of 0.07.
        return Blow("Mma Kick", Impact,
            (0, Guard), (0.2f, coiled), (0.34f, Guard.At(0.56f, 0.1f).Stretched(1.12f).Tumbled(-10, 170)),
            (Impact, kick), (Impact + 0.14f, kick),
            (0.84f, Guard.At(0, 0.1f).Tumbled(0, 360)), (0.92f, Guard.Stretched(0.84f).Tumbled(0, 360)), (1.15f, Guard.Tumbled(0, 360)));
    }
}
