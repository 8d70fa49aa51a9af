namespace Tavrin.Engine;

/// <summary>Fades, disables or lets the pointer through a whole subtree. At an alpha of 0 it takes no pointer either.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The opacity that a node has from itself and its ancestors.</summary>
    public static float AlphaOf(SceneNode? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllowsInteraction(SceneNode? node) =>
        node is null || (On(node) is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static CanvasGroup? On(SceneNode node) => node.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
