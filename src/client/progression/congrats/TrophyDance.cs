/*
 * Loops a 1.5-second dance of two hops, the second starting at 0.75 with the leap mirrored, and
 * sets a happy mood when the state is entered.
 */
using static Pelko.KeyPoses;

namespace Pelko;

/// <summary>A winner's hops, with the left hand kept high and closed round the trophy.</summary>
static class TrophyDance
{
    /// <summary>
    /// Must stay above Clip, and Clip above Controller, since static initialisers run in the order
    /// written.
    /// </summary>
    static readonly Limb Holding = new(0.9f, 1.16f, 0.34f, Roll: -20, Size: 1.1f);

    static readonly AnimationClip Clip = PoseClip.Loop("Trophy Dance", 1.5f, [.. Hop(0, Leap), .. Hop(0.75f, Leap.Mirrored)]);

    public static AnimatorController Controller { get; } = new(new AnimatorState("Dance", Clip)
    {
        Behaviours = [StateBehaviour.Entering(animator => animator.SceneObject.GetInParent<RestingFace>()?.Mood = FaceMood.Happy)],
    });

    /// <summary>
    /// Left is replaced after any mirroring, so the trophy hand stays up in both hops.
    /// </summary>
    static (float Time, BodyPose Pose)[] Hop(float start, BodyPose airborne) =>
    [
        (start, Landing.Stretched(0.92f) with { Left = Holding.Moved(0, -0.16f, 0) }),
        (start + 0.16f, Cheer.At(0.14f).Stretched(1.07f) with { Left = Holding }),
        (start + 0.34f, airborne.At(0.24f) with { Left = Holding.Moved(0, 0.1f, 0) }),
        (start + 0.6f, Cheer with { Left = Holding }),
    ];
}
