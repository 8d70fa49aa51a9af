/*
 * Gives a test its own statics by loading second copies of the listed assemblies and running the
 * delegate there. Run mirrors the delegate with everything it reaches, calls the mirrored one,
 * then copies plain results back and unloads the context. The twins table links each original
 * object to its copy: it keeps shared references shared on the way in and tells CopyBack what to
 * visit on the way out. Types from other assemblies are the same on both sides, and their objects
 * pass through uncopied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Pelko.Tests;

/// <summary>
/// Runs a delegate in a new copy of the game's assemblies, where every static starts afresh. What the delegate captured is
/// mirrored in and back out, so it may capture plain values, enumerations, test classes and the server, but no live game object.
/// </summary>
sealed class FreshProcess() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf climbs the base types itself; inherited fields would
    /// otherwise be listed twice.
    /// </summary>
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The JSON library caches the types it has seen, which would keep every copy alive.
    static readonly string[] Copied =
        ["Tavrin.Engine", "Tavrin.Platform", "Pelko.Client", "Pelko.Desktop", "Pelko.Tests", "Newtonsoft.Json"];

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        var process = new FreshProcess();
        try
        {
            // Makes lookups by assembly or type name inside the action resolve to the copies.
            using var scope = process.EnterContextualReflection();
            ((Action)process.Mirror(action)!)();
        }
        finally
        {
            // Runs even when the action throws, so the caller can still see and dispose of what
            // the run left, such as a server it started.
            process.CopyBack();
            process.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        Copied.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    /// <summary>
    /// Sorted by name so that Zip pairs the same field on both sides; reflection promises no order.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(InstanceFields).OrderBy(field => field.Name).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Arrays and generics are taken apart first. List&lt;Probe&gt; belongs to the core library,
    /// which is not copied, yet its argument must become the copied Probe.
    /// </summary>
    Type Mirror(Type type)
    {
        if (type.IsArray) return Mirror(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Mirror(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Mirror)]);
        return Copied.Contains(type.Assembly.GetName().Name)
            ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!
            : type;
    }

    object? Mirror(object? value)
    {
        if (value is null) return null;
        if (twins.TryGetValue(value, out object? known)) return known;
        var type = Mirror(value.GetType());
        // Must come before the check for a shared type: Action is the same type on both sides, but
        // its method would still run the old assembly's code.
        if (value is Delegate { Method: var method, Target: var target })
        {
            var twinMethod = (MethodInfo)Mirror(method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(MirrorDefinition(method));
            return twinMethod.CreateDelegate(type, Mirror(target));
        }
        if (type == value.GetType()) return value;
        if (value is Array items)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, items.Length);
            for (int i = 0; i < items.Length; i++) copy.SetValue(Mirror(items.GetValue(i)), i);
            return copy;
        }
        // Entered in the table before its fields are filled, so an object that refers back to
        // itself finds its twin instead of recursing for ever. No constructor runs.
        object twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type))) to.SetValue(twin, Mirror(from.GetValue(value)));
        return twin;
    }

    /// <summary>
    /// Both copies are loaded from the same build, so a metadata token names the same method in
    /// each.
    /// </summary>
    MethodBase MirrorDefinition(MethodInfo method)
    {
        var owner = method.DeclaringType!;
        return Mirror(owner.IsConstructedGenericType ? owner.GetGenericTypeDefinition() : owner)
            .Module.ResolveMethod(method.MetadataToken)!;
    }

    /// <summary>
    /// A field returns only if its type is shared by both sides, so a bool does and a copied
    /// enumeration does not. Delegates stay behind because they may point into the copy and keep it
    /// from unloading.
    /// </summary>
    void CopyBack()
    {
        foreach (var (original, twin) in twins)
            foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(twin.GetType())))
                if (to.FieldType == from.FieldType && !to.IsInitOnly && from.GetValue(twin) is not Delegate)
                    to.SetValue(original, from.GetValue(twin));
        twins.Clear();
    }
}
