/*
 * Adds a duration to each named state of the base machine. Update gathers time, and once the
 * state's time is up it takes the first transition that passes; SetState then spends the rest of
 * the time in the new state. With states A and B of 1 second each, followed by C, an Update of 2.5
 * in A passes through B and arrives in C with 0.5 elapsed. The base gets no initial state, so
 * nothing is entered until Start.
 */
namespace Tavrin.State;

/// <summary>Moves on by itself when a state's time is up, carrying the overrun into the next state.</summary>
public class AutoStateMachine(string initialState, Action<string>? stateChangedCallback = null, bool debugLogs = false)
    : StateMachine(null, stateChangedCallback, debugLogs), IAutoStateMachine
{
    readonly Dictionary<string, float> durations = [];
    float elapsedTime;
    /// <summary>
    /// Tells SetState whether the base call made a change, since a refused or queued request
    /// returns in the same way.
    /// </summary>
    bool hasChangedState;

    public bool IsStarted { get; private set; }
    public float CurrentStateDuration => GetStateDuration(CurrentState);
    public float CurrentStateElapsedTime => elapsedTime;
    public float CurrentStateTimeLeft => CurrentStateDuration - elapsedTime;
    public float CurrentStateProgress => CurrentStateDuration > 0 ? Math.Clamp(elapsedTime / CurrentStateDuration, 0, 1) : 0;

    public void SetStateDuration(string? state, float duration)
    {
        if (state is not null) durations[state] = duration;
    }

    public float GetStateDuration(string? state) => state is null ? 0 : durations.GetValueOrDefault(state);

    /// <summary>
    /// A state without a duration counts as over, so its transitions can be taken at any time.
    /// </summary>
    public bool IsCurrentStateOver() => CurrentStateDuration == 0 || elapsedTime >= CurrentStateDuration;

    public void Start()
    {
        if (IsStarted) return;
        // Set before the initial state is entered: if that state has no duration, it moves on at
        // once through an unforced SetState, which is refused while this is false.
        IsStarted = true;
        SetState(initialState, force: true);
    }

    public override void SetState(string targetState, bool force = false)
    {
        hasChangedState = false;
        if (!IsStarted && !force) return;
        base.SetState(targetState, force);
        if (!hasChangedState) return;
        // A state without a duration is left at once if a transition passes. If none does, the
        // machine stays there, and Update does not try again.
        if (CurrentStateDuration <= 0) AutoTransition();
        else if (elapsedTime > 0) Update(0);
    }

    public override void Update(float deltaTime)
    {
        if (!IsStarted) return;
        base.Update(deltaTime);
        if (CurrentStateDuration <= 0) return;
        elapsedTime += deltaTime;
        if (IsCurrentStateOver()) AutoTransition();
    }

    /// <summary>
    /// Holds back even a declared transition until the state's time is up; only a forced change
    /// skips this.
    /// </summary>
    protected override bool CheckTransition(StateTransition? transition) => IsCurrentStateOver() && base.CheckTransition(transition);

    protected override void BeforeStateChange(string targetState)
    {
        // Leaving a 2 second state at 2.3 carries 0.3 over, and a forced exit at 1.2 gives 0, not
        // a negative time. A state without a duration passes the carried time on untouched.
        if (CurrentStateDuration > 0) elapsedTime = Math.Max(elapsedTime - CurrentStateDuration, 0);
    }

    protected override void AfterStateChange() => hasChangedState = true;
}
