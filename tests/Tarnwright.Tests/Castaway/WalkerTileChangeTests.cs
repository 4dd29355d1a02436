namespace Tarnwright.Tests;

// Only a step onto another tile counts as arriving there; turning on the spot changes what the walker faces, no more.
public sealed class WalkerTileChangeTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    // Jellyfish sting on arrival in the sea, so three hundred turns where the castaway stands hurt nobody.
    [Fact]
    public void TurningOnTheSpotInTheSeaIsNoArrival()
    {
        var sea = Tile.getAt(30, TestGame.BeachRow - 1)!;
        sea.terrain = TileTerrain.SHALLOW_WATER;
        Player.tilePosition = sea.tileCoord;
        Player.updateTiles();

        for (var turn = 0; turn < 300; turn++)
        {
            Player.moveDir = turn % 6 + 1;
            Player.updateTiles();
        }

        Assert.Same(sea, Player.tile);
        Assert.Same(sea.adjacentTile(Direction.NORTH_WEST), Player.lookTile);
        Assert.Equal(100, Player.health);
    }

    // Turning to face a tree where the castaway stands is enough to find it and mark it.
    [Fact]
    public void TurningToFaceATreeFindsAndMarksIt()
    {
        var tree = _game.PutOnGround("Lemon Tree", Player.tile.adjacentTile(Direction.NORTH_EAST));
        Player.moveDir = Direction.SOUTH;
        Player.updateTiles();

        Player.moveDir = Direction.NORTH_EAST;
        Player.updateTiles();

        Assert.Same(tree.tile, Player.lookTile);
        Assert.True(tree.isDiscovered);
        Assert.True(_game.World.destinationSprite.Node.Active);
        Assert.Equal(tree.tile!.Node.XY, _game.World.destinationSprite.Node.XY);
    }
}
