using System.Text.Json;

namespace Tavrin.Localization;

/// <summary>Reads the format of built-in and downloaded texts: one flat JSON object of key and text.</summary>
static class TranslationFile
{
    /// <exception cref="JsonException">The text is not an object, or one of its members is null.</exception>
    public static Dictionary<string, string?> Parse(string json)
    {
        using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'), new JsonDocumentOptions { AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
        Dictionary<string, string?> table = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null) throw new JsonException($"\"{member.Name}\" has no text");
            table[member.Name] = member.Value.ToString();
        }
        return table;
    }
}
