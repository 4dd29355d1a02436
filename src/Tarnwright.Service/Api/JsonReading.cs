using System.Globalization;

namespace Tarnwright.Service;

/// <summary>Readers for JSON that the game wrote; they give null for any other shape.</summary>
internal static class JsonReading
{
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static string? Text(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>The game quotes the numbers of a table that it has downloaded, so both forms count.</summary>
    public static long? Integer(this JsonNode? node) =>
        node is JsonValue && long.TryParse(node.ToString(), CultureInfo.InvariantCulture, out var value) ? value : null;
}
