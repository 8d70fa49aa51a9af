/*
 * Places its object at an offset from the target each frame and then turns it, as long as
 * following is on and the target exists.
 */
namespace Pelko;

/// <summary>Keeps its object at an offset from a target, and turned toward it.</summary>
public sealed class FollowTarget : Component
{
    public SceneNode? target;
    public Vector3 followTargetOffset = new(0, 1, 4), lookAtTargetOffset = new(0, 1, 0);
    public bool lookAtTarget = true, moveRespectivelyToTargetRotation;

    bool isFollowing;

    public void SetTarget(SceneNode? target) => this.target = target;

    /// <summary>
    /// Without a target this changes nothing, so a target first set after OnStart needs another
    /// call.
    /// </summary>
    public void StartFollowing() => isFollowing |= target is not null;

    public void StopFollowing() => isFollowing = false;

    protected override void OnStart() => StartFollowing();

    protected override void OnFrame()
    {
        if (!isFollowing || target is not { SceneObject.IsDestroyed: false }) return;
        // Through TransformPoint the offset turns with the target; otherwise it keeps to the
        // world's axes, so a target at (5, 0, 0) puts the object at (5, 1, 4).
        Node.Position = moveRespectivelyToTargetRotation ? target.TransformPoint(followTargetOffset) : target.Position + followTargetOffset;
        // Comes after the move, because the direction depends on the new position.
        if (lookAtTarget) Node.LookAt(target.Position + lookAtTargetOffset);
    }
}
