using System.Globalization;

namespace Tarnwright.Desktop;

/// <summary>The size of a window's inside, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(480, 270);

    public static WindowSize Largest => new(8192, 8192);

    /// <summary>Reads a text such as 1280x720; null when it is no size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first) is var width && width >= Smallest.Width && width <= Largest.Width
        && Side(second) is var height && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
}
