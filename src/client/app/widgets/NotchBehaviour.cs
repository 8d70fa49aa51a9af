/*
 * Acts once, on awake, and only with a target: it switches the target by the action, then moves,
 * scales and insets it for the notch.
 */
namespace Tavrin.Utilities;

/// <summary>Adapts an object, once, to a screen with a notch.</summary>
public sealed class NotchBehaviour : Component
{
    public SceneObject? Target;
    public NotchAction Action;
    public Vector3 OffsetPosition, Scale = Vector3.One;
    public float PaddingTop;

    public static bool HasNotch() => DeviceUtilities.HasNotch();

    protected override void OnAwake()
    {
        if (Target is null) return;
        bool hasNotch = HasNotch();
        if (Action == (hasNotch ? NotchAction.EnableTargetOnNotch : NotchAction.EnableTargetOnNoNotch)) Target.SetActive(true);
        if (Action == (hasNotch ? NotchAction.DisableTargetOnNotch : NotchAction.DisableTargetOnNoNotch)) Target.SetActive(false);
        // The offset adds to the current position, but Scale replaces the current scale.
        if (hasNotch) (Target.Node.LocalPosition, Target.Node.LocalScale) = (Target.Node.LocalPosition + OffsetPosition, Scale);
        // Zero padding leaves the existing inset alone.
        if (PaddingTop != 0) Target.Inset(0, hasNotch ? PaddingTop : 0, 0, 0);
    }
}
