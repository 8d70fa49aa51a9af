namespace Tavrin.Engine;

/// <summary>The loaded scenes. A scene is a template with a name; the tree it builds is its root.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<SceneObject>> templates = [];
    static readonly List<SceneObject> loaded = [];
    static readonly Queue<SceneLoad> pending = [];

    /// <summary>Raised with the scene's name once its objects are awake, before their first frame.</summary>
    public static event Action<string>? Loaded;

    internal static event Action<SceneObject>? Unloading;

    /// <summary>The root of everything that survives scene loads.</summary>
    public static SceneObject Persistent { get; } = new("Persistent");

    /// <summary>The root under which new objects go.</summary>
    public static SceneObject Active => loaded.Count > 0 ? loaded[0] : Persistent;

    public static IEnumerable<SceneObject> Roots => [Persistent, .. loaded];

    internal static IReadOnlyList<SceneObject> LoadedRoots => loaded;

    public static void Register(string name, Func<SceneObject> template) => templates[name] = template;

    public static Func<SceneObject>? TemplateOf(string name) => templates.GetValueOrDefault(name);

    /// <summary>Brings a built tree to life under a parent, or in the active scene.</summary>
    public static SceneObject Instantiate(SceneObject tree, SceneNode? parent = null)
    {
        tree.Node.SetParent(parent ?? Active.Node);
        return tree;
    }

    /// <summary>Makes an object that carries one component and survives scene loads.</summary>
    public static T CreatePersistent<T>(string name, T component) where T : Component
    {
        Instantiate(new SceneObject(name).With(component), Persistent.Node);
        return component;
    }

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!templates.TryGetValue(name, out var template))
        {
            Log.MissingContent("scene", name);
            return;
        }
        if (mode == SceneLoadMode.Single) UnloadAll();
        var root = template().Named(name);
        loaded.Add(root);
        root.BecomeSceneRoot();
        Loaded?.Invoke(name);
    }

    /// <summary>Loads the scene at the beginning of the next frame.</summary>
    public static SceneLoad LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad(name, mode);
        pending.Enqueue(load);
        return load;
    }

    public static void Unload(string name)
    {
        if (loaded.Find(root => root.Name == name) is not { } root) return;
        loaded.Remove(root);
        Unloading?.Invoke(root);
        root.Destroy();
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal static void RunPendingLoads()
    {
        while (pending.TryDequeue(out var load))
        {
            Log.Guard(load.Run);
            load.IsDone = true;
        }
    }

    internal static void UnloadAll()
    {
        var leaving = loaded.ToArray();
        loaded.Clear();
        foreach (var root in leaving)
        {
            Unloading?.Invoke(root);
            root.DestroyNow();
        }
    }
}
