/*
 * Checks what the fishing dialogs show: which baits are on offer, which buttons are visible, and
 * which bait the catches are listed for. Each test gets a fresh meadow with the player facing a
 * school. Opening or closing a dialog takes time, so SettleDialogs comes before the next look at
 * the screen.
 */
namespace Tarnwright.Tests;

public sealed class FishingDialogRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public FishingDialogRuleTests() => _game.FaceSchoolOfFish();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABaitOnTheHookIsNotListedAgainWhenTheDialogReopens()
    {
        _game.Give("Worm", count: 2);
        _game.StartFishing();
        _game.ChooseBaits("Worm");
        // Closing the dialog leaves the chosen worm on the hook, so one of the two is left to
        // list.
        FishingBaitDialog.instance!.closeClicked();
        _game.SettleDialogs();

        _game.Click("Choose Bait");
        _game.SettleDialogs();

        // The other worm alone is left to choose, so it shows without a count.
        var worm = Assert.Single(FishingBaitDialog.instance!.availableBaitsListGrid.FindAll<Item>());
        Assert.Equal(("Worm", false), (worm.type.name, worm.countLabel.Node.Active));
    }

    [Fact]
    public void ADialogOverTheSceneShowsOnlyItsOwnCastAndCloseButtons()
    {
        _game.Give("Worm", count: 2);
        _game.StartFishing();
        _game.ChooseBaits("Worm");
        var dialog = FishingBaitDialog.instance!;
        // The scene has a cast button too, but its controls are hidden while the dialog is open.
        // Exactly one "Cast" must therefore be readable both before and after closing.
        Assert.Equal(1, _game.Texts.Count(text => text == "Cast"));
        Assert.False(_game.World.fishingModeUI.controls.Active);

        dialog.closeClicked();
        _game.SettleDialogs();
        Assert.Equal(1, _game.Texts.Count(text => text == "Cast"));
        Assert.True(_game.Find("Stop Fishing").IsActiveInScene);
    }

    [Fact]
    public void TheCatchesDialogNamesTheChosenBait()
    {
        _game.World.ui.miniMapClicked();
        _game.SettleDialogs();
        _game.Click("Fish Catches");
        _game.SettleDialogs();
        // With nothing picked yet, the dialog starts on the first bait item.
        Assert.Equal(ItemType.baitItems[0]!.name, FishCatchesDialog.instance!.selectedBaitHeader.Text);

        _game.Click("Baits/Feather");

        Assert.Equal("Feather", FishCatchesDialog.instance!.selectedBaitHeader.Text);
    }
}
