namespace Tarnwright.Tests;

// What the head-up display tells the castaway about their state, and when its panels are back in place after a walk.
public sealed class HeadUpDisplayRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    // An energetic castaway is not warned of low health; the warning comes when the energy has gone and health changes.
    [Fact]
    public void AnEnergeticCastawayIsNotWarnedOfLowHealth()
    {
        var notice = _game.World.ui.lowHealthNotice;
        _game.World.energyEndTime = 1000;
        _game.Player.adjustHealth(49 - _game.Player.health);
        Assert.False(notice.Active);

        _game.World.energyEndTime = 0;
        _game.Player.adjustHealth(-1);
        Assert.True(notice.Active);
    }

    // The panels come back a second after a walk ends and are in place a quarter of a second later.
    [Fact]
    public void ThePanelsAreBackInPlaceASecondAndAQuarterAfterAWalk()
    {
        // South: the middle of the tile to the north lies behind the castaway, and a press there is one on her.
        _game.TapTile(_game.Offset(0, -1));
        _game.Frames(3);
        Assert.False(_game.World.ui.isFullyVisible);
        _game.Until(() => !_game.Player.isWalking);

        _game.Seconds(1.1f);
        Assert.False(_game.World.ui.isFullyVisible);
        _game.Seconds(0.3f);
        Assert.True(_game.World.ui.isFullyVisible);
    }

    // The castaway walks down to the beach, facing the sea, with or without a school of fish there and a pole.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheFishingButtonShowsOnlyToACastawayWithAPoleFacingASchool(bool school, bool pole, bool isShown)
    {
        var column = _game.Player.tilePosition.x;
        if (school)
            _game.PutOnGround("School of Fish", Tile.getAt(column, TestGame.BeachRow - 1));
        if (pole)
            _game.Give("Fishing Pole");

        _game.WalkTo(Tile.getAt(column, TestGame.BeachRow)!);
        _game.Seconds(2);

        Assert.Equal(isShown, _game.World.ui.fishingButton.Active);
    }

    // Only a container's icon counts what it holds, even when that is nothing.
    [Fact]
    public void AnIconNamesItsItemAndAContainersAlsoCountsWhatItHolds()
    {
        var (stick, pouch, can) = (_game.Give("Stick"), _game.Give("Small Pouch"), _game.Give("Tin Can"));
        _game.Give("Twine").setLocation(pouch);
        _game.Click("Inventory Button");

        Assert.Equal(
            ["Stick", "Small Pouch (1)", "Tin Can (0)"], new[] { stick, pouch, can }.Select(item => item.label.Text));
    }

    // A notice stays two seconds, and a new one takes its place at once and starts the two seconds again.
    [Fact]
    public void ANoticeStaysTwoSecondsFromTheLatestOne()
    {
        Message.show("Inventory is full.");
        _game.Seconds(1.5f);
        Message.show("You are not thirsty.");
        _game.Seconds(1.9f);
        Assert.Equal("You are not thirsty.", _game.Notice);

        _game.Seconds(0.2f);
        Assert.Null(_game.Notice);
    }
}
