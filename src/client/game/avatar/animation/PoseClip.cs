/*
 * Turns a list of timed whole-body poses into an animation clip with one track per joint property.
 * Once, Blow and Loop choose the length, the lag and whether the clip repeats, and all of them
 * pass their keys to Tracks, which reads one value out of each pose for each track. Keys must not
 * be empty, since the first or last one is indexed directly. Alternate only makes keys, for
 * callers to spread into a longer list.
 */
namespace Pelko;

/// <summary>Turns timed poses into a clip. The head and hands trail the body, which gives every motion its follow-through.</summary>
static class PoseClip
{
    /// <summary>
    /// In seconds. Loop also caps its lag at a twelfth of the duration, so a 0.56 s loop trails by
    /// about 0.047 and only loops of 0.96 s or longer get the full 0.08.
    /// </summary>
    const float LoopLag = 0.08f, ActionLag = 0.025f;

    /// <summary>
    /// The length is the time of the last key given, not the largest time, so the keys have to end
    /// with the latest one.
    /// </summary>
    public static AnimationClip Once(string name, params (float Time, BodyPose Pose)[] keys) =>
        new(name, keys[^1].Time, Tracks(keys, ActionLag));

    /// <summary>A blow, whose one event is its impact. Nothing trails, so that the glove arrives with the sound.</summary>
    public static AnimationClip Blow(string name, float impact, params (float Time, BodyPose Pose)[] keys) =>
        new(name, keys[^1].Time, Tracks(keys, lag: 0)) { EventTimes = [impact] };

    /// <summary>Comes back to its first pose at <paramref name="duration"/>.</summary>
    public static AnimationClip Loop(string name, float duration, params (float Time, BodyPose Pose)[] keys) =>
        new(name, duration, Tracks([.. keys, (duration, keys[0].Pose)], Math.Min(LoopLag, duration / 12))) { Loops = true };

    /// <summary>Keys that go to and fro between two poses.</summary>
    public static IEnumerable<(float, BodyPose)> Alternate(float start, float step, int count, BodyPose first, BodyPose second) =>
        Enumerable.Range(0, count).Select(i => (start + i * step, i % 2 == 0 ? first : second));

    /// <summary>
    /// Every track gets a key for every pose, so a joint that doesn't move still holds its place.
    /// The local functions share the keys and the lag of this call.
    /// </summary>
    static Track[] Tracks((float Time, BodyPose Pose)[] keys, float lag)
    {
        // Width and depth shrink by the root of the stretch, which keeps the volume: a stretch of
        // 1.21 gives 1 / 1.1 = 0.91 on both, and 1.21 * 0.91 * 0.91 is about 1. The lean is split
        // in equal halves between hips and chest, so that the back bends instead of tipping at one
        // joint.
        return
        [
            Of(Joints.Core, NodeProperty.Position, pose => pose.Travel + Vector3.UnitY * Joints.CoreHeight),
            Of(Joints.Core, NodeProperty.Rotation, pose => pose.Tumble),
            Of(Joints.Stance, NodeProperty.Scale, pose => new Vector3(1 / MathF.Sqrt(pose.Stretch)) with { Y = pose.Stretch }),
            Of(Joints.Hips, NodeProperty.Position, pose => Vector3.UnitY * (Joints.HipHeight + pose.Rise)),
            Of(Joints.Hips, NodeProperty.Rotation, pose => pose.Lean / 2),
            Of(Joints.Chest, NodeProperty.Rotation, pose => pose.Lean / 2),
            Of(Joints.Neck, NodeProperty.Rotation, pose => pose.Head, lag),
            .. Hand(Joints.LeftHand, Joints.LeftGrip, 1, pose => pose.Left),
            .. Hand(Joints.RightHand, Joints.RightGrip, -1, pose => pose.Right),
            .. Foot(Joints.LeftFoot, 1, pose => pose.LeftFoot),
            .. Foot(Joints.RightFoot, -1, pose => pose.RightFoot),
        ];

        Track Of(string joint, NodeProperty property, Func<BodyPose, Vector3> read, float trail = 0) =>
            new(joint, property, Array.ConvertAll(keys, key => (key.Time, read(key.Pose)))) { Lag = trail };

        // Rotation trails half as long again as position, so the wrist settles last. The grip
        // moves one unit along x for an open hand and back to zero for a closed one.
        Track[] Hand(string joint, string grip, int side, Func<BodyPose, Limb> limb) =>
        [
            Of(joint, NodeProperty.Position, pose => limb(pose).Position(side), lag),
            Of(joint, NodeProperty.Rotation, pose => limb(pose).Angles(side), lag * 1.5f),
            Of(joint, NodeProperty.Scale, pose => new Vector3(limb(pose).Size), lag),
            Of(grip, NodeProperty.Position, pose => limb(pose).Open ? Vector3.UnitX : Vector3.Zero, lag),
        ];

        // Feet get no lag, so they stay in time with the body and don't slide after a landing.
        Track[] Foot(string joint, int side, Func<BodyPose, Limb> limb) =>
        [
            Of(joint, NodeProperty.Position, pose => limb(pose).Position(side)),
            Of(joint, NodeProperty.Rotation, pose => limb(pose).Angles(side)),
            Of(joint, NodeProperty.Scale, pose => new Vector3(limb(pose).Size)),
        ];
    }
}
