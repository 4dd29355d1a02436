namespace Tarnwright.Tests;

/// <summary>What a fresh tile of each terrain grows, drawn a thousand times.</summary>
public sealed class RandomItemTests : IDisposable
{
    private const int Draws = 1000;

    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(TileTerrain.GRASS, 100, 50, 0)]
    [InlineData(TileTerrain.THICK_GRASS, 500, 0, 0)]
    [InlineData(TileTerrain.SAND, 0, 50, 50)]
    [InlineData(TileTerrain.SHALLOW_WATER, 0, 0, 50)]
    [InlineData(TileTerrain.DIRT, 0, 0, 0)]
    [InlineData(TileTerrain.DEEP_WATER, 0, 0, 0)]
    public void AFreshTileGrowsTreesBouldersAndShoreThingsByItsTerrain(
        TileTerrain terrain, int trees, int boulders, int amphibious)
    {
        var tile = _game.Offset(3, 3);
        tile.terrain = terrain;
        var grown = new Dictionary<ItemClass, int>();
        for (var draw = 0; draw < Draws; draw++)
        {
            tile.createRandomItem();
            foreach (var item in tile.containerItems.Append(tile.obstacle).OfType<Item>())
                grown[item.type.itemClass] = grown.GetValueOrDefault(item.type.itemClass) + 1;
            tile.obstacle?.free();
            tile.freeItems();
        }

        // Three standard deviations of a thousand draws at 5, 10 and 50 percent.
        Assert.InRange(grown.GetValueOrDefault(ItemClass.TREE), trees * 0.7, trees * 1.3 + 1);
        Assert.InRange(grown.GetValueOrDefault(ItemClass.BOULDER), boulders * 0.6, boulders * 1.4 + 1);
        Assert.InRange(grown.GetValueOrDefault(ItemClass.AMPHIBIOUS), amphibious * 0.6, amphibious * 1.4 + 1);
        Assert.Empty(grown.Keys.Except([ItemClass.TREE, ItemClass.BOULDER, ItemClass.AMPHIBIOUS]));
    }

    [Fact]
    public void AFreshTileLosesTheObstacleItHadWhateverItGrows()
    {
        var tile = _game.Offset(3, 3);
        tile.terrain = TileTerrain.DIRT;
        var boulder = _game.PutOnGround("Boulder", tile);

        tile.createRandomItem();

        Assert.Null(tile.obstacle);
        Assert.Equal(0, _game.CountOf("Boulder"));
        Assert.Null(boulder.location);
    }

    // Where and how many of the things that turn up by themselves appear, over thirty mornings.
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
