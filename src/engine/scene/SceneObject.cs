/*
 * Ties a node to its components and decides when they live. ActiveInHierarchy caches the outcome
 * of ShouldBeActive, and RefreshActivity must run after anything that feeds it changes: the own
 * flag, the parent, root status or destruction. It flips the cached flag down the tree, gathers
 * the components concerned, and only then calls their hooks. Destruction takes the same path
 * first, so components are disabled before they are destroyed.
 */
namespace Tavrin.Engine;

/// <summary>A named node with components. It is inert while a template builds it and comes alive on joining a scene.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    bool isSceneRoot;

    public SceneObject(string name, SceneNode? node = null)
    {
        Name = name;
        Node = node ?? new SceneNode();
        Node.SceneObject = this;
    }

    public string Name { get; set; }
    public SceneNode Node { get; }

    /// <summary>The node of an interface object.</summary>
    public RectNode RectNode => (RectNode)Node;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The render layer, 0 to 31, by which cameras choose what they draw.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// On a live object OnAwake and OnEnable run before this returns; otherwise they wait for
    /// RefreshActivity.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (!ActiveInHierarchy) return component;
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>
    /// The search begins with this object itself and then climbs.
    /// </summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Node.Parent?.SceneObject.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => GameLoop.AtDestruction(DestroyNow);

    /// <summary>
    /// The timer has no owning component, and on expiry only queues the usual end-of-frame
    /// destruction.
    /// </summary>
    public void Destroy(float delay) => Scheduler.AddTimer(null, Destroy, delay, period: 0);

    /// <summary>Takes the object out of its scene, so that it survives scene loads.</summary>
    public void KeepAcrossScenes() => Node.SetParent(Scenes.Persistent.Node);

    public override string ToString() => Name;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        List<Component> affected = [];
        SpreadActivity(affected);
        // Read before any hook runs, since a hook may switch the object again.
        bool activated = ActiveInHierarchy;
        foreach (var component in affected)
        {
            if (activated) component.Wake();
            else Scheduler.StopRoutines(component);
        }
        // A second pass, so that every OnAwake of the batch precedes the first OnEnable.
        // RefreshRunning checks the current state, so a component switched off meanwhile stays
        // off.
        foreach (var component in affected) component.RefreshRunning();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        // Set first: it makes ShouldBeActive false for the refresh below and stops a hook from
        // re-entering.
        IsDestroyed = true;
        RefreshActivity();
        // Walks a copy because RemoveNow takes the component off the list; children likewise leave
        // their parent below.
        foreach (var component in components.ToArray()) component.RemoveNow();
        foreach (var child in Node.Children.ToArray()) child.SceneObject.DestroyNow();
        Node.LeaveParent();
    }

    /// <summary>
    /// Without a parent only a scene root can be active, which keeps templates and detached trees
    /// inert.
    /// </summary>
    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Node.Parent?.SceneObject.ActiveInHierarchy ?? isSceneRoot);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        // Children read the flag flipped just above, and add their components before this
        // object's, so they wake first. A child with ActiveSelf false sees no change and ends the
        // descent there.
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].SceneObject.SpreadActivity(affected);
        affected.AddRange(components);
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        // Tests ActiveSelf, not ActiveInHierarchy, so inert templates can be searched too. The
        // starting object's own flag is not checked.
        foreach (var child in Node.Children)
            if (includeInactive || child.SceneObject.ActiveSelf) child.SceneObject.Collect(found, includeInactive);
    }
}
