/*
 * Checks the path search from the player's tile, (30, 30) on the meadow, to a given tile. Each
 * test sets terrain or obstacles first, since MovePath.find works on the grid as it stands, and
 * then reads the nodes of the path or expects null.
 */
namespace Tarnwright.Tests;

public sealed class PathTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    private MovePath? PathTo(int x, int y) => MovePath.find(_game.Player.tile, Tile.getAt(x, y)!, _game.Player);

    [Fact]
    public void ThereIsNoPathToOneselfToTheDeepOrIntoARingOfRocks()
    {
        // The middle tile itself is free; only its six neighbours are blocked.
        Tile.getAt(35, 35)!.allAdjacentTiles().ForEach(tile => _game.PutOnGround("Boulder", tile));
        Assert.All([PathTo(30, 30), PathTo(2, 2), PathTo(35, 35)], Assert.Null);
    }

    [Fact]
    public void APathMayEndOnAnObstacleButGoesRoundOthers()
    {
        var inTheWay = _game.PutOnGround("Boulder", Tile.getAt(30, 31)).tile;
        _game.PutOnGround("Boulder", Tile.getAt(30, 33));

        var path = PathTo(30, 33)!;

        Assert.DoesNotContain(path.nodes, node => node.tile == inTheWay);
        // The path has four nodes, yet g drops to 2 on the boulder at its end, and moveTotal
        // matches that last value.
        Assert.Equal([1, 2, 3, 2], path.nodes.Select(node => node.g));
        Assert.Equal(2, path.moveTotal);
    }

    [Fact]
    public void WadingIsWorthADetour()
    {
        // Straight on would be two steps, one of them wading; the path expected takes three dry
        // ones.
        Tile.getAt(30, 31)!.terrain = TileTerrain.SHALLOW_WATER;
        Assert.Equal([true, true, true], PathTo(30, 32)!.nodes.Select(node => node.tile.isDry));
    }

    /// <summary>
    /// Both (31, 30) and (31, 29) lead to (32, 30) in two steps, so this pins how a tie is settled.
    /// </summary>
    [Fact]
    public void OfTwoEqualRoutesTheOneOpenedLastIsTaken() =>
        Assert.Equal(Direction.SOUTH_EAST, _game.Player.tile.directionTo(PathTo(32, 30)!.nodes[0].tile));

    [Fact]
    public void ASearchGivesUpAfterAThousandTiles()
    {
        Tile.all.ForEach(tile => tile.terrain = TileTerrain.SAND);
        Assert.NotNull(PathTo(30, 45));
        Assert.Null(PathTo(30, 60));
    }
}
