using Tavrin.VKeyboard;

namespace Pelko;

/// <summary>Pulls the camera back and down while the keyboard is up, so that every desk stays in view above it.</summary>
public sealed class KeyboardDolly(Vector3 pulledBack) : Component
{
    const float MoveTime = 0.35f;

    float progress;

    protected override void OnFrame()
    {
        progress = Maths.MoveTowards(progress, VKeyboard.IsOpen ? 1 : 0, Time.Delta / MoveTime);
        Node.LocalPosition = pulledBack * Ease.InOutSine.At(progress);
    }
}
