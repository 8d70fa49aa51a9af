/*
 * Keeps named states, optional state objects and the transitions between them. SetState does the
 * work: it checks the request, leaves the old state, swaps the names, tells the listeners, enters
 * the new state and then takes a waiting request. AutoTransition picks a target and goes through
 * SetState too. Subclasses steer this through Setup, CheckTransition and the hooks before and
 * after a change.
 */
namespace Tavrin.State;

/// <summary>A machine of named states and allowed transitions. A change asked for during a change waits its turn.</summary>
public class StateMachine : IStateMachine, IDisposable
{
    readonly Dictionary<string, List<StateTransition>> stateMap = [];
    readonly List<StateTransition> fromAnyStateList = [];
    /// <summary>
    /// Here an entry's State names the source, while in the other two collections it names the
    /// target.
    /// </summary>
    readonly List<StateTransition> toAnyStateList = [];
    /// <summary>
    /// A null value is a state that has a name but no object to notify. The order of adding is the
    /// order that GetStateNames returns.
    /// </summary>
    readonly OrderedDictionary<string, IState?> states = [];
    readonly Queue<string> changeStateBuffer = [];
    bool isTransitioning;

    /// <summary>Calls <see cref="Setup"/> and enters the initial state before the body of a subclass's constructor runs.</summary>
    public StateMachine(string? initialState = null, Action<string>? stateChangedCallback = null, bool debugLogs = false)
    {
        DebugLogs = debugLogs;
        // Subscribed before the initial state is set, so the callback hears of that first change
        // as well.
        OnStateChanged += stateChangedCallback;
        Setup();
        if (!string.IsNullOrEmpty(initialState)) SetState(initialState, force: true);
    }

    public event Action<string>? OnStateChanged;

    public bool DebugLogs { get; set; }
    public string? CurrentState { get; private set; }
    public string? PreviousState { get; private set; }

    public virtual void AddState(string? name)
    {
        // Leaves a state object that is already registered in place, so AddTransition may name
        // known states again. The overload with an object replaces it.
        if (!string.IsNullOrEmpty(name)) states.TryAdd(name, null);
    }

    public virtual void AddState(string? name, IState? state)
    {
        if (!string.IsNullOrEmpty(name)) states[name] = state;
    }

    public virtual IState? GetState(string? name) => name is not null && states.TryGetValue(name, out var state) ? state : null;

    public virtual T? GetState<T>(string? name) where T : class, IState => GetState(name) as T;

    public string[] GetStateNames() => [.. states.Keys];

    public void AddTransition(string sourceState, string targetState, ValidateTransitionHandler? validateHandler = null)
    {
        AddState(sourceState);
        AddState(targetState);
        stateMap.TryAdd(sourceState, []);
        Declare(stateMap[sourceState], targetState, validateHandler);
    }

    public void AddTransitionFromAny(string targetState, ValidateTransitionHandler? validateHandler = null) =>
        Declare(fromAnyStateList, targetState, validateHandler);

    public void AddTransitionToAny(string sourceState, ValidateTransitionHandler? validateHandler = null) =>
        Declare(toAnyStateList, sourceState, validateHandler);

    public virtual void SetState(string targetState, bool force = false)
    {
        // One passing transition is enough, whichever of the three collections it comes from.
        if (!force && !TransitionsTo(targetState).Exists(CheckTransition)) return;
        if (isTransitioning)
        {
            // Reached when OnExit or a listener asks for a change. The name waits until the
            // running change is finished and is then checked against the new state.
            changeStateBuffer.Enqueue(targetState);
            return;
        }

        isTransitioning = true;
        try
        {
            // Runs while CurrentState still names the old state. On the first change there is
            // none, and nothing is called.
            GetState(CurrentState)?.OnExit();
            BeforeStateChange(targetState);
            (PreviousState, CurrentState) = (CurrentState, targetState);
            if (DebugLogs) Log.Info($"{PreviousState} => {CurrentState}");
            // Listeners already see the new CurrentState and PreviousState, but the new state's
            // OnEnter has not run yet.
            OnStateChanged?.Invoke(targetState);
        }
        finally
        {
            // Cleared even if OnExit or a listener throws; a flag left set would make later
            // changes queue without being run.
            isTransitioning = false;
        }

        AfterStateChange();
        GetState(CurrentState)?.OnEnter();
        // Takes one name; the change it makes takes the next, so waiting requests run in the order
        // they were made.
        if (changeStateBuffer.TryDequeue(out string? next)) SetState(next);
    }

    /// <summary>Takes the first of the current state's own transitions that passes. One to any state names no target to take.</summary>
    public virtual void AutoTransition()
    {
        if (CurrentState is null || !stateMap.TryGetValue(CurrentState, out var own)) return;
        // The order of declaration is the priority: if A leads to B and then to C and both pass, B
        // is taken. Counting by index lets a validation handler declare more transitions during
        // the loop.
        for (int i = 0; i < own.Count; i++)
        {
            if (!CheckTransition(own[i])) continue;
            SetState(own[i].State);
            return;
        }
    }

    public virtual void Update(float deltaTime) => GetState(CurrentState)?.OnUpdate(deltaTime);

    /// <summary>
    /// Drops the listeners only; the current state is not left and its OnExit does not run.
    /// </summary>
    public virtual void Dispose() => OnStateChanged = null;

    /// <summary>Where a subclass declares its states and transitions.</summary>
    protected virtual void Setup() { }

    /// <summary>
    /// A null transition counts as allowed.
    /// </summary>
    protected virtual bool CheckTransition(StateTransition? transition) => transition?.Check() ?? true;

    protected virtual void BeforeStateChange(string targetState) { }

    /// <summary>Before the new state is entered. A change asked for here runs at once.</summary>
    protected virtual void AfterStateChange() { }

    /// <summary>
    /// Gathers the current state's own transitions and those from any state that lead to the
    /// target, plus any entry that lets the current state go anywhere. If D may go to any state,
    /// asking for B while in D finds the entry for D, whatever the target is.
    /// </summary>
    List<StateTransition> TransitionsTo(string targetState) =>
    [
        .. stateMap.GetValueOrDefault(CurrentState ?? "", []).Concat(fromAnyStateList).Where(transition => transition.State == targetState),
        .. toAnyStateList.Where(transition => transition.State == CurrentState),
    ];

    static void Declare(List<StateTransition> transitions, string state, ValidateTransitionHandler? validateHandler)
    {
        // The first declaration of a pair wins; a second one is ignored together with its handler.
        if (!transitions.Exists(transition => transition.State == state)) transitions.Add(new StateTransition(state, validateHandler));
    }
}
