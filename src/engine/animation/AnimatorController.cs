namespace Tavrin.Engine;

/// <summary>A state machine over clips, shared by any number of animators. It begins in its first state.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    readonly Dictionary<string, AnimatorState> statesByName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions that are tried in every state, after the state's own.</summary>
    public AnimatorTransition[] FromAnyState { get; init; } = [];

    /// <summary>The names of the bool, integer and float parameters. Triggers are known from the transitions.</summary>
    public string[] Parameters { get; init; } = [];

    HashSet<string> Triggers => field ??=
        [.. states.SelectMany(state => state.Transitions).Concat(FromAnyState).Select(transition => transition.Trigger).OfType<string>()];

    public AnimatorState? Find(string state) => statesByName.GetValueOrDefault(state);

    public bool HasTrigger(string trigger) => Triggers.Contains(trigger);
}
