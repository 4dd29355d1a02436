namespace Tarnwright.Tests;

/// <summary>Where and how many of the things that turn up by themselves appear, over thirty mornings.</summary>
public sealed class SpawningTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThingsTurnUpOnTheirGroundAwayFromThePlayerAndNoMoreThanTheirLimit()
    {
        for (var check = 0; check < 30; check++)
            Item.randomCreationCheck(isNight: false);

        var spawned = Item.allItems.Where(item => item.tile != null && !item.type.isSalvageItem).ToList();
        // What lay where an obstacle sprang up was pushed to the player's feet, as under anything built.
        var pushed = spawned.Where(item => item.tile == _game.Player.tile && !item.isObstacle);
        Assert.All(spawned.Except(pushed), item => Assert.True(item.tile!.distanceToTile(_game.Player.tile) >= 6));
        Assert.Equal(ItemType.find("Tin Can")!.randomLimit, _game.CountOf("Tin Can"));

        // One in four goes to the sibling ground: thick grass for what grows on grass.
        var sticks = ItemType.stick!.getAllItemsOfType();
        var onThickGrass = sticks.Count(stick => stick.tile!.terrain == TileTerrain.THICK_GRASS);
        Assert.Equal(ItemType.stick!.randomLimit, sticks.Count);
        Assert.InRange(onThickGrass, sticks.Count / 10, sticks.Count / 2);
        Assert.All(sticks, stick => Assert.True(stick.tile!.terrain is TileTerrain.GRASS or TileTerrain.THICK_GRASS));
    }
}
