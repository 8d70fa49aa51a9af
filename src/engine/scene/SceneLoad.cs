namespace Tavrin.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode)
{
    public bool IsDone { get; internal set; }

    internal void Run() => Scenes.Load(name, mode);
}
