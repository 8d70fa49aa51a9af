namespace Tavrin.Utilities;

/// <summary>A component that others reach through <see cref="Instance"/>: the first if it is persistent, else the newest.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    protected bool isPersistant;

    public static T? Instance { get; private set; }

    protected override void OnAwake()
    {
        if (isPersistant && Instance is { IsDestroyed: false }) SceneObject.Destroy();
        else Instance = (T)this;
        if (isPersistant) SceneObject.KeepAcrossScenes();
    }
}
