/*
 * Runs crafts from ingredients to results: the time they take, what is used up, where products and
 * by-products land, and what survives quitting or leaving. Most tests go through the interface
 * with Craft, or with StartCraft followed by FinishCrafting, while a few call createItemNow to
 * skip the wait. The last test puts every recipe of every product that is not an action through
 * that shorter path. Placement matters throughout: loose items go underfoot, and buildings and
 * other obstacles stand on the tile the player looks at.
 */
namespace Tarnwright.Tests;

public sealed class CraftingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    private CreateMeter Meter => _game.World.createMeter;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACraftRunsTheClockUsesItsIngredientsAndOffersAnother()
    {
        // Four grasses make exactly two twines, so one offer can be accepted and no further one
        // should follow.
        _game.Give("Dry Grass", count: 4);
        var start = _game.World.gameTime;

        _game.StartCraft("Twine");
        _game.FinishCrafting();

        Assert.Equal((6, 2), (_game.World.gameTime - start, _game.CountOf("Dry Grass")));
        Assert.Equal("Twine added to inventory.", _game.Notice);
        Assert.Contains("Would you like to create another Twine?", _game.Texts);
        _game.Click("Yes");
        // The second twine has to appear before FinishCrafting is called, so that the check for a
        // dialog comes after the second craft and not the first.
        _game.Until(() => _game.CountOf("Twine") == 2);
        _game.FinishCrafting();
        Assert.False(Dialogs.instance.isShowing);
        Assert.Equal(InGame.NORMAL_TIME_THROTTLE, _game.World.timeThrottle);
    }

    [Theory]
    [InlineData(false, 3.75f)]
    [InlineData(true, 0.5f)]
    public void ATimeTikiShortensTheWaitButNotTheMinutes(bool hasTiki, float seconds)
    {
        if (hasTiki)
            _game.PutOnGround("Time Tiki", Tile.getAt(25, 25));
        Lay("Stick", "Sharp Stone", "Twine");
        var start = _game.World.gameTime;

        _game.StartCraft("Axe");
        var began = Time.Elapsed;
        // With the tiki the wait is too short to offer a cancel, even though the axe still takes
        // 15 minutes.
        Assert.Equal(!hasTiki, Meter.cancelButton.Active);
        _game.Until(() => !Meter.isBusy);

        // Without the tiki, 15 / 4 = 3.75 s. With it, 15 / 80 would be about 0.19 s, which is
        // raised to the shortest meter of half a second.
        Assert.Equal(seconds, Time.Elapsed - began, tolerance: 0.1);
        Assert.InRange(_game.World.gameTime - start, 15, 16);
    }

    [Fact]
    public void AQuickCrafterNeedsFewerMinutesWithHalvesGoingToEven()
    {
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.craftSpeed == 125);
        _game.Give("Dry Grass", count: 2);
        var start = _game.World.gameTime;

        _game.Craft("Twine");

        // Twine's 6 minutes × 0.75 = 4.5, which goes to 4. Fillets round the other way, with
        // halves going up.
        Assert.Equal(4, _game.World.gameTime - start);
    }

    [Fact]
    public void AToolNowAndThenHurtsAndThatNoticeStaysInView()
    {
        var screwdriver = _game.Give("Screwdriver");
        var entry = new PossibleItem(ItemType.find("Circuit Board")!, 0);
        // The injury comes by chance, so the craft is repeated until health drops, at most 300
        // times.
        for (var tries = 0; tries < 300 && Player.health == PlayerCharacter.FULL_METER; tries++)
        {
            // Each pass removes the last board, restores the tool and lays a new laptop, so that
            // neither wear nor a full pack can stop the repeats. The loop ends before this line
            // runs again, so the board from the injuring pass is still held for the final check.
            entry.type.getItemOfType()?.free();
            screwdriver.uses = screwdriver.type.maxUses;
            _game.PutOnGround("Broken Laptop");
            Meter.createItemNow(entry);
        }

        // The injury notice must outlast the usual one about the item being added to the
        // inventory.
        Assert.Equal(("Injury! Screwdriver Cut", 95), (_game.Notice, Player.health));
        Assert.True(Player.hasItemOfType(entry.type));
    }

    [Fact]
    public void AMadeItemIgnoresWhereTheMouseRests()
    {
        _game.Give("Dry Grass", count: 2);
        var basket = _game.PutOnGround("Basket");
        _game.Frames();
        // Read after a frame has run, so that the basket has its place on screen.
        var restingPlace = basket.Node.WorldRect.Center;

        _game.StartCraft("Twine");
        _game.MoveTo(restingPlace);
        _game.FinishCrafting();

        // The twine must lie directly in the inventory, not in the basket under the mouse.
        Assert.Equal("Twine", Assert.Single(Player.containerItems).type.name);
    }

    [Fact]
    public void ToolsWearAndByProductsFallToTheGround()
    {
        var axe = _game.Give("Axe");
        // One use is left, so felling the tree wears the axe out and it disappears.
        axe.uses = 1;
        _game.PutOnGround("Ironwood Tree", Player.lookTile);

        _game.Craft("Log");

        // Logs and sticks alike land underfoot, in this order, and the stump takes the tree's
        // tile.
        Assert.Equal(
            ["Log", "Log", "Log", "Stick", "Stick"], Player.tile.containerItems.Select(item => item.type.name));
        Assert.Equal(("Tree Stump", 0), (Player.lookTile!.obstacle!.type.name, _game.CountOf("Axe")));
    }

    [Fact]
    public void ACoconutsHalvesKeepItsMilkOnTheGroundThoughThePackHasRoom()
    {
        _game.Give("Coconut");
        _game.Give("Stone");

        _game.Craft("Coconut Half");

        // Only a craft that makes a single item offers it to the pack; this one makes two halves and two milks.
        Assert.Equal(["Stone"], Player.containerItems.Select(item => item.type.name));
        Assert.Equal(
            ["Coconut Half", "Coconut Half"], Player.tile.containerItems.Select(item => item.type.name));
        // Each half holds exactly one milk, so the two portions are shared out and not poured into
        // the first.
        Assert.All(
            Player.tile.containerItems,
            half => Assert.Equal("Coconut Milk", Assert.Single(half.containerItems).type.name));
        Assert.Equal("Coconut Milk added to Coconut Half.", _game.Notice);
    }

    [Theory]
    [InlineData("16", 3)]
    [InlineData("13", 2)]
    [InlineData("2", 0)]
    [InlineData("heavy", 1)]
    public void AFishGivesFilletsByItsWeight(string ounces, int fillets)
    {
        // The third argument is the fish's weight in ounces, kept as text. The rows fit 3/16 of a
        // fillet per ounce: 13 gives 2.44 and so 2, and 2 gives 0.375 and so none. Text that is
        // not a number falls back to the usual weight and one fillet.
        Item.create(ItemType.find("Grouper")!, Player.tile, ounces);
        _game.Give("Knife");

        _game.Craft("Raw Fish Fillet");

        // The fish is used up even when it is too light to give a fillet.
        Assert.Equal((fillets, 0), (_game.CountOf("Raw Fish Fillet"), _game.CountOf("Grouper")));
    }

    [Fact]
    public void ANetCatchesASmallFishOfSomeSpecies()
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        _game.PutOnGround("School of Fish", Player.lookTile);
        _game.Give("Net");

        _game.Craft("Raw Fish");

        // The species is left open, so the catch is found by isFish. Its weight of 6 is stored as
        // text, in the same field the fillet count is worked out from.
        Assert.Equal("6", Assert.Single(Player.containerItems, item => item.type.isFish).modifierValue);
    }

    [Fact]
    public void ABuildingReplacesWhatItIsMadeFromAndOtherwiseFindsRoomOnLand()
    {
        Lay("Stone", "Stone", "Stone", "Stick", "Stick", "Dry Grass");
        _game.Craft("Fire Pit");
        _game.Craft("Small Fire");
        // The fire takes over the tile of the pit it was made from.
        Assert.Equal(("Small Fire", 0), (Player.lookTile!.obstacle!.type.name, _game.CountOf("Fire Pit")));

        _game.WalkTo(Tile.getAt(33, TestGame.BeachRow)!);
        // Facing south means facing the sea, where a fence cannot stand. The craft has to find dry
        // land, and the walk must finish before lookTile is read.
        _game.World.faceDirectionButtonTouched(Direction.SOUTH);
        Lay("Bamboo", "Bamboo", "Twine");
        _game.Craft("Fence");
        _game.FinishWalking();
        Assert.True(Player.lookTile is { isDry: true, obstacle.type.name: "Fence" });
    }

    [Fact]
    public void AHutKeepsOffTheShoreWhereALeanToMayStand()
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow + 1)!);

        // The validated entry carries the tile chosen for the building. One row up from the beach
        // the lean-to may use the tile ahead, but the hut needs one with dry land all round.
        Assert.Equal(Player.lookTile, ItemType.find("Lean-To")!.createValidatedPossibleItem().tile);
        Assert.True(ItemType.find("Hut")!.createValidatedPossibleItem().tile is { isSurroundedByDry: true });
    }

    [Fact]
    public void AWaterObstacleIsRefusedWhereNoWaterIsFree()
    {
        // ToList completes the search before any terrain changes, since the filter depends on the
        // terrain being altered.
        foreach (var tile in Tile.all.Where(tile => !tile.isDry).ToList())
            tile.terrain = TileTerrain.SAND;

        // A null tile is how validation reports that no place was found.
        Assert.Null(ItemType.find("School of Fish")!.createValidatedPossibleItem().tile);
        Assert.Equal("School of Fish can only be created in water.", _game.Notice);
    }

    [Fact]
    public void ACraftGoesOnWhereItWasAfterAQuit()
    {
        Lay("Stone", "Stone", "Stone");
        var start = _game.World.gameTime;
        _game.StartCraft("Fire Pit");
        _game.Seconds(1);

        _game.QuitAndResume();
        Assert.True(Meter.isBusy);
        _game.FinishCrafting();

        // The ten minutes are counted across the quit, neither restarted nor doubled, and the
        // stones are used only once.
        Assert.Equal((10, 0), (_game.World.gameTime - start, _game.CountOf("Stone")));
        Assert.Equal("Fire Pit", Player.lookTile!.obstacle!.type.name);
    }

    [Fact]
    public void LeavingTheGameMidCraftLeavesNothingForTheNext()
    {
        Lay("Stone", "Stone", "Stone");
        _game.StartCraft("Fire Pit");

        _game.LeaveGame();
        _game.StartNewGame();
        // Three seconds exceed the 2.5 s a fire pit takes, so a craft carried over would have
        // finished and left its pit.
        _game.Seconds(3);

        Assert.Equal((false, 0), (Meter.isBusy, _game.CountOf("Fire Pit")));
        Assert.True(_game.World.ui.Node.IsActiveInScene);
    }

    [Fact]
    public void AnActionMakesNothingAndWearsNothing()
    {
        _game.Give("Corporate Paperwork");
        _game.Craft("Read Memo");
        // The memo opens a dialog, which must be closed and settled before the next craft can be
        // clicked.
        Assert.IsType<ReadImageDialog>(Dialogs.instance.currentDialog).closeClicked();
        _game.SettleDialogs();

        _game.PutOnGround("Rain Tiki", Player.lookTile);
        // Rain uses one feather. The second is there to show that the spare stays visible and
        // still counts as available.
        Lay("Feather", "Feather");
        _game.Craft("Rain");
        _game.Until(() => _game.World.storm.shouldRain);

        var spare = Assert.Single(Player.tile.containerItems);
        Assert.Equal((true, 1), (spare.Node.IsActiveInScene, spare.type.availableCount));
        // Reading the memo does not use up the paperwork, and neither action leaves an item in the
        // pack.
        Assert.Equal("Corporate Paperwork", Assert.Single(Player.containerItems).type.name);
    }

    [Fact]
    public void EveryRecipeIsOfferedAndMakesItsProductWithNothingLeftAdrift()
    {
        // On the beach a single turn chooses between sea and land, which covers recipes that need
        // the ocean and those that need dry ground.
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        // Actions are left out because they make no item that could be checked for afterwards.
        var products = ItemType.getItemTypes().Where(type => !ItemDataTests.Actions.Contains(type.name));
        foreach (var (type, recipe) in products.SelectMany(type => type.bomSet.Select(recipe => (type, recipe))))
        {
            // FindAll returns a separate list, so items can be freed while it is walked. The ocean
            // is spared because recipes refer to it as an ingredient.
            Item.allItems.FindAll(item => item != Item.ocean).ForEach(item => item.free());
            var usesTheSea = recipe.items.Exists(line => line.type == Item.ocean!.type);
            _game.World.faceDirectionButtonTouched(usesTheSea ? Direction.SOUTH : Direction.NORTH);
            _game.Frames();
            // Gives a product such as fresh water a container to go into.
            _game.Give("Water Skin");
            foreach (var line in recipe.items.Where(line => line.type != Item.ocean!.type))
            {
                // Obstacles stand on the tile ahead and loose ingredients lie underfoot, both of
                // which are within reach.
                for (var i = 0; i < line.quantity; i++)
                    _game.PutOnGround(line.type.name, line.type.isObstacle ? Player.lookTile : Player.tile);
            }
            _game.World.createList.makePossibleBOMList();

            // Matched by recipe and not by type, since a type may have several recipes and each
            // must be offered in its turn.
            var entry = _game.World.createList.possibleItems.Find(entry => entry.recipe == recipe);
            // Validation comes before createItemNow, as it settles whether and where an obstacle
            // can be placed.
            Assert.True(entry is { isReadyToCreate: true } && CreateMeter.validateObstacle(entry), type.name);
            Meter.createItemNow(entry);
            _game.Until(() => !Meter.isBusy);
            // Closes any dialog the craft has opened, so that it cannot carry over into the next
            // recipe.
            Dialogs.instance.killAllDialogs();

            // Raw Fish is excused because the net yields a fish of some particular species
            // instead.
            Assert.True(type.doesExist || type.name == "Raw Fish", type.name);
            // Every item left in the game must be somewhere, which catches products or by-products
            // that were made but never placed.
            Assert.All(Item.allItems.Where(item => item != Item.ocean), item => Assert.NotNull(item.location));
        }
    }

    private void Lay(params string[] names)
    {
        // Everything goes on the player's own tile, so Lay must be called after any walk.
        foreach (var name in names)
            _game.PutOnGround(name);
    }
}
