/*
 * Checks the hex grid: where tiles lie, who their neighbours are, how rings, distances and
 * directions are worked out, and how sea, beach and random tiles are found. Tiles are reached
 * through static members of Tile and Map, so a test changes terrain or obstacles there and then
 * asks the grid again.
 */
namespace Tarnwright.Tests;

public sealed class GridTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTileIsFoundAtItsCentreAndFacesItsNeighbours()
    {
        // Columns are 152 apart and rows 92, with odd columns half a row higher: 63 * 152 = 9576
        // and 63.5 * 92 = 5842.
        Assert.Equal(new Vector2int(9576, 5842), Tile.getAt(63, 63)!.pixelCoord);
        Assert.Null(Tile.getTileAtWorldPoint(0, 6000));
        foreach (var tile in Tile.all)
        {
            Assert.Same(tile, Tile.getTileAtWorldPoint(tile.pixelCoord));
            Assert.All(tile.allAdjacentTiles(), near => Assert.Same(near, tile.adjacentTile(tile.directionTo(near))));
        }
    }

    [Fact]
    public void RingsRunClockwiseAndLeaveOutWhatIsOffTheGrid()
    {
        Vector2int[] expected = [new(11, 10), new(11, 9), new(10, 9), new(9, 9), new(9, 10), new(10, 11)];
        Assert.Equal(expected, Tile.getAt(10, 10)!.surroundingTiles(1).Select(tile => tile.tileCoord));
        Assert.Equal(4, Tile.getAt(63, 10)!.surroundingTiles(1).Count);
    }

    /// <summary>
    /// An even and an odd column are both tried because their side neighbours sit in different
    /// rows. Radius 24 still fits on the grid from either.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(31, 30)]
    public void TheHexDistanceOfARingIsItsRadius(int x, int y)
    {
        var center = Tile.getAt(x, y)!;
        for (var radius = 0; radius < 25; radius++)
        {
            Assert.All(center.surroundingTiles(radius), tile => Assert.Equal(radius, center.hexDistanceToTile(tile)));
        }
    }

    [Fact]
    public void ALakeIsNotTheSea()
    {
        Tile lake = Tile.getAt(33, 33)!, shore = lake.adjacentTile(Direction.NORTH)!;
        (lake.terrain, shore.terrain) = (TileTerrain.SHALLOW_WATER, TileTerrain.SAND);

        // The ocean and beach flags are worked out here from the terrain, so this must follow the
        // terrain change above.
        Map.setMainOceanAndBeach();

        Assert.False(lake.isMainOcean || shore.isMainBeach);
        Assert.True(Tile.getAt(30, TestGame.BeachRow)!.isMainBeach);
        Assert.True(Tile.getAt(30, TestGame.BeachRow - 1)!.isMainOcean);
    }

    [Fact]
    public void SearchesGiveUpInsteadOfRunningForever()
    {
        // No tile lies 100 away from a player near the middle of a grid 64 columns wide, so each
        // try must fail.
        Assert.Null(Tile.randomEmptyTile(TileTerrain.GRASS, minDistanceFromPlayer: 100));
        _game.ExpectLog("Couldn't find suitable tile after 100 tries.");

        Tile.mainBeaches.ForEach(beach => _game.PutOnGround("Boulder", beach));
        Assert.Null(Tile.randomEmptyMainBeachTile());
    }

    /// <summary>
    /// A side neighbour lies 46 up or down and 152 across, about 17 degrees off level, not 30. So
    /// (1, -2), at 42 degrees below east, still counts as south-east, while (1, -3), at 56.5, is
    /// south.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Direction.NORTH)]
    [InlineData(2, 1, Direction.NORTH_EAST)]
    [InlineData(1, -2, Direction.SOUTH_EAST)]
    [InlineData(1, -3, Direction.SOUTH)]
    [InlineData(-1, -3, Direction.SOUTH)]
    [InlineData(-1, 2, Direction.NORTH)]
    [InlineData(-2, 2, Direction.NORTH_WEST)]
    [InlineData(-2, -1, Direction.SOUTH_WEST)]
    public void ADragFromThePlayerTurnsItToTheNearestOfTheSixDirections(int east, int north, int direction)
    {
        // From an even column, (1, 2) lies 56.5 degrees above east: nearer north than north-east.
        _game.Drag(_game.PointOf(_game.Player.tile), _game.PointOf(_game.Offset(east, north)));
        Assert.Equal(direction, _game.Player.moveDir);
    }
}
