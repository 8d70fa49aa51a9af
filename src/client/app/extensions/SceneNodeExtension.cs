namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Changes that reach down a tree of nodes.</summary>
public static class SceneNodeExtension
{
    public static void SetLayer(this SceneObject obj, int layer, bool includeChildren = false)
    {
        obj.Layer = layer;
        if (!includeChildren) return;
        foreach (var child in obj.Node.Children) child.SceneObject.SetLayer(layer, includeChildren: true);
    }
}
