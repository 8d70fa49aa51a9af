namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Writes and copies the public members of any object.</summary>
public static class ObjectExtension
{
    public static string ToJSON(this object? obj) => Json.Write(obj);

    /// <summary>Copies the public properties, then the public fields, to the members of the same name.</summary>
    public static void CopyPropertiesTo(this object source, object dest)
    {
        var properties = dest.GetType().GetProperties();
        foreach (var from in source.GetType().GetProperties().Where(property => property.CanRead))
            properties.FirstOrDefault(to => to.CanWrite && to.Name == from.Name)?.SetValue(dest, from.GetValue(source));

        // The runtime refuses to write a static read-only field.
        var fields = dest.GetType().GetFields().Where(field => !field.IsLiteral && !(field.IsStatic && field.IsInitOnly)).ToArray();
        foreach (var from in source.GetType().GetFields())
            fields.FirstOrDefault(to => to.Name == from.Name)?.SetValue(dest, from.GetValue(source));
    }
}
