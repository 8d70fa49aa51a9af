namespace Pelko;

/// <summary>Sits on the animated model and sounds each punch at the frame of its impact.</summary>
public sealed class StandardAvatarEventHandler(StandardGameAvatar targetAvatar) : Component
{
    public void HandlePunchHit(AnimationClip clip)
    {
        Log.Info("AvatarEventHandler - HandlePunchHit()");
        targetAvatar.Animator.HandlePunchHit(clip);
    }
}
