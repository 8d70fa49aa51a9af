namespace Tavrin.Engine;

/// <summary>Runs a controller's state machine and poses its object's tree, after the frame's updates.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    const float ControllerFade = 0.2f;

    // Transitions that are all open in a ring must not hang the frame.
    const int MostHopsPerFrame = 8;

    readonly Dictionary<string, float> parameters = [];
    readonly List<string> triggers = [];
    AnimatorState? state;
    float time;

    /// <summary>Raised when a clip passes one of its <see cref="AnimationClip.EventTimes"/>.</summary>
    public event Action<AnimationClip>? ClipEvent;

    /// <summary>Setting it forgets all parameters and triggers and fades to the new controller's first state.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            parameters.Clear();
            triggers.Clear();
            if (state is not null) Enter(value.States[0], ControllerFade);
        }
    } = controller;

    public AnimatorState State => state ?? Controller.States[0];

    /// <summary>How much of the clip has played; it goes on beyond 1.</summary>
    public float NormalizedTime => State.Clip is { } clip ? time / clip.Duration : 1;

    ClipPlayer Player => field ??= new ClipPlayer(Node);

    /// <summary>Triggers are served in the order in which they were last set.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        if (Controller.HasTrigger(name)) triggers.Add(name);
        else Log.MissingContent("animator trigger", name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (Array.IndexOf(Controller.Parameters, name) >= 0) parameters[name] = value;
        else Log.MissingContent("animator parameter", name);
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Cuts to a state.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Find(stateName) is { } next) Enter(next, fade: 0, normalizedTime * (next.Clip?.Duration ?? 0));
    }

    protected override void OnLateFrame()
    {
        if (state is null) Enter(State, fade: 0);
        for (int hop = 0; hop < MostHopsPerFrame && FindOpenTransition() is { } transition; hop++) Take(transition);

        var playing = State;
        float before = time, after = time += Time.Delta * (playing.Speed?.Invoke(this) ?? 1);
        Player.Pose(time, Time.Delta);
        if (playing.Clip is not { } clip) return;
        foreach (float eventTime in clip.EventTimes)
            if (clip.Passes(eventTime, before, after)) ClipEvent?.Invoke(clip);
    }

    AnimatorTransition? FindOpenTransition()
    {
        // A fork is resolved before anything else may interrupt it.
        if (State.Clip is null && FirstOpen(trigger: null) is { } fork) return fork;
        foreach (string trigger in triggers)
            if (FirstOpen(trigger) is { } triggered) return triggered;
        return FirstOpen(trigger: null);
    }

    AnimatorTransition? FirstOpen(string? trigger) =>
        FirstOpen(State.Transitions, trigger) ?? (State.IsUninterruptible ? null : FirstOpen(Controller.FromAnyState, trigger));

    AnimatorTransition? FirstOpen(AnimatorTransition[] transitions, string? trigger)
    {
        foreach (var transition in transitions)
            if (transition.Trigger == trigger && NormalizedTime >= transition.ExitTime && (transition.Condition?.Invoke(this) ?? true))
                return transition;
        return null;
    }

    void Take(AnimatorTransition transition)
    {
        if (transition.Trigger is { } trigger) ResetTrigger(trigger);
        if (Find(transition.To) is not { } next || (next == state && next.Clip is { Loops: true })) return;
        Enter(next, transition.Fade, transition.Offset > 0 ? transition.Offset : null);
    }

    void Enter(AnimatorState next, float fade, float? startTime = null)
    {
        state = next;
        time = startTime ?? (next is { StartsAnywhere: true, Clip: { } clip } ? Rng.Range(0, clip.Duration) : 0);
        Player.Start(next.Clip, fade);
        foreach (var behaviour in next.Behaviours) behaviour.OnEnter(this);
    }

    AnimatorState? Find(string stateName)
    {
        var found = Controller.Find(stateName);
        if (found is null) Log.MissingContent("animator state", stateName);
        return found;
    }
}
