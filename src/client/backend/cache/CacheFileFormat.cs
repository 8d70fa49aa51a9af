/*
 * Turns a store's table into text and back for CacheManager, with type names in the JSON where the
 * declared type does not tell what to build. Reading is all or nothing: one bad line throws, and
 * the store then starts empty.
 */
using System.Text;
using Newtonsoft.Json;

namespace Tavrin.Cache;

/// <summary>A store's table as text: one line per entry, the key, "=" and the entry's JSON.</summary>
static class CacheFileFormat
{
    /// <summary>
    /// Dates are not parsed out of plain strings, so text that looks like a date comes back as
    /// text.
    /// </summary>
    static readonly JsonSerializerSettings settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new CacheTypeBinder(),
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        DateFormatString = "yyyy-MM-ddTHH:mm:ss.fffffffK",
    };

    public static string Write(Dictionary<string, CacheEntry> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, entry) in entries)
            text.Append(key).Append('=').AppendLine(JsonConvert.SerializeObject(entry, typeof(object), settings));
        return text.ToString();
    }

    /// <summary>Throws <see cref="JsonException"/> when any line is damaged.</summary>
    public static Dictionary<string, CacheEntry> Read(string text)
    {
        Dictionary<string, CacheEntry> entries = [];
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first "=" splits, so the JSON may contain more; a repeated key is refused.
            if (line.Split('=', 2) is not [var key, var json] || !entries.TryAdd(key, ReadEntry(json)))
                throw new JsonException("A line has no key of its own.");
        }
        return entries;
    }

    /// <summary>
    /// Data that reads as a number, for instance, is refused.
    /// </summary>
    static CacheEntry ReadEntry(string json) =>
        JsonConvert.DeserializeObject<CacheEntry?>(json, settings) is { Data: null or string or Cachable } entry
            ? entry
            : throw new JsonException("A line holds no entry.");
}
