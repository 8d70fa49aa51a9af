/*
 * Turns an input rotation into a small, clamped swing around the pivot.
 * HandleDesiredRotationChanged measures the tilt against a neutral rotation and sets the target,
 * and OnFrame eases the object towards it. When the tilt stays small for timeToWaitBeforeReset
 * seconds, the latest input becomes the new neutral.
 */
namespace Pelko;

/// <summary>Swings its object a little about a pivot as an input tilts, and eases back once the input rests.</summary>
public sealed class InputBasedRotationner : Component
{
    public SceneNode? pivot;
    public float maxXRotation = 2, maxYRotation = 5, rotationSpeed = 20, smoothTime = 0.3f;
    public float timeToWaitBeforeReset = 0.3f, resetAccuracyIndex = 8;
    public bool invertX, invertY = true;

    bool hasReceivedData;
    float velocityX, velocityY, timeToReset;
    Vector2 currentRotation, lastRotation, desiredXYRotation, lastDesiredXYRotation;
    Quaternion referential, lastInputRotation;

    public void HandleDesiredRotationChanged(Quaternion rotation)
    {
        lastInputRotation = rotation;
        // The first input only defines the neutral rotation, as there is nothing yet to measure a
        // tilt against.
        if (!hasReceivedData)
        {
            hasReceivedData = true;
            Recentre();
            return;
        }
        var tilt = (rotation * Quaternion.Inverse(referential)).ToEuler();
        desiredXYRotation = new Vector2(Limit(tilt.X, invertX, maxXRotation), Limit(tilt.Y, invertY, maxYRotation));
        // Two equal samples of length d sum to 2d, so with the default 8 a steady tilt of about
        // 1.42 or more keeps restarting the countdown.
        if ((lastDesiredXYRotation + desiredXYRotation).LengthSquared() >= resetAccuracyIndex) timeToReset = timeToWaitBeforeReset;
        lastDesiredXYRotation = desiredXYRotation;
    }

    protected override void OnFrame()
    {
        Swing();
        if (!hasReceivedData) return;
        timeToReset -= Time.Delta;
        if (timeToReset <= 0) Recentre();
    }

    static float Limit(float angle, bool invert, float most)
    {
        // Brings 350 to -10, so that a slight negative tilt is not clamped at the positive limit.
        if (angle > 180) angle -= 360;
        return Math.Clamp(invert ? angle : -angle, -most, most);
    }

    void Swing()
    {
        if (pivot is null) return;
        currentRotation = new Vector2(
            Maths.SmoothDamp(lastRotation.X, desiredXYRotation.X, ref velocityX, smoothTime, Time.Delta, rotationSpeed),
            Maths.SmoothDamp(lastRotation.Y, desiredXYRotation.Y, ref velocityY, smoothTime, Time.Delta, rotationSpeed));
        var step = currentRotation - lastRotation;
        lastRotation = currentRotation;

        // Only this frame's step is applied, because the node already holds the earlier ones.
        var turn = Maths.Euler(step.X, step.Y, 0);
        Node.Position = pivot.Position + Vector3.Transform(Node.Position - pivot.Position, turn);
        Node.EulerAngles = (turn * Node.Rotation).ToEuler() with { Z = 0 };
    }

    void Recentre()
    {
        // lastRotation is left alone, so Swing eases back from the present angle instead of
        // jumping.
        desiredXYRotation = currentRotation = Vector2.Zero;
        referential = lastInputRotation;
        timeToReset = timeToWaitBeforeReset;
    }
}
