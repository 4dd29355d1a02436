namespace Tarnwright.Engine;

/// <summary>What a host knows about the machine that it runs on.</summary>
public sealed record DeviceFacts
{
    /// <summary>The language identifier, such as en_US or de.</summary>
    public string Language { get; init; } = "en_US";

    public int MemoryMegabytes { get; init; } = 4096;

    public string OperatingSystem { get; init; } = "";

    /// <summary>Whether the window stands in for a phone's screen rather than a tablet's.</summary>
    public bool IsPhone { get; init; }
}
