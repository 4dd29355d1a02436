namespace Tarnwright.Tests;

/// <summary>How the creature roams, and where it breaks the surface.</summary>
public sealed class CreatureRuleTests
{
    // With no food, salvage or animal within eight steps, and no hunt off Brutal, it strolls six steps away.
    [Fact]
    public void WithNothingToGoForItStrollsSixSteps()
    {
        using var game = TestGame.OnMeadow();
        var start = game.Offset(6, 6);
        var creature = game.PutCreature(start);

        game.Until(() => creature.isWalking);
        game.Until(() => !creature.isWalking);

        Assert.Equal(6, creature.tile.hexDistanceToTile(start));
    }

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
