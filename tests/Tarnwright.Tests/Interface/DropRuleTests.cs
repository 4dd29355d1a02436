/*
 * Drags item icons onto the status meters, the dog panel and the trash button of a running game,
 * and checks whether each drop is taken or refused. Each test sets up the castaway, dog or items
 * it needs, sends the drag through simulated input, then reads back the notice, the item counts
 * and the stats. xUnit builds a new instance of the class for each case, so each one starts from
 * its own game in _game, which Dispose ends.
 */
namespace Tarnwright.Tests;

/// <summary>What the meters, the dog and the trash take, and what they refuse.</summary>
public sealed class DropRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private IngameUI Ui => _game.World.ui;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMetersRefuseWhatTheCastawayHasNoNeedOf()
    {
        var fish = _game.Give("Cooked Fish");
        _game.Click("Inventory Button");
        _game.Drag(fish.Node, Ui.statusMeters.Node);
        Assert.Equal(("You are not hungry.", _game.Player), (_game.Notice, fish.location));

        var herb = _game.Give("Monardella");
        _game.Drag(herb.Node, Ui.statusMeters.Node);
        Assert.Equal(("You are not injured.", _game.Player), (_game.Notice, herb.location));

        _game.Player.adjustHunger(-50);
        _game.Drag(_game.Give("Energy Bar").Node, Ui.statusMeters.Node);
        Assert.Equal(70, _game.Player.nutrition);
        // The first bar left nutrition at 70, short of full, so hunger can't be the reason for
        // this refusal: it comes from the energy that the first bar gave.
        var second = _game.Give("Energy Bar");
        _game.Drag(second.Node, Ui.statusMeters.Node);
        Assert.Equal(("You already have extra energy.", _game.Player), (_game.Notice, second.location));
        Assert.Equal(70, _game.Player.nutrition);
    }

    // A full meter refuses only what would do nothing but fill it, and extra energy only more energy.
    [Theory]
    [InlineData("Bandage", 60, 100, 100, false, null)]
    [InlineData("Berries", 100, 100, 60, false, null)]
    [InlineData("Hyper Mushroom", 100, 100, 100, false, null)]
    [InlineData("Fresh Water", 100, 60, 100, false, "You are not thirsty.")]
    [InlineData("Berries", 100, 60, 60, true, null)]
    [InlineData("Hyper Mushroom", 100, 60, 60, true, "You already have extra energy.")]
    public void AFullMeterRefusesOnlyWhatWouldJustFillIt(
        string typeName, int health, int nutrition, int hydration, bool isEnergetic, string? notice)
    {
        (_game.Player.health, _game.Player.nutrition, _game.Player.hydration) = (health, nutrition, hydration);
        // Energy lasts until a moment in game time, so an end 60 ahead of now makes the castaway
        // energetic and 0 leaves her without.
        _game.World.energyEndTime = isEnergetic ? _game.World.gameTime + 60 : 0;
        var item = _game.PutOnGround(typeName);

        _game.Drag(item.Node, Ui.statusMeters.Node);

        // A null notice means the item was taken and none is left; a refusal leaves the one item
        // in the world.
        Assert.Equal((notice, notice is null ? 0 : 1), (_game.Notice, _game.CountOf(typeName)));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "The dog is too far away.")]
    public void TheDogIsFedOnlyFromBesideIt(int distance, string? notice)
    {
        var dog = _game.PutDog(_game.Offset(0, distance), Dog.Mode.STAYING, nutrition: 50);
        var berries = _game.PutOnGround("Berries");

        _game.Drag(berries.Node, _game.Find("Dog Panel"));

        Assert.Equal(notice, _game.Notice);
        // Berries are worth 24 to the dog, so a meal takes it from 50 to 74, and a refused one
        // leaves it at 50.
        Assert.Equal(notice is null ? 74 : 50, dog.nutrition);
        Assert.Equal(notice is null ? 0 : 1, _game.CountOf("Berries"));
    }

    [Fact]
    public void TheTrashTakesOneFishOrOneCarriedItemAndLeavesTheRest()
    {
        _game.Click("Inventory Button");
        foreach (var _ in Enumerable.Range(0, 3))
            _game.PutOnGround("Grouper");
        _game.Drag(Ui.groundItemIconsParent.FindAll<Item>().First().Node, Ui.trashButton);
        Assert.Equal(2, _game.CountOf("Grouper"));

        _game.Give("Stick", count: 3);
        _game.Drag(_game.Player.containerItems[0].Node, Ui.trashButton);
        Assert.Equal(2, _game.CountOf("Stick"));
        // CountOf above also takes in items lying on the ground, so this count is what shows that
        // the two sticks left over are still carried.
        Assert.Equal(2, _game.Player.containerItems.Count(item => item.type.name == "Stick"));
    }
}
