using Tavrin.VKeyboard;

namespace Pelko;

/// <summary>Pulls the camera back and down while the keyboard is up, so that every desk stays in view above it.</summary>
public sealed class KeyboardDolly(Vector3 pulledBack) : Component
{
    const float MoveTime = 0.35f;

    float progress;

    public static bool IsKeyboardUp => VKeyboard.State is VKeyboardState.Opening or VKeyboardState.Opened;

    protected override void OnFrame()
    {
        progress = Maths.MoveTowards(progress, IsKeyboardUp ? 1 : 0, Time.Delta / MoveTime);
        Node.LocalPosition = pulledBack * Ease.InOutSine.At(progress);
    }
}
