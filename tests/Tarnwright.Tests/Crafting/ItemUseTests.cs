/*
 * Checks what happens when an item is used up, eaten or taken apart: what it leaves behind, where
 * that lands, and which meters and sounds change. deplete returns true once the item has run out,
 * and its contents or successor appear then, while consume acts on the player at once. Some items
 * are placed away from the player's tile, so that a result at the player's feet can be told from
 * one left on the spot.
 */
namespace Tarnwright.Tests;

/// <summary>What using an item up leaves behind, and what eating one gives.</summary>
public sealed class ItemUseTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AUsedUpContainerIsDrunkFromAndDropsWhatIsSolidAtThePlayersFeet()
    {
        var pot = _game.Give("Clay Pot");
        for (var unit = 0; unit < 2; unit++)
            _game.PutOnGround("Fresh Water").setLocation(pot);
        var can = _game.PutOnGround("Tin Can", _game.Offset(0, 2));
        _game.PutOnGround("Salt Water").setLocation(can);
        // No container in the data both wears out and takes solids, so the stick is put in by hand.
        _game.PutOnGround("Stick").setLocation(can);
        Player.hydration = 40;

        Assert.True(pot.deplete(2));
        Assert.True(can.deplete(1));

        // Each Fresh Water is worth 25, so two raise 40 to 90; the Salt Water is lost and adds
        // nothing.
        Assert.Equal(90, Player.hydration);
        Assert.Equal("Stick", Assert.Single(Player.tile.containerItems).type.name);
        Assert.Equal((0, 0, 0, 0), (_game.CountOf("Clay Pot"), _game.CountOf("Tin Can"),
            _game.CountOf("Fresh Water"), _game.CountOf("Salt Water")));
    }

    [Fact]
    public void AWornOutObstacleLeavesItsSuccessorWhereItStood()
    {
        var grove = _game.Offset(0, 2);
        var tree = _game.PutOnGround("Palm Tree", grove);

        // Two uses leave the tree standing and the third ends it, which is when the successor
        // takes the same tile.
        Assert.False(tree.deplete(2));
        Assert.Equal("Palm Tree", grove.obstacle!.type.name);
        Assert.True(tree.deplete(1));

        Assert.Equal("Bare Palm Tree", grove.obstacle!.type.name);
        Assert.Null(Player.tile.obstacle);
        Assert.Empty(Player.tile.containerItems);
    }

    [Fact]
    public void AnEnergyBarFeedsAndGivesThreeHoursOfEnergy()
    {
        Player.nutrition = 50;
        _game.Give("Energy Bar").consume();

        Assert.Equal(70, Player.nutrition);
        Assert.Equal(["Energize", "Eat"], _game.Sounds.Played.TakeLast(2));
        // The energy lasts 180 minutes: it is still shown at 179 and gone one minute later. The
        // indicator is read after a frame, which lets the display catch up.
        _game.PassMinutes(179);
        _game.Frames();
        Assert.True(Player.energyIndicator.Active);
        _game.PassMinutes(1);
        _game.Frames();
        Assert.False(Player.energyIndicator.Active);
    }

    // Herbs heal by the avatar's flower healing, the share rounded half to even; other first aid heals as it is.
    [Theory]
    [InlineData(175, "Impatiens Capensis", 10)]
    [InlineData(125, "Impatiens Capensis", 8)]
    [InlineData(175, "Datura Wrightii", 5)]
    [InlineData(175, "Herbal Medicine", 61)]
    [InlineData(175, "Bandage", 20)]
    public void AHerbHealsByTheAvatarsFlowerHealing(int flowerHealing, string typeName, int healed)
    {
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.flowerHealing == flowerHealing);
        Player.health = 20;

        _game.Give(typeName).consume();

        // For Impatiens Capensis at 125, the base of 6 gains 6 * 25 / 100 = 1.5, rounded to 2,
        // which makes 8.
        Assert.Equal(20 + healed, Player.health);
    }

    [Theory]
    [InlineData("Fresh Water", "Drink")]
    [InlineData("Berries", "Eat")]
    [InlineData("Bandage", "heal")]
    [InlineData("Hyper Mushroom", "Energize")]
    public void AHealingItemSoundsAsHealingAndFoodAsEatingBeforeDrinking(string typeName, string sound)
    {
        _game.Give(typeName).consume();
        // The word "heal" in the data stands for the current avatar's healSound; the other words
        // are sound names as played.
        Assert.Equal(sound == "heal" ? Player.avatarType.healSound : sound, _game.Sounds.Played[^1]);
    }

    [Fact]
    public void TakingAFirePitApartGivesBackItsStonesAtThePlayersFeet()
    {
        var pit = _game.PutOnGround("Fire Pit", Player.lookTile);

        pit.deconstruct();

        // The pit stood on the tile in front, which is left clear, and its three Stones land under
        // the player.
        Assert.Null(Player.lookTile!.obstacle);
        Assert.Equal(3, Player.tile.containerItems.Count(item => item.type.name == "Stone"));
        Assert.Equal("Create Item Term", _game.Sounds.Played[^1]);
        Assert.Equal(1, Stat.getValue(StatType.DECONSTRUCTED_TOTAL));
    }
}
