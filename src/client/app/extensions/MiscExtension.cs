/*
 * Tests values for numeric types, counts enumeration names and turns tables into text or typed
 * dictionaries.
 */
using System.Collections;

namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Small questions about values, and the text forms of tables.</summary>
public static class MiscExtension
{
    /// <summary>
    /// Goes by type, so the text "5" and a char are not numbers.
    /// </summary>
    public static bool IsNumber(this object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    /// <summary>How many names the value's enumeration declares.</summary>
    public static int Count(this Enum pEnum) => Enum.GetNames(pEnum.GetType()).Length;

    /// <summary>
    /// Pass the separator explicitly: a call without arguments binds to object's own ToString.
    /// </summary>
    public static string ToString(this IReadOnlyDictionary<string, string>? source, string separator = ",") =>
        source is null
            ? throw new ArgumentException("Parameter source can not be null.")
            : string.Join(separator, source.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// Values 3 and 7 with "-" and "{0:00}" give "03-07".
    /// </summary>
    public static string FormatJoin<T>(this IEnumerable<T> values, string separator, string format) =>
        string.Join(separator, values.Select(value => string.Format(format, value)));

    /// <summary>
    /// A key or value of another type makes the cast throw.
    /// </summary>
    public static Dictionary<K, V> ToDictionary<K, V>(this Hashtable table) where K : notnull =>
        table.Cast<DictionaryEntry>().ToDictionary(entry => (K)entry.Key, entry => (V)entry.Value!);
}
