/*
 * Sets a gull near the middle of the map under the lightest rain and expects the nearest corner: a
 * coordinate of 32 leads to 0, one of 33 to 63.
 */
namespace Tarnwright.Tests;

/// <summary>Where the gulls wait out the rain.</summary>
public sealed class SeagullTests
{
    [Theory]
    [InlineData(32, 32, 0, 0)]
    [InlineData(33, 33, 63, 63)]
    [InlineData(33, 32, 63, 0)]
    public void InRainAGullMakesForTheCornerOfItsQuarter(int x, int y, int cornerX, int cornerY)
    {
        using var game = TestGame.OnMeadow();
        var gull = Seagull.all[0];
        gull.Node.XY = Tile.getAt(x, y)!.Node.XY;

        game.World.storm.level = 0.01f;
        game.Frames();

        Assert.Equal(new Vector2int(cornerX, cornerY), gull.goalTile!.tileCoord);
    }
}
