/*
 * Drives all its children from one clock, so they turn, bob and scale as a single ring.
 */
namespace Pelko;

/// <summary>Circles its children above the head that it hangs on, then removes itself.</summary>
sealed class CirclingStars(float lifetime) : Component
{
    const float Radius = 0.66f, AboveHead = 0.56f, DegreesPerSecond = 200, GrowTime = 0.4f;

    float time;

    protected override void OnLateFrame()
    {
        time += Time.Delta;
        if (time >= lifetime) SceneObject.Destroy();
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.UnitY * AboveHead, Quaternion.Identity);
        // The smaller of time gone and time left drives the scale: with a lifetime of 15 s it
        // grows until 0.4 s and shrinks from 14.6 s.
        Node.LocalScale = new Vector3(Ease.OutBack.At(Math.Min(time, lifetime - time) / GrowTime));
        for (int i = 0; i < Node.Children.Count; i++)
        {
            // Four children sit 90 degrees apart. Doubling the azimuth in the sine makes each one
            // rise and dip twice per turn.
            float azimuth = time * DegreesPerSecond + i * 360f / Node.Children.Count;
            Node.Children[i].LocalPosition = Geometry.Direction(azimuth, 9 * MathF.Sin(azimuth * 2 * Maths.Degree)) * Radius;
        }
    }
}
