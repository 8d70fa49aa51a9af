namespace Tavrin.Engine;

/// <summary>One eased change of an object, in game time. It pauses with its object and removes itself when done.</summary>
public sealed class Tween : Component
{
    readonly float duration;
    readonly Ease ease;
    readonly Action<float> apply;
    readonly Action? onComplete;
    float time;

    Tween(float duration, Ease ease, Action<float> apply, Action? onComplete) =>
        (this.duration, this.ease, this.apply, this.onComplete) = (duration, ease, apply, onComplete);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, last with exactly 1.</summary>
    public static Tween Run(SceneObject owner, float duration, Ease ease, Action<float> apply, Action? onComplete = null) =>
        owner.Add(new Tween(duration, ease, apply, onComplete));

    public static Tween MoveTo(SceneNode node, Vector3 localPosition, float duration, Ease ease, Action? onComplete = null)
    {
        var from = node.LocalPosition;
        return Run(node.SceneObject, duration, ease, t => node.LocalPosition = Vector3.Lerp(from, localPosition, t), onComplete);
    }

    public static Tween RotateTo(SceneNode node, Quaternion localRotation, float duration, Ease ease, Action? onComplete = null)
    {
        var from = node.LocalRotation;
        return Run(node.SceneObject, duration, ease, t => node.LocalRotation = Quaternion.Slerp(from, localRotation, t), onComplete);
    }

    public static Tween ScaleTo(SceneNode node, Vector3 scale, float duration, Ease ease, Action? onComplete = null)
    {
        var from = node.LocalScale;
        return Run(node.SceneObject, duration, ease, t => node.LocalScale = Vector3.Lerp(from, scale, t), onComplete);
    }

    public static void StopAll(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++) (owner.Components[i] as Tween)?.Stop();
    }

    /// <summary>Leaves the object as it is now; the completion callback is not called.</summary>
    public void Stop()
    {
        if (!Enabled) return;
        Enabled = false;
        Remove();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        apply(time < duration ? ease.At(time / duration) : 1);
        if (time < duration) return;
        Stop();
        onComplete?.Invoke();
    }
}
