namespace Tarnwright.Service;

/// <summary>How one instance of the service is set up. A class, not a record: it must never print its secret.</summary>
public sealed class ServiceOptions
{
    public const string Local = "local";
    public const string Test = "test1";
    public const string Production = "prod";

    public required IReadOnlyList<string> Urls { get; init; }

    public required string DataDirectory { get; init; }

    public string Environment { get; init; } = Local;

    /// <summary>The file of links, videos and messages of the day; without one the service announces none.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>The text that clients append to a body before they hash it.</summary>
    public string SigningText { get; init; } = "";
}
