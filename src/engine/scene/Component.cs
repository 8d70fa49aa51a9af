namespace Tavrin.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>, driven by the frame loop through its hooks.</summary>
public abstract class Component
{
    bool isAwake, isRunning, isStarted;

    public SceneObject SceneObject { get; internal set; } = null!;
    public SceneNode Node => SceneObject.Node;

    /// <summary>The node of an interface object.</summary>
    public RectNode RectNode => (RectNode)SceneObject.Node;

    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Where the frame loop keeps this component while it runs.</summary>
    internal int Slot { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => GameLoop.AtDestruction(RemoveNow);

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls back after a delay in game time, even if the object is inactive by then; never once it is destroyed.</summary>
    public void Invoke(Action action, float delay) => Scheduler.AddTimer(this, action, delay, period: 0);

    public void InvokeRepeating(Action action, float delay, float period) => Scheduler.AddTimer(this, action, delay, period);

    /// <summary>Cancels the pending calls of one method, or of all when none is named.</summary>
    public void CancelInvoke(Action? action = null) => Scheduler.CancelTimers(this, action);

    /// <summary>Once, when the object is first active in a scene; children wake before their parent.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the component becomes active and enabled, after everything created with it is awake.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was awake.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (false) or came back (true).</summary>
    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationQuit() { }

    internal void Wake()
    {
        if (isAwake || IsDestroyed) return;
        isAwake = true;
        Call(Hook.Awake);
    }

    internal void RefreshRunning()
    {
        bool shouldRun = isAwake && IsActiveAndEnabled;
        if (shouldRun == isRunning) return;
        isRunning = shouldRun;
        if (shouldRun) GameLoop.Running.Add(this);
        else GameLoop.Running.Remove(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void RemoveNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshRunning();
        if (isAwake) Call(Hook.Destroy);
        SceneObject.Detach(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: OnAwake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start when !isStarted: isStarted = true; OnStart(); break;
                case Hook.PhysicsStep when isStarted: OnPhysicsStep(); break;
                case Hook.Frame when isStarted: OnFrame(); break;
                case Hook.LateFrame when isStarted: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Focus: OnApplicationFocus(Application.HasFocus); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
