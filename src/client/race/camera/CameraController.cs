namespace Pelko.Race;

/// <summary>Switches the race camera between its shots, and keeps the belt in the middle as the player moves across it.</summary>
public sealed class CameraController : Component
{
    public const string StartState = "Start", FollowState = "Follow", FallState = "Fall";

    public ConveyorBelt conveyorBelt = null!;
    public VirtualCamera virtualCamera = null!;
    public SceneNode target = null!;
    public Animator animator = null!;
    public float maximumTargetPositiveXOffset = 1.8f, maximumTargetNegativeXOffset = -0.5f, offsetByMeter = 1;

    float conveyorCenterX;
    Composer camComposer = null!;

    public void FollowPlayer() => animator.Play(FollowState);
    public void ResetCams() => animator.Play(StartState);
    public void HandleLoseByDistance() => animator.Play(FallState);

    protected override void OnStart()
    {
        conveyorCenterX = conveyorBelt.Bounds.Centre.X;
        camComposer = virtualCamera.Composer;
        Frame();
    }

    protected override void OnFrame() => Frame();

    void Frame()
    {
        float toCentre = (conveyorCenterX - target.Position.X) * offsetByMeter;
        float offset = Math.Clamp(toCentre, maximumTargetNegativeXOffset, maximumTargetPositiveXOffset);
        camComposer.TrackedObjectOffset = camComposer.TrackedObjectOffset with { X = offset };
    }
}
