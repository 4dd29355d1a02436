namespace Tarnwright.Desktop;

/// <summary>What the command line says about one run.</summary>
public sealed record DesktopOptions(
    string DataDirectory, bool IsPhone, WindowSize Size, string Environment, Uri? Server);
