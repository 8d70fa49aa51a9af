namespace Tavrin.Engine;

/// <summary>What a routine yields to say when it goes on. All but the end of this frame last at least to the next.</summary>
public readonly struct Wait
{
    double GameDeadline { get; init; }
    double RealDeadline { get; init; }
    Func<bool>? Condition { get; init; }

    internal bool IsEndOfFrame { get; private init; }
    internal bool IsOver => Time.Elapsed >= GameDeadline && Time.RealElapsed >= RealDeadline && (Condition?.Invoke() ?? true);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { GameDeadline = Time.Elapsed + seconds };
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Time.RealElapsed + seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>A delayed call that, unlike <see cref="Component.Invoke"/>, is dropped when its object is deactivated.</summary>
    public IEnumerable<Wait> Then(Action? action)
    {
        yield return this;
        action?.Invoke();
    }
}
