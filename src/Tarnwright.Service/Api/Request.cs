using System.Globalization;

namespace Tarnwright.Service;

/// <summary>A request body: one object of texts. Every reader refuses a value that is missing or misshapen.</summary>
internal sealed class Request(Dictionary<string, string?> arguments)
{
    public const int MaxIdLength = 128;

    /// <summary>Replies wrap stored tables in further objects, and must stay shallow enough to be written.</summary>
    private const int MaxDepth = 32;

    private static readonly JsonSerializerOptions Strict =
        new() { AllowDuplicateProperties = false, MaxDepth = MaxDepth };

    public string Command => Text("command");

    public static Request Parse(byte[] body) =>
        new(Read("The request is not a JSON object of texts.",
            () => JsonSerializer.Deserialize<Dictionary<string, string?>>(body, Strict)));

    /// <summary>Whether the request carries the argument, which an earlier client may not send.</summary>
    public bool Has(string name) => arguments.ContainsKey(name);

    public string Text(string name) =>
        arguments.GetValueOrDefault(name) ?? throw new RefusedException($"Missing argument: {name}.");

    /// <summary>A short text that names somebody; empty for nobody.</summary>
    public string Id(string name) => Text(name) is { Length: <= MaxIdLength } id ? id : throw Malformed(name);

    /// <summary>A short text that names something, and may not be empty.</summary>
    public string NamedId(string name) => Id(name) is { Length: > 0 } id ? id : throw Malformed(name);

    public int PositiveInteger(string name) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw Malformed(name);

    /// <summary>Nested data, which travels as JSON text inside a text.</summary>
    public JsonObject Object(string name) =>
        Read(Malformed(name).Message, () => JsonSerializer.Deserialize<JsonObject>(Text(name), Strict));

    private static RefusedException Malformed(string name) => new($"Malformed argument: {name}.");

    private static T Read<T>(string refusal, Func<T?> parse)
    {
        try
        {
            return parse() ?? throw new RefusedException(refusal);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new RefusedException(refusal);
        }
    }
}
