namespace Tarnwright.Engine;

/// <summary>
/// Gives its node the height of a label's text, plus the padding; the label is on the node or inside it.
/// </summary>
public sealed class FitToText(Label label) : Layout
{
    private (string Text, float Width, float FontSize) _fittedTo;
    private Vector2 _textSize;

    /// <summary>When above 0 the node takes the text's width too, and the text wraps at this width.</summary>
    public float WidestText { get; init; }

    /// <summary>The height beyond which the text shrinks instead.</summary>
    public float TallestText { get; init; } = float.MaxValue;

    /// <summary>Whether an empty text takes a line's height, as a banner that waits for its text does.</summary>
    public bool HoldsALine { get; init; }

    public override void Arrange()
    {
        var width = WidestText > 0 ? WidestText : Node.Rect.Width - 2 * Padding.X;
        if (_fittedTo != (label.Text, width, label.FontSize))
        {
            _fittedTo = (label.Text, width, label.FontSize);
            _textSize = label.Measure(width) + Vector2.One;
            if (HoldsALine)
                _textSize.Y = Math.Max(_textSize.Y, label.FontSize * TextBlock.LineHeight + 1);
        }
        var size = Vector2.Min(_textSize, new Vector2(width, TallestText)) + 2 * Padding;
        Node.Size = WidestText > 0 ? size : Node.Size with { Y = size.Y };
    }
}
