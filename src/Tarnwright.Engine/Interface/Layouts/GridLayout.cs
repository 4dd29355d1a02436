namespace Tarnwright.Engine;

/// <summary>Gives the active children cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>How many cells make a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether the width that the columns leave over is shared between the two sides.</summary>
    public bool IsCentered { get; init; }

    /// <summary>Whether the node takes the height of its rows, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var room = Node.Rect.Width - 2 * Padding.X + Spacing.X;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)(room / pitch.X + 0.001f));
        var start = Padding + new Vector2(IsCentered ? (room - columns * pitch.X) / 2 : 0, 0);
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            if (!IsArranged(child))
                continue;
            child.Size = CellSize;
            Place(child, start + pitch * new Vector2(count % columns, count / columns));
            count++;
        }
        var rows = (count + columns - 1) / columns;
        if (FitsContent)
            Node.Size = Node.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding.Y };
    }
}
