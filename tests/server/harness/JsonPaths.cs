/*
 * Parses a response body into JSON nodes and reads typed values from them; the typed readers go
 * through At, so a missing member fails with the path and the whole node in the message.
 */
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

/// <summary>Reads an answer by dotted paths of exact member names and array positions; a wrong JSON type fails.</summary>
static class JsonPaths
{
    public static async Task<JsonNode> ReadJson(this HttpResponseMessage response) =>
        JsonNode.Parse(await response.Content.ReadAsStringAsync())!;

    /// <summary>
    /// In gameModes.0.host the 0 is a position if the parent is an array, otherwise a member name.
    /// A JSON null counts as missing.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) => path.Split('.').Aggregate(node, (parent, step) =>
        (parent is JsonArray ? parent[int.Parse(step)] : parent[step]) ?? throw new KeyNotFoundException($"{path} in {node}"));

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static int Number(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    public static JsonNode[] Items(this JsonNode node, string path) => [.. node.At(path).AsArray().Select(item => item!)];
}
