namespace Tavrin.Navigation;

/// <summary>Hears the back key while it is the handler that was enabled last.</summary>
public sealed class BackButtonHandler : Component
{
    public static event Action? OnListChanged;

    public event Action? OnBack;

    public static List<BackButtonHandler> Handlers { get; } = [];

    public static SceneObject? GetFocusedObject() => Handlers.Count > 0 ? Handlers[^1].SceneObject : null;

    protected override void OnEnable()
    {
        Handlers.Add(this);
        OnListChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        Handlers.Remove(this);
        OnListChanged?.Invoke();
    }

    protected override void OnDestroy() => OnBack = null;

    // Late, so that an open list of options has taken the key first.
    protected override void OnLateFrame()
    {
        if (GetFocusedObject() == SceneObject && Input.Take(Key.Escape)) OnBack?.Invoke();
    }
}
