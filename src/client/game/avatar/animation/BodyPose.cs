namespace Pelko;

/// <summary>One key of a clip: the whole body at an instant. Angles are pitch (forward), yaw (to the left) and roll.</summary>
sealed record BodyPose
{
    public Vector3 Travel { get; init; }
    public Vector3 Tumble { get; init; }

    /// <summary>The height as a share of the usual; the width keeps the volume.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How far the hips, and all they carry, are raised above the feet's usual distance.</summary>
    public float Rise { get; init; }

    public Vector3 Lean { get; init; }
    public Vector3 Head { get; init; } = new(-4, 0, 0);
    public Limb Left { get; init; } = new(0.55f, 0.52f, 0.08f, Roll: -148);
    public Limb Right { get; init; } = new(0.55f, 0.52f, 0.08f, Roll: -148);
    public Limb LeftFoot { get; init; } = new(0.2f, 0, 0, Yaw: 14);
    public Limb RightFoot { get; init; } = new(0.2f, 0, 0, Yaw: 14);

    public BodyPose Mirrored => this with
    {
        Travel = Travel with { X = -Travel.X },
        Tumble = Mirror(Tumble),
        Lean = Mirror(Lean),
        Head = Mirror(Head),
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    public BodyPose At(float y, float z = 0) => this with { Travel = new Vector3(0, y, z) };

    public BodyPose Tumbled(float pitch, float yaw = 0, float roll = 0) => this with { Tumble = new Vector3(pitch, yaw, roll) };

    public BodyPose Stretched(float stretch) => this with { Stretch = stretch };

    public BodyPose Leaning(float pitch, float yaw = 0, float roll = 0) => this with { Lean = new Vector3(pitch, yaw, roll) };

    public BodyPose Looking(float pitch, float yaw = 0, float roll = 0) => this with { Head = new Vector3(pitch, yaw, roll) };

    public BodyPose Hands(Limb left, Limb? right = null) => this with { Left = left, Right = right ?? left };

    public BodyPose Feet(Limb left, Limb? right = null) => this with { LeftFoot = left, RightFoot = right ?? left };

    /// <summary>Raises or sinks everything but the feet.</summary>
    public BodyPose Bobbed(float rise) => this with { Rise = Rise + rise, Left = Left.Moved(0, rise, 0), Right = Right.Moved(0, rise, 0) };

    static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
