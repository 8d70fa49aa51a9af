/*
 * Polls the gyroscope each frame and, when its attitude has changed, stores it and raises an event
 * with the same rotation expressed relative to the heading; without a gyroscope enabled at
 * wake-up, both rotations stay at identity.
 */
namespace Pelko;

/// <summary>Reports how the device is tilted, where it has a gyroscope.</summary>
public sealed class GyroManager : Component
{
    Gyroscope? gyroscope;
    bool isGyroActive;

    public event QuaternionSceneEvent? OnRotationChanged;

    public Quaternion CurrentRotation { get; private set; } = Quaternion.Identity;
    public Quaternion CurrentRotationInDeviceReferential { get; private set; } = Quaternion.Identity;

    protected override void OnAwake()
    {
        gyroscope = Gyroscope.Device;
        gyroscope?.Enabled = true;
        isGyroActive = gyroscope is { Enabled: true };
    }

    protected override void OnFrame()
    {
        if (!isGyroActive || gyroscope!.Attitude == CurrentRotation) return;
        CurrentRotation = gyroscope.Attitude;
        var heading = Maths.Euler(0, 0, CurrentRotation.ToEuler().Z);
        // Conjugating by the heading keeps the angle of the rotation and only turns its axis about
        // Z.
        CurrentRotationInDeviceReferential = Quaternion.Inverse(heading) * CurrentRotation * heading;
        OnRotationChanged?.Invoke(CurrentRotationInDeviceReferential);
    }
}
