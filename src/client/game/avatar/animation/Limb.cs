namespace Pelko;

/// <summary>
/// Where a hand or foot is, written for the left side. At no turn a hand points up, palm forward, and a foot stands flat.
/// </summary>
readonly record struct Limb(float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Roll = 0, float Size = 1, bool Open = false)
{
    public Vector3 Position(int side) => new(X * side, Y, Z);

    public Vector3 Angles(int side) => new(Pitch, Yaw * side, Roll * side);

    public Limb Moved(float x, float y, float z) => this with { X = X + x, Y = Y + y, Z = Z + z };
}
