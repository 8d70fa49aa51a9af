namespace Pelko;

/// <summary>Finds objects and templates by name.</summary>
public static class CommonUtility
{
    /// <summary>Searches the object itself, then its descendants depth first.</summary>
    public static SceneObject? findChildByName(SceneObject? go, string childname, bool includeInactive)
    {
        if (go is null || !(includeInactive || go.ActiveSelf)) return null;
        if (string.Equals(go.Name, childname, StringComparison.CurrentCulture)) return go;
        return go.Node.Children.Select(child => findChildByName(child.SceneObject, childname, includeInactive))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The inert tree of the template registered under the path.</summary>
    public static SceneObject? loadObject(string path) => Scenes.TemplateOf(path)?.Invoke();
}
