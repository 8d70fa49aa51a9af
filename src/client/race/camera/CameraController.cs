namespace Pelko.Race;

/// <summary>
/// Switches the race camera between its shots, and keeps the belt in the middle as the player moves across it. While a bot is
/// about to be swept off the back edge, and the question card would hide it, the follow shot looks back just enough to show it
/// fall above the card.
/// </summary>
public sealed class CameraController : Component
{
    public const string StartState = "Start", FollowState = "Follow", FallState = "Fall";

    /// <summary>How far behind the followed player the card's top edge cuts the belt, for a body's middle.</summary>
    public const float HiddenBehind = 3.5f;

    /// <summary>How far in front of that cut the back edge is shown, so that a body dropping from it stays above the card a while.</summary>
    public const float EdgeLead = 4.5f;

    /// <summary>The farthest behind the player that a fall is brought into the picture; further back the belt is out of it anyway.</summary>
    public const float FarthestFall = 8;

    /// <summary>What a fall at <see cref="FarthestFall"/> needs; the player then stands in the picture's upper half.</summary>
    public const float MaxLookBack = FarthestFall - HiddenBehind + EdgeLead;

    /// <summary>A bot this close to the back edge is about to be swept off it.</summary>
    const float AboutToFall = 1.5f;

    public ConveyorBelt conveyorBelt = null!;
    public VirtualCamera virtualCamera = null!;
    public SceneNode target = null!;
    public SceneNode bots = null!;
    public Animator animator = null!;
    public float maximumTargetPositiveXOffset = 1.8f, maximumTargetNegativeXOffset = -0.5f, offsetByMeter = 1;

    float conveyorCenterX, lookBack;
    bool isFollowing;
    Composer camComposer = null!;

    /// <summary>How far back the follow shot is looking now.</summary>
    public float LookBack => lookBack;

    public void FollowPlayer() => Play(FollowState);
    public void ResetCams() => Play(StartState);
    public void HandleLoseByDistance() => Play(FallState);

    /// <summary>Each shot sets the rig's offsets afresh.</summary>
    public void HandleShotEntered() => lookBack = 0;

    protected override void OnStart()
    {
        conveyorCenterX = conveyorBelt.Bounds.Centre.X;
        camComposer = virtualCamera.Composer;
        Frame();
    }

    protected override void OnFrame() => Frame();

    void Play(string state)
    {
        isFollowing = state == FollowState;
        animator.Play(state);
    }

    void Frame()
    {
        float toCentre = (conveyorCenterX - target.Position.X) * offsetByMeter;
        float offset = Math.Clamp(toCentre, maximumTargetNegativeXOffset, maximumTargetPositiveXOffset);
        camComposer.TrackedObjectOffset = camComposer.TrackedObjectOffset with { X = offset };

        // The rig eases the camera toward its offsets.
        float back = WantedLookBack() - lookBack;
        lookBack += back;
        virtualCamera.FollowOffset -= new Vector3(0, 0, back);
        camComposer.TrackedObjectOffset -= new Vector3(0, 0, back);
    }

    float WantedLookBack()
    {
        if (!isFollowing || bots is null) return 0;
        float edge = conveyorBelt.StartZPosition;
        float wanted = target.Position.Z - HiddenBehind - edge + EdgeLead;
        if (wanted <= 0 || wanted > MaxLookBack) return 0;
        foreach (var node in bots.Children)
            if (node.SceneObject.Get<Runner>() is { } bot && IsAboutToFall(bot, edge)) return wanted;
        return 0;
    }

    /// <summary>Running to within a stride of the edge, or already gone over it and dropping.</summary>
    static bool IsAboutToFall(Runner bot, float edge) => bot.IsRunning
        ? bot.Node.Position.Z < edge + AboutToFall
        : bot.Node.Position.Z <= edge && bot.avatarGO.Node.Position.Y < 0;
}
