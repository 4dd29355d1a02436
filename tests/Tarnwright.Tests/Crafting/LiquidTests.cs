/*
 * Crafts liquids, and things that use up a container, and checks where the liquid ends up. Craft
 * runs a recipe to its end, while StartCraft leaves it under way so that a test can cancel it or
 * finish it separately. Liquid goes into a container the player has, and without one it is drunk
 * or lost.
 */
namespace Tarnwright.Tests;

/// <summary>Crafts that collect liquids or use up their containers.</summary>
public sealed class LiquidTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CollectingFillsOneContainerAndThenAsksAboutTheNext()
    {
        _game.PutOnGround("Freshwater Spring", Player.lookTile);
        Item can = _game.Give("Tin Can"), skin = _game.Give("Water Skin");
        skin.setLocation(_game.Give("Basket"));

        _game.StartCraft("Fresh Water");
        _game.FinishCrafting();

        // The can is full with two, and the skin, found inside the Basket, stays empty because the
        // question has not been answered.
        Assert.Equal((2, 0), (can.itemCount, skin.itemCount));
        Assert.Contains(
            "The Tin Can is now full. Would you like to collect more Fresh Water with the Water Skin?", _game.Texts);
    }

    [Theory]
    [InlineData("Fresh Water", "Fresh Water was consumed.", 75)]
    [InlineData("Salt Water", "Not enough container space for Salt Water.", 50)]
    public void ALiquidWithoutAContainerIsDrunkOrLost(string liquid, string notice, int hydration)
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        _game.PutOnGround("Freshwater Spring", Player.lookTile);
        Player.hydration = 50;

        _game.Craft(liquid);

        Assert.Equal((notice, hydration, 0), (_game.Notice, Player.hydration, _game.CountOf(liquid)));
    }

    [Fact]
    public void LiquidSetAsideGoesBackOnACancelAndIsNotLostWithItsContainer()
    {
        _game.Give("Hammer");
        Item can = _game.Give("Tin Can"), skin = _game.Give("Water Skin"), water = _game.Give("Fresh Water");
        water.setLocation(can);
        var puddle = _game.PutOnGround("Salt Water");

        _game.StartCraft("Scrap Metal");
        _game.Seconds(1);
        _game.Click("Cancel");
        Assert.Equal(("Cancelled", false), (_game.Notice, _game.World.createMeter.isBusy));
        // The cancel comes a second into the craft, and both liquids are back where they were: the
        // water in the can, the puddle on the ground.
        Assert.Equal((can, Player.tile, 0), (water.inItem, puddle.tile, _game.CountOf("Scrap Metal")));

        _game.Craft("Scrap Metal");
        // Run to its end, the craft uses up the can and moves its water to the empty skin.
        Assert.Equal((skin, 0, 2), (water.inItem, _game.CountOf("Tin Can"), _game.CountOf("Scrap Metal")));
    }

    [Fact]
    public void AnOpenedContainerThatACraftUsesUpIsClosed()
    {
        _game.Give("Hammer");
        var can = _game.Give("Tin Can");
        _game.World.ui.inventory.show();
        _game.Frames();
        _game.Click(can.Node);
        Assert.Equal(can, _game.World.ui.inventory.openedItem);

        _game.Craft("Scrap Metal");
        // The touch has to put the metal into the inventory itself, since the can that was open no
        // longer exists.
        _game.Click(Player.tile.containerItems[0].Node);

        Assert.Equal(["Hammer", "Scrap Metal"], Player.containerItems.Select(item => item.type.name));
    }
}
