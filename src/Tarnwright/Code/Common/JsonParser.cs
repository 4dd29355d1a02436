using System.Text;
using System.Text.Json;

namespace Tarnwright;

/// <summary>Turns JSON text into maps, lists, texts and booleans, keeping each number as it was written.</summary>
static class JsonParser
{
    /// <summary>The members of the top object, or none when the text is not one JSON object.</summary>
    public static Dictionary<string, object?>? parseObject(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            reader.Read();
            object? top = readValue(ref reader);
            return reader.Read() ? null : top as Dictionary<string, object?>;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Whether the text is one JSON object. Much cheaper than parsing it, as nothing is built.</summary>
    public static bool isObject(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.TrySkip() && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static object? readValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => readMembers(ref reader),
        JsonTokenType.StartArray => readElements(ref reader),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => null,
    };

    static Dictionary<string, object?> readMembers(ref Utf8JsonReader reader)
    {
        var members = new Dictionary<string, object?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string name = reader.GetString()!;
            reader.Read();
            members[name] = readValue(ref reader);
        }
        return members;
    }

    static List<object?> readElements(ref Utf8JsonReader reader)
    {
        var elements = new List<object?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            elements.Add(readValue(ref reader));
        }
        return elements;
    }
}
