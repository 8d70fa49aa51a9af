namespace Pelko;

/// <summary>One button of the debug panel. The panel closes before it runs.</summary>
sealed record DebugEntry(string Label, Action Run)
{
    /// <summary>An entry that loads a scene in place of the current screen; the back key leads home.</summary>
    public static DebugEntry Scene(string name, Func<SceneObject> template) => new(name, () => DeveloperScreenView.Open(name, template));
}
