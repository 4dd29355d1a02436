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
}
