using System.Text.Json;

namespace Tavrin.Platform;

/// <summary>The values that belong to a deployment (hosts, keys), from <c>content/settings.json</c>.</summary>
public static class BuildSettings
{
    static readonly Dictionary<string, string> values =
        JsonSerializer.Deserialize<Dictionary<string, string>>(Content.ReadText("settings.json") ?? "{}")!;

    public static string Get(string name)
    {
        if (values.TryGetValue(name, out string? value)) return value;
        Log.MissingContent("setting", name);
        return "";
    }
}
