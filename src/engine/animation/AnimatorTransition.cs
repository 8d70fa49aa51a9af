namespace Tavrin.Engine;

/// <summary>A way to another state, open when all of its conditions hold.</summary>
public sealed record AnimatorTransition(string To, float Fade)
{
    const float UsualFade = 0.15f;

    /// <summary>Used up by taking the transition. A trigger that nothing takes stays set.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? Condition { get; init; }

    /// <summary>The share of the current clip that must have played.</summary>
    public float ExitTime { get; init; }

    /// <summary>The second at which the next clip starts.</summary>
    public float Offset { get; init; }

    public static AnimatorTransition On(string trigger, string to, float fade = UsualFade) => new(to, fade) { Trigger = trigger };

    public static AnimatorTransition When(Func<Animator, bool> condition, string to, float fade = UsualFade) =>
        new(to, fade) { Condition = condition };

    public static AnimatorTransition AtEnd(string to, float fade = UsualFade) => new(to, fade) { ExitTime = 1 };
}
