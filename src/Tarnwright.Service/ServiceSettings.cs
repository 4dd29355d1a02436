namespace Tarnwright.Service;

/// <summary>What the operator announces to every player at start-up, as written in the settings file.</summary>
internal sealed record ServiceSettings
{
    public string LatestVersion { get; init; } = "3.0";

    public JsonObject Urls { get; init; } = [];

    public JsonArray Youtube { get; init; } = [];

    public JsonArray Motd { get; init; } = [];

    public static ServiceSettings Load(string? file)
    {
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
        var text = file is null ? "{}" : File.ReadAllText(file);
        return JsonSerializer.Deserialize<ServiceSettings>(text, format) ?? new();
    }
}
