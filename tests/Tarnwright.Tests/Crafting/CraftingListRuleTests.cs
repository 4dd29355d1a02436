/*
 * Puts items within reach, opens the crafting list by its button, by a type's options or by
 * tapping a structure, and reads the rows it offers. The rows come from possibleItemIcons, where
 * each holds a possibleItem with its type and whether it is ready to create. Most tests pair what
 * must be shown with what must not, and each runs in a game of its own.
 */
namespace Tarnwright.Tests;

/// <summary>Which rows the crafting list offers, and how a forced view leaves it.</summary>
public sealed class CraftingListRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private CreateList List => _game.World.createList;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The game starts on day 1, so two days later is day 3, when the hint still shows, and three
    /// days later is day 4.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheFirePitIsSuggestedWithNothingAtHandUntilTheFourthDay(int daysLater, bool suggested)
    {
        _game.PassMinutes(daysLater * InGame.TIME_UNITS_PER_DAY);
        // Clears the tile underfoot, so that nothing lying there can be what brings the row up.
        _game.Player.tile.freeItems();

        _game.Click("Create Button");

        Assert.Equal(1 + daysLater, _game.World.day);
        Assert.Equal(suggested, Shown().Contains("Fire Pit"));
    }

    [Fact]
    public void OnceRescuedTheCallHomeIsNoLongerOffered()
    {
        _game.PutOnGround("Tuned Antenna", _game.Player.lookTile);
        _game.PutOnGround("Space Phone");
        _game.PutOnGround("Twine");
        _game.Craft("Phone Home");
        _game.Until(() => Dialogs.instance.currentDialog is WinScreenDialog);
        _game.Seconds(3);
        _game.Click("Continue");
        _game.SettleDialogs();

        _game.Load();
        // Twine is supplied again, so the missing row cannot be put down to a lack of it.
        _game.Give("Twine");
        _game.Click("Create Button");

        // Shows that the rescue outlived the load, without which the missing row would mean
        // little.
        Assert.True(_game.World.rescuedDay > 0);
        Assert.DoesNotContain("Phone Home", Shown());
    }

    [Fact]
    public void ATypesOptionsOfferARecipeThatOnlyYieldsItAsReady()
    {
        // Boulder and hammer give stone as a by-product: that row is offered as ready, the real uses as they stand.
        _game.Give("Stone");

        ItemType.find("Stone")!.showCraftingOptions();

        Assert.Contains("Crafting Options For Stone", _game.Texts);
        var rows = List.possibleItemIcons.Select(row => row.possibleItem).ToList();
        Assert.Contains(rows, entry => entry is { type.name: "Stone", isReadyToCreate: true });
        Assert.Contains(rows, entry => entry is { type.name: "Sharp Stone", isReadyToCreate: false });
        // Twine has nothing to do with stone, so its absence shows that the list is narrowed to
        // the type.
        Assert.DoesNotContain(rows, entry => entry.type.name == "Twine");
    }

    // The plain list is headed by its title, and a type's options by their own header.
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("Stone", false, true)]
    public void TheListIsHeadedByItsTitleOrByTheOptionsOfAType(string? typeName, bool hasTitle, bool hasHeader)
    {
        if (typeName is null)
            _game.Click("Create Button");
        else
            ItemType.find(typeName)!.showCraftingOptions();
        _game.Frames();

        Assert.True(List.isShowing);
        Assert.Equal((hasTitle, hasHeader), (List.title.Active, List.headerLabel.Node.Active));
    }

    [Fact]
    public void ATypeUsedInNothingThatCannotBeTakenApartHasNoOptionsToShow()
    {
        ItemType.find("Fried Egg")!.showCraftingOptions();
        _game.Frames();
        Assert.False(List.isShowing);
    }

    [Fact]
    public void ClosingAStructuresOptionsGivesBackTheWholeList()
    {
        // A fence is used in nothing, so its options hold only the deconstruct button.
        _game.Give("Dry Grass", count: 2);
        // The fence is on the tile she already faces, so the tap opens its options without a walk.
        _game.TapTile(_game.PutOnGround("Fence", _game.Player.lookTile).tile!);
        Assert.True(List.deconstructButton.Active);
        _game.Click("Close");

        _game.Click("Create Button");

        Assert.DoesNotContain("Crafting Options For Fence", _game.Texts);
        Assert.False(List.deconstructButton.Active);
        // The two Dry Grass bring up Twine, a row the fence's own options lack, so seeing it
        // proves that the list is whole again.
        Assert.Contains("Twine", Shown());
    }

    [Fact]
    public void StandingInTheShallowsPutsTheSeaWithinReach()
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow - 1)!);
        _game.World.faceDirectionButtonTouched(Direction.NORTH);
        _game.Frames();
        // She must face dry land from the water. Then the sea can only be in reach through the
        // tile she stands on, not the one she looks at.
        Assert.True(_game.Player.lookTile!.isDry && !_game.Player.tile.isDry);

        _game.Click("Create Button");

        Assert.Contains(List.possibleItemIcons, row => row.possibleItem is { type.name: "Salt Water", isReadyToCreate: true });
    }

    /// <summary>
    /// Names the rows whether or not they are ready to create.
    /// </summary>
    private List<string> Shown() => List.possibleItemIcons.ConvertAll(row => row.possibleItem.type.name);
}
