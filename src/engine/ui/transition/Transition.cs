namespace Tavrin.Engine;

/// <summary>Brings an interface object in from a hidden appearance and takes it out again, in game time.</summary>
public sealed class Transition(Appearance hidden) : Component
{
    TransitionPhase? playing;
    CanvasGroup? group;
    (Vector3 Scale, Quaternion Rotation)? rest;
    float time;

    public TransitionPhase In { get; } = new(0.28f, Ease.OutBack);
    public TransitionPhase Out { get; } = new(0.2f, Ease.InQuad);

    /// <summary>The appearance at the end of the way out, when it is not the one that the way in starts from.</summary>
    public Appearance? Gone { get; set; }

    /// <summary>The way out ends with this object's pivot on the centre of that one.</summary>
    public RectNode? OutTarget { get; set; }

    public bool StartsHidden { get; init; }
    public bool PlaysOnEnable { get; init; }

    /// <summary>Plays the phase again, delay included, until it is stopped.</summary>
    public bool Loops { get; init; }

    public bool IsRunning => playing is not null;

    public void PlayIn() => Play(In);

    public void PlayOut() => Play(Out);

    /// <summary>Stops, looking hidden.</summary>
    public void PrepareIn() => Prepare(In);

    /// <summary>Stops, at rest.</summary>
    public void PrepareOut() => Prepare(Out);

    public void Stop() => playing = null;

    protected override void OnAwake()
    {
        if (StartsHidden && rest is null) PrepareIn();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) PlayIn();
    }

    protected override void OnFrame()
    {
        if (playing is not { } phase || (time += Time.Delta) < phase.Delay) return;
        bool isOver = time >= phase.Delay + phase.Duration;
        float progress = isOver ? 1 : phase.Ease.At((time - phase.Delay) / phase.Duration);
        Show(phase, progress);
        if (isOver) (playing, time) = (Loops ? phase : null, 0);
        phase.RaiseUpdate(progress);
        if (isOver) phase.RaiseComplete();
    }

    void Play(TransitionPhase phase)
    {
        Prepare(phase);
        playing = phase;
    }

    void Prepare(TransitionPhase phase)
    {
        (playing, time) = (null, 0);
        Show(phase, 0);
    }

    void Show(TransitionPhase phase, float progress)
    {
        var (restScale, restRotation) = rest ??= (Node.LocalScale, Node.LocalRotation);
        var (far, distance) = phase == In ? (hidden, 1 - progress) : (Gone ?? hidden, progress);
        var gone = Gone ?? hidden;
        float scale = Math.Max(0, float.Lerp(1, far.Scale, distance));
        if (hidden.Scale != 1 || gone.Scale != 1) Node.LocalScale = restScale * scale;
        if (hidden.Turn != 0 || gone.Turn != 0) Node.LocalRotation = restRotation * Maths.Euler(0, 0, far.Turn * distance);
        if (hidden.Alpha != 1 || gone.Alpha != 1)
            (group ??= Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>()).Alpha = Maths.Lerp(1, far.Alpha, distance);

        var offset = far.Offset;
        if (phase == Out && OutTarget is { } target)
            offset += Node.Parent!.InverseTransformPoint(new Vector3(target.WorldRect.Centre, 0)).XY
                - (Node.LocalPosition.XY - RectNode.Nudge);
        // It grows from its centre, wherever its pivot is.
        RectNode.Nudge = offset * distance + RectNode.Rect.Centre * restScale.XY * (1 - scale);
    }
}
