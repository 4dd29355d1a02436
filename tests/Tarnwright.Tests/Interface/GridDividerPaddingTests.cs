namespace Tarnwright.Tests;

// The divider shares out what is left inside the padding on both sides, so a padded grid still fits its cells.
public sealed class GridDividerPaddingTests
{
    [Fact]
    public void PaddingOnBothSidesComesOffBeforeTheCellsAreShared()
    {
        using var game = TestGame.Boot();
        var grid = new GridLayout { CellSize = new Vector2(7), Spacing = new Vector2(10), Padding = new Vector2(15, 5) };
        var divider = new GridLayoutDivider { columns = 3, rows = 2 };

        Scene.Root.Add(new Node("Grid", Anchor.Center(320, 200)) { grid, divider });

        // (320 - 15 - 15 - 2 x 10) / 3 wide and (200 - 5 - 5 - 10) / 2 high.
        Assert.Equal(new Vector2(90, 90), grid.CellSize);
    }
}
