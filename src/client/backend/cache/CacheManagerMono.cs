namespace Tavrin.Cache;

/// <summary>Writes the changed stores when a scene has loaded, when the game goes to the background and when it quits.</summary>
public sealed class CacheManagerMono : Component
{
    protected override void OnAwake() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) CacheManager.FlushAll();
    }

    protected override void OnApplicationQuit() => CacheManager.FlushAllAndWait();

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    static void OnSceneLoaded(string scene) => CacheManager.FlushAll();
}
