/*
 * Follows a craft from the player's side: whether Cancel is offered, what a cancelled craft costs,
 * and how long the rescue call runs. Ingredients mostly go into the inventory, StartCraft leaves
 * the meter running, and FinishCrafting carries the game on to the end. Minutes are read as
 * differences in the world's gameTime.
 */
namespace Tarnwright.Tests;

/// <summary>What the crafting meter offers while it runs, and what it counts.</summary>
public sealed class CraftingMeterTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private CreateMeter Meter => _game.World.createMeter;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Sharp Stone", "Stone", 2, false)]
    [InlineData("Rope", "Twine", 3, true)]
    public void OnlyACraftOfTenMinutesOrMoreCanBeCancelled(string product, string ingredient, int count, bool can)
    {
        _game.Give(ingredient, count);

        _game.StartCraft(product);

        Assert.True(Meter.isBusy);
        Assert.Equal(can, Meter.cancelButton.Active);
        _game.FinishCrafting();
    }

    [Fact]
    public void ACancelledCraftKeepsItsIngredientsAndCountsOnlyTheMinutesItRan()
    {
        _game.Give("Twine", 3);
        var start = _game.World.gameTime;

        _game.StartCraft("Rope");
        // Waits on the game clock rather than on seconds, so at least four of the rope's ten
        // minutes have passed before the cancel.
        _game.Until(() => _game.World.gameTime - start >= 4);
        _game.Click(Meter.cancelButton);
        _game.FinishCrafting();

        var ran = _game.World.gameTime - start;
        Assert.InRange(ran, 4, 5);
        Assert.Equal(ran, Stat.getValue(StatType.MINUTES_CRAFTING));
        // The three twines survive the cancel, so the second attempt below needs no new ones.
        Assert.Equal((3, 0), (_game.CountOf("Twine"), _game.CountOf("Rope")));
        Assert.Equal("Cancelled", _game.Notice);

        _game.StartCraft("Rope");
        _game.FinishCrafting();
        // The second craft adds its full ten minutes to the few already counted.
        Assert.Equal(ran + 10, Stat.getValue(StatType.MINUTES_CRAFTING));
    }

    [Fact]
    public void TheCallForRescueTakesItsFullHalfHourAndCannotBeCancelled()
    {
        // This avatar would shorten an ordinary craft by a quarter, so a full 30 minutes shows
        // that its speed is ignored here.
        _game.Player.avatarType = AvatarType.allSorted.First(avatar => avatar.craftSpeed == 125);
        _game.Give("Space Phone");
        _game.Give("Twine");
        _game.PutOnGround("Tuned Antenna", _game.Player.lookTile);
        var start = _game.World.gameTime;

        _game.StartCraft("Phone Home");
        Assert.True(Meter.isBusy);
        Assert.False(Meter.cancelButton.Active);
        _game.FinishCrafting();

        Assert.Equal(30, _game.World.gameTime - start);
        Assert.Equal(_game.World.day, _game.World.rescuedDay);
    }
}
