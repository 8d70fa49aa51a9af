/*
 * Sets the local position each frame to the one held at start plus the axis scaled by the curve.
 */
namespace Pelko;

/// <summary>Adds a repeating curve to its object's position.</summary>
public sealed class TranslateOverTime : Component
{
    public Vector3 translationAxis = Vector3.UnitY;
    public Curve deltaTranslationOverTime = Curve.ThereAndBack;
    public float periodeTime = 2;

    Vector3 defaultPos;
    float time;

    protected override void OnStart() => defaultPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        // The excess is dropped: from 2.01 with a period of 2, a frame of 0.02 continues at 0.02.
        if (time >= periodeTime) time = 0;
        time += Time.Delta;
        Node.LocalPosition = defaultPos + translationAxis * deltaTranslationOverTime.Evaluate(time / periodeTime);
    }
}
