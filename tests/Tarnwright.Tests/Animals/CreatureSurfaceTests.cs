namespace Tarnwright.Tests;

/// <summary>Where the creature breaks the surface: dry ground shows a ring of earth, the sea only its glow.</summary>
public sealed class CreatureSurfaceTests
{
    [Fact]
    public void HalfwayIntoTheSeaAndHalfwayOutOfItItOnlyGlows()
    {
        using var game = TestGame.OnMeadow();
        var beach = Tile.getAt(22, TestGame.BeachRow)!;
        var creature = game.PutCreature(beach);
        game.Frames(2);

        foreach (var tile in new[] { beach.adjacentTile(Direction.SOUTH)!, beach })
        {
            creature.tilePosition = tile.tileCoord;
            // A swim in or out takes 0.7 seconds at this clock speed.
            game.Seconds(0.35f);
            Assert.InRange(creature.threeDParent.Position.Y, -120, -70);
            Assert.False(creature.surfaceRing.Active);
            Assert.InRange(creature.lightSprite.Alpha, 0.9f, 1);
            game.Seconds(0.5f);
        }
    }
}
