namespace Tavrin.Engine;

/// <summary>Carries its object after a target and aims it, on springs, so that a change of offsets is a camera move.</summary>
public sealed class VirtualCamera(SceneNode target) : Component
{
    Vector3 aim, eyeVelocity, aimVelocity;
    bool isPlaced;

    public Composer Composer { get; } = new();
    public Vector3 FollowOffset { get; set; }

    /// <summary>How much of the target's position the camera takes over, axis by axis.</summary>
    public Vector3 FollowAxes { get; set; } = Vector3.One;

    /// <summary>About how many seconds the camera lags behind.</summary>
    public float Damping { get; set; } = 0.45f;

    protected override void OnLateFrame()
    {
        var position = target.Position;
        var (wantedEye, wantedAim) = (position * FollowAxes + FollowOffset, position + Composer.TrackedObjectOffset);
        Node.Position = isPlaced ? Approach(Node.Position, wantedEye, ref eyeVelocity) : wantedEye;
        aim = isPlaced ? Approach(aim, wantedAim, ref aimVelocity) : wantedAim;
        isPlaced = true;
        Node.LookAt(aim);
    }

    Vector3 Approach(Vector3 current, Vector3 wanted, ref Vector3 velocity) => new(
        Maths.SmoothDamp(current.X, wanted.X, ref velocity.X, Damping, Time.Delta),
        Maths.SmoothDamp(current.Y, wanted.Y, ref velocity.Y, Damping, Time.Delta),
        Maths.SmoothDamp(current.Z, wanted.Z, ref velocity.Z, Damping, Time.Delta));
}
