namespace Pelko;

/// <summary>Keeps the meshes and sprites of templates that take parameters, so that each variant is made once.</summary>
public static class SceneryCache
{
    static readonly Dictionary<object, object> made = [];

    /// <param name="key">A tuple of a name and everything that the result depends on.</param>
    public static T Get<T>(object key, Func<T> make) where T : class
    {
        if (!made.TryGetValue(key, out object? value)) made[key] = value = make();
        return (T)value;
    }
}
