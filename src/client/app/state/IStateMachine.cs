/*
 * Describes a machine that is first given named states and transitions, then moved by request
 * through SetState or by its own rules through AutoTransition, while Update passes time to the
 * current state.
 */
namespace Tavrin.State;

/// <summary>A finite state machine whose states are named by strings.</summary>
public interface IStateMachine
{
    event Action<string>? OnStateChanged;

    string? CurrentState { get; }

    void AddState(string? name);
    void AddState(string? name, IState? state);
    /// <summary>
    /// With force the change needs no transition that allows it.
    /// </summary>
    void SetState(string targetState, bool force = false);
    string[] GetStateNames();
    void AddTransition(string sourceState, string targetState, ValidateTransitionHandler? validateHandler = null);
    void AddTransitionFromAny(string targetState, ValidateTransitionHandler? validateHandler = null);
    void AddTransitionToAny(string sourceState, ValidateTransitionHandler? validateHandler = null);
    void AutoTransition();
    void Update(float deltaTime);
}
