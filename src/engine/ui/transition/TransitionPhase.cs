namespace Tavrin.Engine;

/// <summary>The timing and the events of a transition's way in, or of its way out.</summary>
public sealed class TransitionPhase(float duration, Ease ease)
{
    /// <summary>Raised each frame with the eased progress.</summary>
    public event Action<float>? OnUpdate;

    public event Action? OnComplete;

    public float Delay { get; set; }
    public float Duration { get; set; } = duration;
    public Ease Ease { get; set; } = ease;

    public void RemoveAllListeners() => (OnUpdate, OnComplete) = (null, null);

    internal void RaiseUpdate(float progress) => OnUpdate?.Invoke(progress);

    internal void RaiseComplete() => OnComplete?.Invoke();
}
