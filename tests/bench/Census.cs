using System.Reflection;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tavrin.Platform;

namespace Pelko.Bench;

/// <summary>Counts what a leak would pile up.</summary>
static class Census
{
    const uint HighestGlName = 200_000;
    const BindingFlags Declared = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Game = [typeof(GameLoop).Assembly, typeof(Host).Assembly, typeof(PelkoApp).Assembly];

    public static Dictionary<string, double> Take(GL gl, Renderer renderer)
    {
        var nodes = Scenes.Roots.SelectMany(root => Descend(root.Node)).ToList();
        var counts = new Dictionary<string, double>
        {
            ["scene objects"] = nodes.Count,
            ["subscribers"] = CountSubscribers(nodes.SelectMany(node => node.SceneObject.Components)),
            // What the caches hold follows what the screen shows; a leaked object is held by none of them.
            ["GL objects"] = CountGlObjects(gl) - renderer.CachedGlObjects,
        };
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The C library is made to settle too, as the game makes it at each scene load: what it has freed but kept is no leak.
        if (OperatingSystem.IsLinux()) _ = TrimTo(0);
        counts["heap"] = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
        counts["memory"] = Environment.WorkingSet / 1048576.0;
        return counts;
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimTo(nuint spare);

    static IEnumerable<SceneNode> Descend(SceneNode node) => node.Children.SelectMany(Descend).Append(node);

    /// <summary>The listeners of static events, and of the events of live components and of whatever a static field holds.</summary>
    static int CountSubscribers(IEnumerable<object> components)
    {
        var types = Game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters).ToList();
        var singletons = types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => field.FieldType.GetEvents().Length > 0).Select(field => field.GetValue(null)).OfType<object>();
        int count = types.Sum(type => ListenersOf(type, null));
        foreach (object owner in components.Union(singletons))
            for (var type = owner.GetType(); type is not null; type = type.BaseType) count += ListenersOf(type, owner);
        return count;
    }

    static int ListenersOf(Type type, object? owner)
    {
        var flags = Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        return type.GetEvents(flags).Sum(raised => (type.GetField(raised.Name, flags)?.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
    }

    static int CountGlObjects(GL gl)
    {
        int count = 0;
        foreach (var exists in (Func<uint, bool>[])[gl.IsTexture, gl.IsBuffer, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram])
            for (uint name = 1; name <= HighestGlName; name++) count += exists(name) ? 1 : 0;
        return count;
    }
}
