/*
 * Parses dotted version text into a float once, in the constructor, and bases the comparison
 * operators on that float while the text is kept for display.
 */
using System.Globalization;

namespace Tarnwright;

/// <summary>A dotted version read as one decimal number: 1.2.3 is 1.23, and so 1.10 comes before 1.9.</summary>
public sealed class VersionNumber
{
    public float version { get; }

    public string originalString { get; }

    public VersionNumber(string text = "")
    {
        originalString = text;
        string[] parts = text.Split('.');
        // For 1.2.3 the major part is 1 and the rest joins to 23, giving 1.23. A major part that
        // is no integer counts as 0, and so does a joined text that is no number.
        int major = int.TryParse(parts[0], NumberStyles.Integer, JSON.usCulture, out int whole) ? whole : 0;
        string joined = string.Create(JSON.usCulture, $"{major}.{string.Concat(parts[1..])}");
        version = float.TryParse(joined, NumberStyles.Float, JSON.usCulture, out float number) ? number : 0;
    }

    public static VersionNumber getOSVersion()
    {
        // Only the last word of the system's description is parsed; on Android, only what follows
        // its last hyphen.
        string last = Environment.OSVersion.VersionString.Split(' ')[^1];
        return new VersionNumber(OperatingSystem.IsAndroid() ? last.Split('-')[^1] : last);
    }

    public static bool operator ==(VersionNumber? a, VersionNumber? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : Common.approximately(a.version, b.version);

    public static bool operator !=(VersionNumber? a, VersionNumber? b) => !(a == b);

    /// <summary>
    /// A null operand makes this false, and versions that are approximately equal are not ordered.
    /// </summary>
    public static bool operator <(VersionNumber? a, VersionNumber? b) => a?.version < b?.version && a != b;

    public static bool operator >(VersionNumber? a, VersionNumber? b) => b < a;

    public static bool operator <=(VersionNumber? a, VersionNumber? b) => a < b || a == b;

    public static bool operator >=(VersionNumber? a, VersionNumber? b) => a > b || a == b;

    public override bool Equals(object? obj) => obj is VersionNumber other && this == other;

    public override int GetHashCode() => originalString.GetHashCode();

    public override string ToString() => originalString;
}
