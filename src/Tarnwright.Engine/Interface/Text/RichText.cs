/*
 * Turns tagged text into plain stretches, each paired with the style in force there. Parse walks
 * the regex matches from left to right, yields the text before each tag and then alters the
 * running style for what follows. Strip removes matches of the same regex, so both agree on what a
 * tag is.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwright.Engine;

/// <summary>
/// Reads the tags b, color (or a bare #hex), size in percent, and align. Any other tag is plain text.
/// </summary>
internal static partial class RichText
{
    public static IEnumerable<(string Text, TextStyle Style)> Parse(string text, TextStyle plain)
    {
        // Parse carries on from this style; closing tags go back to plain, except that colours
        // nest through the stack.
        var style = plain;
        var colors = new Stack<Color?>();
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[from..tag.Index], style);
            from = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            // A bare #hex tag has no name group, so its name reads as empty and it nests like
            // color.
            if (tag.Groups["name"].Value is "color" or "")
                colors.Push(style.Color);
            // Sizes are shares of the plain size and do not multiply: at 36, size=70% gives 25.2,
            // even inside another size tag.
            style = tag.Groups["name"].Value switch
            {
                "b" => style with { IsBold = true },
                "/b" => style with { IsBold = plain.IsBold },
                "size" => style with { Size = plain.Size * int.Parse(value, CultureInfo.InvariantCulture) / 100 },
                "/size" => style with { Size = plain.Size },
                "align" => style with { Align = Enum.Parse<TextAlign>(value, ignoreCase: true) },
                "/align" => style with { Align = plain.Align },
                "/color" => style with { Color = colors.TryPop(out var outer) ? outer : null },
                _ => style with { Color = ParseColor(value) },
            };
        }
        yield return (text[from..], style);
    }

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>
    /// Digits after the sixth are ignored, and an unknown name gives null, the label's own colour.
    /// </summary>
    private static Color? ParseColor(string name) => name switch
    {
        "yellow" => Color.FromRgb(0xFFEB04),
        "red" => Color.Red,
        "green" => Color.Green,
        "white" => Color.White,
        ['#', .. { Length: >= 6 } hex] when uint.TryParse(hex[..6], NumberStyles.HexNumber, null, out var rgb) =>
            Color.FromRgb(rgb),
        _ => null,
    };

    [GeneratedRegex("""
        <(?: (?<name>/?b|/color|/size|/align)
           | (?<name>color)="?(?<value>\#?\w+)"?
           | (?<name>size)=(?<value>[0-9]{1,3})%
           | (?<name>align)="?(?<value>left|center|right)"?
           | (?<value>\#[0-9a-fA-F]{6,8}) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
