/*
 * Checks the crafting list from its input to its effects: which items count as at hand, which
 * recipes are listed and in what order, how rows look, and how the list scrolls and responds.
 * Tests place items underfoot, on the tile ahead or in the inventory, then either open the list
 * through the interface and read its rows, or call Listed to rebuild the entries and read their
 * names. The test class instance owns a fresh game, since xUnit constructs the class anew for each
 * test case and disposes it afterwards.
 */
namespace Tarnwright.Tests;

public sealed class CraftingListTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private CreateList List => _game.World.createList;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithinReachAreTheGroundTheInventoryTheHutAndWhatIsAhead()
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        _game.PutOnGround("Stone");
        // The clay is the counterexample: the tile to the north is neither underfoot nor looked
        // at, so it must be absent below.
        _game.PutOnGround("Clay", _game.Player.tile.adjacentTile(Direction.NORTH));
        // Both items enter the inventory first, then the stick moves into the basket. Contents are
        // expected just ahead of their container.
        _game.Give("Stick").setLocation(_game.Give("Basket"));
        _game.Give("Twine").setLocation(_game.World.hut);
        _game.PutOnGround("Reeds", _game.Player.lookTile);

        Assert.Equal(
            ["Stone", "Stick", "Basket", "Twine", "Reeds", "Ocean"],
            List.availableItems.Select(item => item.type.name));
    }

    [Theory]
    [InlineData(1024, 1024)]
    [InlineData(1280, 1024)]
    [InlineData(1024, 1280)]
    public void OnATabletTheListKeepsClearOfTheWindowsSidesWhenItOpensAndWhenTheWindowChanges(int opened, int resized)
    {
        // At 4:3 the avatar and the board shrink just enough to keep 36 units, here 25.6 pixels, from the sides.
        const double EdgeRoom = 36 * 768 / 1080.0;
        // The opening size is fixed when a game is built, so this test makes its own instead of
        // using the field's.
        using var game = TestGame.OnMeadow(options: new() { ScreenSize = new(opened, 768) });
        game.World.createList.show();
        game.Frames();
        game.Runtime.Resize(new Vector2(resized, 768));
        game.Frames();

        var shown = game.World.createList.layout.Children.Where(child => child.Active).ToList();
        // The tighter of the left and right margins, over the active children only.
        var room = Math.Min(shown.Min(child => child.WorldRect.Min.X), resized - shown.Max(child => child.WorldRect.Max.X));
        // At 1024 wide the margin must match within half a pixel. At 1280 there is width to spare,
        // so only the lower bound counts.
        Assert.InRange(room, EdgeRoom - 0.5, resized == 1024 ? EdgeRoom + 0.5 : double.MaxValue);
    }

    [Fact]
    public void ARowWhoseIngredientsAWalkHasLeftBehindMakesNothing()
    {
        _game.PutOnGround("Dry Grass");
        _game.PutOnGround("Dry Grass");
        _game.TapTile(_game.Offset(0, 2));
        // The list opens while both grasses are still in reach, so its Twine row exists before the
        // walk ends two tiles away. The craft then has to check the ingredients again instead of
        // relying on the row.
        List.show();
        _game.FinishWalking();

        _game.Craft("Twine");

        Assert.Equal("The ingredients are no longer at hand.", _game.Notice);
        Assert.Equal(0, _game.CountOf("Twine"));
    }

    [Fact]
    public void ACraftBegunInMidWalkStopsAtItsIngredientsAndUsesThem()
    {
        _game.PutOnGround("Dry Grass");
        _game.PutOnGround("Dry Grass");
        _game.TapTile(_game.Offset(0, 2));

        // This goes straight to the meter without waiting for the walk to end. A count of one
        // twine and no grass shows that the player was still near enough to use both.
        _game.World.createMeter.createItem(new PossibleItem(ItemType.find("Twine")!, 0));
        _game.FinishCrafting();

        Assert.Equal((1, 0), (_game.CountOf("Twine"), _game.CountOf("Dry Grass")));
    }

    [Fact]
    public void TheListRunsFromTheRescueThroughWhatIsReadyToWhatIsFarthestOff()
    {
        foreach (var name in new[] { "Stick", "Stone", "Twine" })
            _game.Give(name);

        _game.Click("Create Button");

        string[] shown = [.. List.possibleItemIcons.Select(row => row.possibleItem.type.name)];
        // Only the first three rows are pinned down. The hammer is ready, while the axe still
        // lacks its sharp stone.
        Assert.Equal(["Phone Home", "Hammer", "Axe"], shown[..3]);
        Assert.Equal("Hammer", Assert.Single(List.possibleItems, entry => entry.isReadyToCreate).type.name);
        Assert.Contains("1/3", _game.Texts);
        Assert.DoesNotContain("Plank", shown);
    }

    [Fact]
    public void ARowLightsTheIngredientsAtHandAndDimsTheOthers()
    {
        _game.Give("Stick");
        _game.Give("Twine");

        _game.Click("Create Button");

        var axe = List.possibleItemIcons.Single(row => row.possibleItem.type.name == "Axe");
        var product = axe.productParent.FindAll<Item>().Single();
        // The product is dimmed as well, because one missing ingredient keeps the whole row from
        // being ready.
        Assert.Equal((0.65f, 0.65f), (product.icon.Alpha, product.label.Alpha));
        Assert.Equal(
            [("Stick", 1f, 1f, true), ("Sharp Stone", 0.65f, 0.65f, false), ("Twine", 1f, 1f, true)],
            axe.bomItemsParent.FindAll<Item>().Select(item =>
                (item.type.name, item.icon.Alpha, item.label.Alpha, item.yellowFrame.Active)));
    }

    [Fact]
    public void TheListScrollsByWheelAndByADragThatStartsOnAnIngredient()
    {
        _game.Give("Twine", count: 3);
        _game.Click("Create Button");
        var ingredient = List.possibleItemIcons[2].bomItemsParent.Children[0].WorldRect.Center;

        _game.Drag(ingredient, ingredient + new System.Numerics.Vector2(0, 150));
        // Two seconds let the list come to rest, so the later comparison measures the wheel alone.
        _game.Seconds(2);
        var dragged = List.scroller.Offset;
        _game.TurnWheel(ingredient, 1);
        _game.Seconds(1);

        // The list must still be showing: a press taken as a click on a missing ingredient could
        // pin a task and close it.
        Assert.True(List.isShowing && dragged > 0 && List.scroller.Offset < dragged);
    }

    [Fact]
    public void TheFirePitIsSuggestedForThreeDaysAndUnseenIngredientsHideTheirRecipes()
    {
        Assert.Equal(["Fire Pit"], Listed());
        _game.PassMinutes(3 * InGame.TIME_UNITS_PER_DAY);
        // Clears the tile underfoot, so that nothing lying there can bring up a recipe.
        _game.Player.tile.freeItems();
        Assert.Empty(Listed());

        _game.Give("Knife");
        Assert.Contains("Raw Fish Fillet", Listed());
        // After this call the knife alone no longer brings up the fillet. A grouper that exists
        // only for a moment restores it, so having met the ingredient is enough and holding it is
        // not required.
        ItemType.cleanup();
        Assert.DoesNotContain("Raw Fish Fillet", Listed());
        _game.Give("Grouper").free();
        // This overload counts entries equal to the given name, so other recipes may be listed
        // beside it.
        Assert.Single(Listed(), "Raw Fish Fillet");
    }

    [Theory]
    [InlineData(null, "Small Fire")]
    [InlineData("Small Fire", "Small Fire")]
    [InlineData("Medium Fire", "Medium Fire")]
    [InlineData("Large Fire", "Large Fire")]
    public void ADishIsListedOnceForTheFireThatBurns(string? burning, string asked)
    {
        if (burning != null)
            _game.PutOnGround(burning, Tile.getAt(25, 25));
        _game.Give("Seagull Egg");
        _game.Give("Stick");

        var dish = Assert.Single(List.possibleItems, entry => entry.type.name == "Fried Egg");
        // The fire is the last line of the dish's recipe. With none burning, the small one is
        // asked for.
        Assert.Equal(asked, dish.recipe!.items[^1].type.name);
        Assert.Equal(burning == "Small Fire", Listed().Contains("Medium Fire"));
    }

    [Fact]
    public void AStructuresOptionsListItsUsesAndTakeItApart()
    {
        // The twine plays no part in the fire pit. It makes Rope ready once the ordinary list
        // returns after the pit is taken apart.
        _game.Give("Twine", count: 3);
        _game.TapTile(_game.PutOnGround("Fire Pit", _game.Player.lookTile).tile!);

        Assert.Contains("Crafting Options For Fire Pit", _game.Texts);
        Assert.All(List.possibleItems, entry => Assert.Equal("Small Fire", entry.type.name));
        _game.Click(List.deconstructButton);

        // Taking the pit apart leaves three items underfoot, as many as the stones it is built
        // from.
        Assert.Equal((0, 3), (_game.CountOf("Fire Pit"), _game.Player.tile.itemCount));
        Assert.Contains(List.possibleItems, entry => entry is { type.name: "Rope", isReadyToCreate: true });
    }

    private List<string> Listed()
    {
        // Rebuilds first, so the names reflect the items at hand now. They keep the list's own
        // order.
        List.makePossibleBOMList();
        return List.possibleItems.ConvertAll(entry => entry.type.name);
    }
}
