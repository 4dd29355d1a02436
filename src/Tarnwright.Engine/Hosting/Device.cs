namespace Tarnwright.Engine;

/// <summary>Facts about the machine, fixed for the whole run.</summary>
public static class Device
{
    public static string Language => Facts.Language;

    public static int MemoryMegabytes => Facts.MemoryMegabytes;

    public static string OperatingSystem => Facts.OperatingSystem;

    internal static DeviceFacts Facts { get; set; } = new();
}
