namespace Tavrin.Engine;

/// <summary>
/// Makes the objects below it, a camera among them, a world of their own, drawn on a clear ground into a sprite for the interface.
/// It may hang anywhere, in a popup too: where its own object lies does not matter.
/// </summary>
public sealed class Showcase(float width, float height) : Component
{
    static readonly List<Showcase> active = [];

    public static IReadOnlyList<Showcase> Active => active;

    /// <summary>Keeps its last picture while the showcase is inactive, and is empty once that is destroyed.</summary>
    public ShowcaseSprite Sprite { get; } = new(width, height);

    /// <summary>Whether every frame is drawn, or only the first and those asked for with <see cref="Refresh"/>.</summary>
    public bool IsLive { get; set; } = true;

    /// <summary>An object to film where it stands in the scene, instead of what the showcase holds. It stays on screen.</summary>
    public SceneObject? Subject { get; set; }

    public Camera Camera => field ??= SceneObject.GetInChildren<Camera>(includeInactive: true)
        ?? throw new InvalidOperationException($"The showcase {SceneObject.Name} holds no camera");

    /// <summary>Rises whenever a still picture is out of date.</summary>
    public int Revision { get; private set; }

    public void Refresh() => Revision++;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
