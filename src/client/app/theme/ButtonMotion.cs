/*
 * Each late frame picks a scale from the button's state and eases the body to it; disabling resets
 * scale and ease to rest.
 */
namespace Pelko;

/// <summary>Lifts a button under the pointer, sinks its face into the lip when pressed, and lets it spring back.</summary>
public sealed class ButtonMotion(Button button, SceneNode body, RectNode? face) : Component
{
    const float SinkTime = 0.06f, SpringTime = 0.18f;

    float from = 1, to = 1, progress = 1;

    protected override void OnDisable()
    {
        (from, to, progress) = (1, 1, 1);
        body.LocalScale = Vector3.One;
    }

    protected override void OnLateFrame()
    {
        var state = button.State;
        bool isPressed = state == ButtonState.Pressed;
        face?.Nudge = new Vector2(0, isPressed ? -0.7f * Surfaces.LipOf(RectNode.Size) : 0);

        float wanted = isPressed ? 0.965f : state == ButtonState.Hovered ? 1.035f : 1;
        // A new target starts the ease from the scale on screen, so a press while hover growth has
        // reached 1.02 shrinks from 1.02 without a jump.
        if (wanted != to) (from, to, progress) = (body.LocalScale.X, wanted, 0);
        if (progress >= 1) return;
        progress += Time.UnscaledDelta / (isPressed ? SinkTime : SpringTime);
        body.LocalScale = new Vector3(float.Lerp(from, to, (isPressed ? Ease.OutQuad : Ease.OutBack).At(progress)));
    }
}
