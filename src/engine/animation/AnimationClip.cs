namespace Tavrin.Engine;

/// <summary>A motion: tracks on named nodes. What it leaves out rests as the template built it.</summary>
public sealed class AnimationClip(string name, float duration, params Track[] tracks)
{
    public string Name => name;
    public float Duration => duration;
    public IReadOnlyList<Track> Tracks => tracks;
    public bool Loops { get; init; }

    /// <summary>The seconds at which <see cref="Animator.ClipEvent"/> is raised.</summary>
    public float[] EventTimes { get; init; } = [];

    internal Vector3 Evaluate(Track track, float time) =>
        track.Evaluate(Loops ? Maths.Repeat(time - track.Lag, duration) : time - track.Lag);

    /// <summary>Whether an event lies at or after <paramref name="from"/> and before <paramref name="to"/>, in any lap.</summary>
    internal bool Passes(float eventTime, float from, float to)
    {
        if (Loops) eventTime += MathF.Ceiling((from - eventTime) / duration) * duration;
        return from <= eventTime && eventTime < to;
    }
}
