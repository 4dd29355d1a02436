/*
 * Breaks styled spans into lines and gives each run its place, all within the constructor. Pieces
 * are measured and gathered in _line until a newline, an overflow or the end of the text makes
 * EndLine move them into Runs. Size grows with each line, and its Y is also where the next line
 * starts.
 */
using System.Text.RegularExpressions;

namespace Tarnwright.Engine;

/// <summary>Styled text broken into lines of a given width. Its y runs down from the top of the first line.</summary>
internal sealed partial class TextBlock
{
    internal const float LineHeight = 1.24f;
    private const float Baseline = 0.98f;

    private readonly List<Run> _line = [];
    private readonly float _width;
    private float _lineWidth;

    public TextBlock(IEnumerable<(string Text, TextStyle Style)> spans, float width, bool wraps)
    {
        _width = width;
        // Index in _line where the current word begins. A word may span several styles, so its
        // pieces must move to the next line together.
        var wordStart = 0;
        foreach (var (text, style) in spans)
        {
            foreach (var piece in Pieces().Matches(text).Select(match => match.Value))
            {
                if (piece == "\n")
                {
                    EndLine(_line.Count, style.Size);
                    wordStart = 0;
                    continue;
                }
                // The font is shared and resized by each Get, so it is measured at once.
                var run = new Run(piece, style, Fonts.Get(style.Size, style.IsBold).MeasureText(piece));
                _line.Add(run);
                _lineWidth += run.Width;
                if (run.IsSpace)
                {
                    wordStart = _line.Count;
                }
                else if (wraps && _lineWidth > width && wordStart > 0)
                {
                    // At width 100, pieces of 60, a space of 10 and 50 reach 120, so the first two
                    // end the line and the last starts the next. With wordStart at 0 there is
                    // nowhere to break, and a long word overflows.
                    EndLine(wordStart, style.Size);
                    wordStart = 0;
                }
            }
        }
        // Text that ends in a newline gets no extra line.
        if (_line.Count > 0)
            EndLine(_line.Count, 0);
    }

    public List<Run> Runs { get; } = [];

    /// <summary>The width of the widest line and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// A carriage return matches nothing and is dropped, so \r\n breaks once.
    /// </summary>
    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    private static partial Regex Pieces();

    private void EndLine(int count, float sizeIfEmpty)
    {
        var line = _line[..count];
        _line.RemoveRange(0, count);
        _lineWidth = _line.Sum(run => run.Width);
        while (line is [.., { IsSpace: true }])
            line.RemoveAt(line.Count - 1);

        var size = line.Count == 0 ? sizeIfEmpty : line.Max(run => run.Style.Size);
        var width = line.Sum(run => run.Width);
        // The line's first run decides its alignment: with 40 to spare, x starts at 0, 20 or 40
        // for left, centre or right.
        var x = line.Count == 0 ? 0 : (_width - width) * (int)line[0].Style.Align / 2;
        var first = Runs.Count;
        foreach (var run in line)
        {
            // Neighbours of one style merge, but never across lines, hence the check against
            // first.
            if (Runs.Count > first && Runs[^1].Style == run.Style)
                Runs[^1] = Runs[^1] with { Text = Runs[^1].Text + run.Text };
            else
                Runs.Add(run with { Origin = new Vector2(x, Size.Y + size * Baseline) });
            x += run.Width;
        }
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * LineHeight);
    }

    public readonly record struct Run(string Text, TextStyle Style, float Width, Vector2 Origin = default)
    {
        /// <summary>
        /// Looking at one character is enough, as a piece is never empty and never mixes spaces
        /// with letters.
        /// </summary>
        public bool IsSpace => Text[0] is ' ' or '\t';
    }
}
