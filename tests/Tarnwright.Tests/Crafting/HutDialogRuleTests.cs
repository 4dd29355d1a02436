/*
 * Drives the hut dialog by clicks and checks what its two item lists, header and close button then
 * show. Enter puts a hut on the tile the player faces and opens one of its actions; after that a
 * test clicks item icons and reads a grid back through Listed. Item locations are checked beside
 * the display, because the list groups items that the store keeps apart.
 */
namespace Tarnwright.Tests;

/// <summary>The hut's storage lists as the player reads and touches them.</summary>
public sealed class HutDialogRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    private ItemLocation Store => _game.World.hut;

    private HutDialog Hut => HutDialog.instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHutListIsSortedByNameWithACountOnlyOnAStack()
    {
        foreach (var name in new[] { "Twine", "Stone", "Axe", "Stone" })
            _game.Give(name).setLocation(Store);

        Enter("Storage");

        // The two Stones share one entry in the grid but remain two items in the store, itself in
        // name order although they went in as Twine, Stone, Axe, Stone.
        Assert.Equal(["Axe", "Stone x2", "Twine"], Listed(Hut.hutListGrid.Node));
        Assert.Equal(["Axe", "Stone", "Stone", "Twine"], Store.containerItems.Select(item => item.type.name));
    }

    [Fact]
    public void AWaterSkinIsStoredAtATouchRatherThanOpened()
    {
        var skin = _game.Give("Water Skin");
        _game.Give("Fresh Water").setLocation(skin);
        Enter("Storage");

        // The skin holds one Fresh Water, and the count of 1 afterwards shows that it went into
        // the hut with its content.
        _game.Click(skin.Node);

        Assert.Equal((Store, 1), (skin.location, skin.itemCount));
        Assert.Equal("Inventory", Hut.inventoryHeaderLabel.Text);
        Assert.False(Hut.containerCloseButton.Active);
    }

    [Fact]
    public void ClosingABagInsideABagGoesBackOneLevelAtATime()
    {
        var basket = _game.Give("Basket");
        var pouch = _game.Give("Small Pouch");
        pouch.setLocation(basket);
        _game.Give("Stone").setLocation(pouch);
        Enter("Storage");

        _game.Click(basket.Node);
        _game.Click(pouch.Node);
        Assert.Equal(["Stone"], Listed(Hut.inventoryListGrid.Node));
        _game.Click(Hut.containerCloseButton);

        Assert.Equal("Basket", Hut.inventoryHeaderLabel.Text);
        Assert.Equal(["Small Pouch"], Listed(Hut.inventoryListGrid.Node));
        _game.Click(Hut.containerCloseButton);
        Assert.Equal("Inventory", Hut.inventoryHeaderLabel.Text);
        Assert.Equal(["Basket"], Listed(Hut.inventoryListGrid.Node));
    }

    [Fact]
    public void DecliningToTakeTheHutDownKeepsItAndTheDialog()
    {
        Enter("Deconstruct");
        Assert.Contains("Are you sure you want to deconstruct the Hut?", _game.Texts);

        _game.Click("No");
        _game.SettleDialogs();

        Assert.Equal((1, 0), (_game.CountOf("Hut"), _game.CountOf("Log")));
        Assert.IsType<HutDialog>(Dialogs.instance.currentDialog);
        Assert.True(Hut.mainContent.Active);
    }

    /// <summary>
    /// Inactive icons are skipped, and the number is read only while the count label shows: a lone
    /// Axe gives "Axe", two Stones "Stone x2".
    /// </summary>
    private static List<string> Listed(Node grid) => grid.FindAll<Item>()
        .Where(item => item.Node.IsActiveInScene)
        .Select(item => item.countLabel.Node.Active ? $"{item.type.name} x{item.countLabel.Text}" : item.type.name)
        .ToList();

    private void Enter(string button)
    {
        _game.TapTile(_game.PutOnGround("Hut", Player.lookTile).tile!);
        _game.SettleDialogs();
        _game.Click(button);
        _game.SettleDialogs();
    }
}
