/*
 * Plays through the hut's storage, deconstruction and sleep, from the tap on the hut to the state
 * left behind in the world. Enter puts the hut down, opens its dialog and presses one button,
 * waiting for the dialogs to settle each time. Where a test needs an unsettled dialog, or the hut
 * that already stands, it takes these steps itself. Clicks on icons move items between Store,
 * Player and an opened bag, and the item counts on both sides tell whether the move took place.
 */
namespace Tarnwright.Tests;

public sealed class HutTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    private ItemLocation Store => _game.World.hut;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATouchMovesAnItemAcrossAndAFullInventorySpillsOntoTheGround()
    {
        _game.Give("Stone", count: 2);
        Enter("Storage");

        _game.Click(Player.containerItems[0].Node);
        Assert.Equal((1, 1), (Store.itemCount, Player.itemCount));
        _game.Give("Stick", count: 5);
        _game.Frames(2);
        // One Stone and five Sticks fill the inventory, so the Stone that comes back out of the
        // hut lands on the player's tile.
        _game.Click(Store.containerItems[0].Node);

        Assert.Equal((0, 1), (Store.itemCount, Player.tile.itemCount));
    }

    [Fact]
    public void ABagOpensFillsAndCanBeStoredWhole()
    {
        Item pouch = _game.Give("Small Pouch"), basket = _game.Give("Basket");
        for (var i = 0; i < 4; i++)
            _game.Give("Clay").setLocation(Store);
        Enter("Storage");

        _game.Click(basket.Node);
        Assert.Contains("The Basket is empty.", _game.Texts);
        _game.Click("Store in Hut");
        _game.Click(pouch.Node);
        // The stored Basket sorts before the Clay, so index 1 is a Clay at each click. Three go
        // into the opened pouch and the fourth click brings the refusal.
        for (var i = 0; i < 4; i++)
            _game.Click(Store.containerItems[1].Node);
        _game.SettleDialogs();

        Assert.Contains("Small Pouch is full.", _game.Texts);
        Assert.Equal((Store, 3), (basket.location, pouch.itemCount));
    }

    [Theory]
    [InlineData("Torch")]
    [InlineData("Dead Boar")]
    public void WhatNoBagMayHoldStaysInTheHut(string typeName)
    {
        var pouch = _game.Give("Small Pouch");
        var item = _game.Give(typeName);
        item.setLocation(Store);
        Enter("Storage");

        _game.Click(pouch.Node);
        _game.Click(item.Node);
        _game.SettleDialogs();

        Assert.Contains($"{typeName} cannot be placed inside a Small Pouch.", _game.Texts);
        Assert.Equal((Store, 0), (item.location, pouch.itemCount));
    }

    [Fact]
    public void AStackStaysInViewWhenItsTopItemRots()
    {
        _game.Give("Worm").setLocation(Store);
        var old = _game.Give("Worm");
        old.setLocation(Store);
        Enter("Storage");

        // Moving the birth back by a whole lifespan makes this Worm overdue, while the other, born
        // just now, outlives the next minute.
        old.bornTime -= old.type.lifespan;
        _game.PassMinutes(1);
        _game.Frames(2);
        // The click goes through the icon of the remaining Worm, so that icon has to be in view
        // once the rotten one has left the stack.
        _game.Click(Store.containerItems[0].Node);

        Assert.Equal((0, 1), (Store.itemCount, Player.itemCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BorrowedIconsCanBeDraggedAgainHoweverTheDialogEnds(bool isKilled)
    {
        var stone = _game.PutOnGround("Stone");
        Enter("Storage");

        if (isKilled)
            Dialogs.instance.killAllDialogs();
        else
            HutDialog.instance!.closeClicked();
        _game.Seconds(1);
        _game.Click(stone.Node);

        Assert.Equal(Player, stone.location);
        Assert.False(Player.isSafeFromCreature);
    }

    [Fact]
    public void OnlyAnEmptyHutCanBeTakenDown()
    {
        _game.Give("Stone").setLocation(Store);
        Enter("Deconstruct");
        Assert.Contains("You must remove all items from the hut before you can deconstruct it.", _game.Texts);
        Dialogs.instance.currentDialog!.closeClicked();
        _game.SettleDialogs();
        // Closing the refusal leads back to the hut dialog, so emptying the store is enough for a
        // second press to be accepted.
        Store.freeItems();

        _game.Click("Deconstruct");
        _game.SettleDialogs();
        _game.Click("Yes");
        _game.Seconds(1);

        Assert.Equal((0, 4, false), (_game.CountOf("Hut"), _game.CountOf("Log"), Dialogs.instance.isShowing));
    }

    [Fact]
    public void ATakeDownPressedWhileTheHutSlidesInAsksNothingThenOrAfterTheHutHasClosed()
    {
        _game.TapTile(_game.PutOnGround("Hut", Player.lookTile).tile!);
        // Waits only until the dialog exists and leaves out SettleDialogs, which would let it
        // finish sliding in before the press.
        _game.Until(() => HutDialog.instance is not null);

        // As the random play found it: the press lands while the dialog is still on its way in.
        HutDialog.instance!.deconstructClicked();
        _game.SettleDialogs();
        Assert.IsType<HutDialog>(Dialogs.instance.currentDialog);
        _game.Click("Main Content/Close Button");
        _game.Seconds(2);

        Assert.False(Dialogs.instance.isShowing);
        Assert.DoesNotContain("Are you sure you want to deconstruct the Hut?", _game.Texts);
        Assert.Equal(1, _game.CountOf("Hut"));
    }

    [Fact]
    public void SleepShowsItsBonusAndEndsWithItsDialogEvenIfItEndsAtOnce()
    {
        Enter("Sleep");
        var dialog = Assert.IsType<SleepDialog>(Dialogs.instance.currentDialog);
        Assert.EndsWith("<color=yellow>Inside Hut: +3 Health</color>", dialog.bonusLabel.Text);
        _game.Click("Wake Up");
        _game.Seconds(1);
        Assert.False(Player.isSleeping || Dialogs.instance.isShowing);

        // The hut from Enter still stands on this tile, so it is tapped directly; Enter would put
        // down another one.
        _game.TapTile(Player.lookTile!);
        _game.SettleDialogs();
        _game.Click("Sleep");
        // Interrupting straight after the click, with no settling between, ends the sleep before
        // its dialog has had time to arrive.
        Player.interruptSleep();
        _game.Seconds(2);
        Assert.False(Player.isSleeping || Dialogs.instance.isShowing);
    }

    private void Enter(string button)
    {
        _game.TapTile(_game.PutOnGround("Hut", Player.lookTile).tile!);
        _game.SettleDialogs();
        _game.Click(button);
        _game.SettleDialogs();
    }
}
