namespace Pelko;

/// <summary>Shows a list row's ground on the current row and on a pressed one, and half of it on a hovered one.</summary>
public sealed class RowLight(Button button, Image ground, bool isCurrent) : Component
{
    const float Hovered = 0.45f;

    protected override void OnLateFrame() => ground.Color = Color.White.WithAlpha(
        isCurrent || button.State == ButtonState.Pressed ? 1 : button.State == ButtonState.Hovered ? Hovered : 0);
}
