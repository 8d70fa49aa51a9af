/*
 * Feeds a timed state machine with frame time, either the engine's delta or the real time between
 * frames. Create places the component on a node of its own and can start the machine at once. Time
 * reaches the machine only while it is started and not paused. In any other time mode, OnFrame
 * leaves the calls of Update to outside code.
 */
namespace Tavrin.State;

/// <summary>Drives a timed machine each frame.</summary>
public sealed class AutoStateMachineEngine : Component
{
    public UpdateTimeMode UpdateTimeMode;

    IAutoStateMachine? machine;
    float currentRealTime;

    public bool IsPaused { get; private set; }
    public bool IsStarted => machine?.IsStarted ?? false;

    public static AutoStateMachineEngine Create(IAutoStateMachine machine, UpdateTimeMode updateTimeMode, bool autoStart)
    {
        var engine = new AutoStateMachineEngine { machine = machine, UpdateTimeMode = updateTimeMode };
        Scenes.Instantiate(new SceneObject($"Engine: {machine.GetType().Name}").With(engine));
        if (autoStart) engine.StartStateMachine();
        return engine;
    }

    public void SetAutoStateMachine(IAutoStateMachine? value) => machine = value;

    public IAutoStateMachine? GetAutoStateMachine() => machine;

    public void StartStateMachine()
    {
        // A machine that is already started keeps its pause; ResumeStateMachine is what lifts it.
        if (IsStarted) return;
        IsPaused = false;
        machine?.Start();
    }

    public void PauseStateMachine() => IsPaused = true;

    public void ResumeStateMachine() => IsPaused = false;

    public void Update(float deltaTime)
    {
        if (IsStarted && !IsPaused) machine!.Update(deltaTime);
    }

    /// <summary>
    /// Takes a fresh reading, so that time spent disabled does not arrive as one large step.
    /// </summary>
    protected override void OnEnable() => currentRealTime = Time.RealtimeSinceStartup;

    protected override void OnFrame()
    {
        float previous = currentRealTime;
        // Read on each frame, even when paused or in another mode. After a pause of 10 seconds the
        // first real step is therefore one frame long, not 10 seconds.
        currentRealTime = Time.RealtimeSinceStartup;
        if (UpdateTimeMode == UpdateTimeMode.DeltaTime) Update(Time.Delta);
        else if (UpdateTimeMode == UpdateTimeMode.RealDeltaTime) Update(currentRealTime - previous);
    }
}
