/*
 * Converts colours between hex text, byte channels and the engine's float channels, where 255
 * corresponds to 1. Unreadable text is logged and answered with a colour, so callers need no error
 * path.
 */
using System.Globalization;

namespace Tarnwright;

public static partial class Common
{
    /// <summary>Reads RRGGBB or RRGGBBAA; anything else gives grey.</summary>
    public static Color colorFromHex(string hex)
    {
        if (hex.Length == 6)
        {
            hex += "FF";
        }
        if (hex.Length == 8 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, JSON.usCulture, out uint rgba))
        {
            // Each cast keeps the low eight bits of its shift: 336699FF gives 0x33, 0x66, 0x99 and
            // 0xFF.
            return colorFromRGB((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        }
        Log.Warning("Invalid hex string for color: " + hex);
        return new Color(0.5f, 0.5f, 0.5f, 1);
    }

    public static string colorToHex(Color color, bool doIncludeAlpha = false)
    {
        return digits(color.R) + digits(color.G) + digits(color.B) + (doIncludeAlpha ? digits(color.A) : "");

        // A channel of 0.5 becomes 127.5, rounds to 128 and is written as 80.
        static string digits(float channel) => $"{(int)round(channel * byte.MaxValue):X2}";
    }

    public static Color colorFromRGB(int r, int g, int b, int a = byte.MaxValue) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color setAlpha(Color color, float alpha) => new(color.R, color.G, color.B, alpha);
}
