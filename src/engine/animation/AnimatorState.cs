namespace Tavrin.Engine;

/// <summary>A named state of a controller. One without a clip rests, or is a fork that its transitions leave at once.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null, params AnimatorTransition[] transitions)
{
    public string Name => name;
    public AnimationClip? Clip => clip;

    /// <summary>The ways out; the first that is open wins.</summary>
    public AnimatorTransition[] Transitions => transitions;

    public StateBehaviour[] Behaviours { get; init; } = [];

    /// <summary>The playback rate, read every frame; 1 when absent.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>Starts the loop at a random point, so that neighbours do not move in step.</summary>
    public bool StartsAnywhere { get; init; }

    /// <summary>Closes the controller's transitions from any state while this one plays.</summary>
    public bool IsUninterruptible { get; init; }
}
