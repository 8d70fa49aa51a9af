namespace Tavrin.Engine;

/// <summary>Whether a scene replaces those that are loaded or joins them.</summary>
public enum SceneLoadMode { Single, Additive }
