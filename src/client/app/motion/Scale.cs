namespace Pelko;

/// <summary>Eases its object's local scale once, when it starts and whenever it is enabled again.</summary>
public sealed class Scale : Component
{
    public Vector3 BeginScale, TargetScale = Vector3.One;

    /// <summary>Not consulted: it is always the local scale that changes.</summary>
    public bool local = true;

    public float Duration = 0.5f, Delay;
    public Ease easeType;
    public bool DestroyOnComplete = true;

    Routine? animation;
    bool isStarted;

    public event Action? OnScaleComplete;

    public static Scale? ScaleTo(SceneObject? target, Vector3 scale, float duration, Ease easeType = Ease.Linear, bool isLocal = true,
        float delay = 0, bool destroyOnComplete = true) =>
        target is not { IsDestroyed: false } ? null : target.Add(new Scale
        {
            BeginScale = target.Node.LocalScale,
            TargetScale = scale,
            Duration = duration,
            easeType = easeType,
            local = isLocal,
            Delay = delay,
            DestroyOnComplete = destroyOnComplete,
        });

    public static void Cancel(SceneObject? target) => target?.Get<Scale>()?.Cancel();

    public void StartScale(float delay)
    {
        // Not Cancel: that may remove the component, which would freeze the new animation at its beginning.
        animation?.Stop();
        Node.LocalScale = BeginScale;
        animation = StartRoutine(Animate(delay));
    }

    /// <summary>Jumps to the end without raising <see cref="OnScaleComplete"/>.</summary>
    public void Cancel()
    {
        if (animation is null) return;
        animation.Stop();
        Node.LocalScale = TargetScale;
        if (DestroyOnComplete) Remove();
    }

    protected override void OnEnable()
    {
        if (isStarted) StartScale(Delay);
    }

    protected override void OnStart()
    {
        isStarted = true;
        StartScale(Delay);
    }

    IEnumerable<Wait> Animate(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        for (float progress = 0; progress < 1;)
        {
            progress = Duration > 0 ? progress + Time.Delta / Duration : 1;
            Node.LocalScale = Vector3.Lerp(BeginScale, TargetScale, easeType.At(progress));
            yield return Wait.NextFrame;
        }
        OnScaleComplete?.Invoke();
        Cancel();
    }
}
