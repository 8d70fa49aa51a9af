/*
 * After a one-off delay, sets the scale each frame to the one found at wake-up plus scaleAxis
 * times the curve's value.
 */
namespace Pelko;

/// <summary>Adds a repeating curve to its object's scale.</summary>
public sealed class ScaleOverTime : Component
{
    public Vector3 scaleAxis = Vector3.UnitY;
    public Curve deltaScaleOverTime = Curve.ThereAndBack;
    public float periodeTime = 2, delay;

    Vector3 defaultScale;
    float time;

    protected override void OnAwake() => defaultScale = Node.LocalScale;

    protected override void OnFrame()
    {
        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }
        // Tested before the addition, so a period's last sample may pass 1: 1.99 plus 0.02 gives
        // 2.01 / 2 = 1.005.
        if (time >= periodeTime) time = 0;
        time += Time.Delta;
        Node.LocalScale = defaultScale + scaleAxis * deltaScaleOverTime.Evaluate(time / periodeTime);
    }
}
