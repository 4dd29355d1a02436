namespace Tarnwright;

/// <summary>Sizes the cells of the grid on its node so that so many fill it; 0 leaves an axis alone.</summary>
public sealed class GridLayoutDivider : DynamicUIComponent
{
    public int columns { get; init; }
    public int rows { get; init; }

    public override void refresh()
    {
        GridLayout grid = Node.Get<GridLayout>();
        Vector2 room = Node.Rect.Size - 2 * grid.Padding + grid.Spacing;
        grid.CellSize = new Vector2(
            columns > 0 ? room.X / columns - grid.Spacing.X : grid.CellSize.X,
            rows > 0 ? room.Y / rows - grid.Spacing.Y : grid.CellSize.Y);
    }
}
