using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tavrin.Platform;

/// <summary>The client's JSON: members bind by name, numbers may come as text, null keeps the default, no text names a type.</summary>
public static class Json
{
    static readonly JsonSerializerSettings reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>The default for a blank text; throws <see cref="JsonException"/> when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? text) => string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, reading);

    /// <summary>False for a blank text, for "null" and for a text that is not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text);
            return value is not null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
