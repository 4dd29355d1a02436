/*
 * Checks that a game comes back from its slot as it went in, and that the slot is written when it
 * should be. Most tests build up a state, pass it through the store by a restart or by
 * QuitAndResume, and compare either the stored texts or the live objects. The rest watch the store
 * while the game runs, using the table texts or the sync flags kept beside them to tell which
 * tables were written.
 */
namespace Tarnwright.Tests;

public sealed class SaveTests
{
    [Theory]
    [MemberData(nameof(Cultures.All), MemberType = typeof(Cultures))]
    public void AGameSavedLoadedAndSavedAgainGivesTheSameTables(string culture)
    {
        // A culture can change how numbers are written, which must not reach the stored text.
        using var _ = Cultures.Use(culture);
        using var game = TestGame.NewGame(Difficulty.BRUTAL);
        game.PassMinutes(100);
        Item water = game.Give("Fresh Water"), skin = game.Give("Water Skin"), pouch = game.Give("Large Pouch");
        // Nests the water two deep, so that loading has to restore a container that is itself
        // inside another.
        water.setLocation(skin);
        skin.setLocation(pouch);
        game.Give("Stick", count: 3);
        game.Give("Coconut").setLocation(game.World.hut);
        Item.create(ItemType.fishItems[0]!, modifierValue: "12").setLocation(game.PutOnGround("Basket"));
        game.World.ui.refreshAllIcons();
        var before = SaveEverything();

        game.Restart();
        // Paused before loading, so that the game clock, which is part of the globals, does not
        // run on between the load and the second save.
        Game.instance.isPaused = true;
        game.Load();

        Assert.Equal(before, SaveEverything());
        Assert.Equal("Large Pouch", Item.allIndexById[water.id].inItem!.inItem!.type.name);
    }

    [Fact]
    public void ClosingTheWindowLosesNothing()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Axe").uses = 2;
        game.PutOnGround("Fire Pit", Tile.getAt(28, 28));
        game.WalkTo(Tile.getAt(32, 31)!);
        (game.Player.health, game.Player.nutrition) = (40, 60);
        // Read after the walk, since walking turns the player.
        var facing = game.Player.moveDir;

        game.QuitAndResume();

        Assert.Equal((new Vector2int(32, 31), facing), (game.Player.tilePosition, game.Player.moveDir));
        Assert.Equal((40, 60), (game.Player.health, game.Player.nutrition));
        Assert.Equal(2, Assert.Single(game.Player.containerItems).uses);
        Assert.Equal(new Vector2int(28, 28), Assert.Single(Item.miniMapItems).tile!.tileCoord);
    }

    // Ids are counted from 0, so the first item of a game may be a container.
    [Fact]
    public void WhatTheContainerOfIdNoughtHoldsIsStillInItAfterAQuit()
    {
        using var game = TestGame.OnMeadow();
        // Frees id 0 if something holds it, so that the pouch can take it; the check below makes
        // sure that it did.
        Item.allIndexById.GetValueOrDefault(0)?.free();
        var pouch = game.Give("Small Pouch");
        Assert.Equal(0, pouch.id);
        game.Give("Stick").setLocation(pouch);

        game.QuitAndResume();

        var stick = Assert.Single(Item.allIndexById.Values, item => item.type.name == "Stick");
        // A stick outside any container would give null here, not 0. In the stored rows it is -1
        // that stands for no container.
        Assert.Equal(0, stick.inItem?.id);
    }

    [Fact]
    public void TheAutosaveWritesWhatChangedButNotWhileAnIconIsHeld()
    {
        using var game = TestGame.OnMeadow();
        var stick = game.Give("Stick");
        foreach (var table in SaveDB.tableNames)
        {
            // Sets the flags to 1 by hand. A table whose flag reads 0 afterwards has been written
            // since.
            Preferences.SetInt(SaveDB.getSyncKey(table, 0), 1);
        }

        stick.onPress();
        // Longer than the five seconds between writes, so the save is already due when the icon is
        // let go and comes with the next frame.
        game.Seconds(6);
        Assert.Empty(ChangedTables());

        stick.onRelease();
        game.Frames();
        // The obstacle items are not expected, as only a carried item was added. The unseen table
        // is left out of the comparison.
        Assert.Equal([SaveDB.GLOBALS, SaveDB.ANIMAL, Item.TABLE_NAME_NON_OBSTACLE], ChangedTables());

        static IEnumerable<string> ChangedTables() =>
            SaveDB.tableNames.Except([SaveDB.UNSEEN])
                .Where(table => Preferences.GetInt(SaveDB.getSyncKey(table, 0)) == 0);
    }

    [Fact]
    public void AChangeIsWrittenFiveSecondsAfterTheWriteBeforeIt()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Stick");
        // Lets the write of the Stick pass, so that the count for the Coconut starts at a write.
        SecondsUntilWritten();

        game.Give("Coconut");
        Assert.Equal(5, SecondsUntilWritten(), tolerance: 2 * TestGame.FrameSeconds);
        Assert.Contains($"\"IId\":{ItemType.find("Coconut")!.itemId}", Written());

        float SecondsUntilWritten()
        {
            var before = Written();
            var frames = 0;
            for (; Written() == before; frames++)
            {
                Assert.True(frames < 1000, "Nothing was written.");
                game.Frames();
            }
            return frames * TestGame.FrameSeconds;
        }

        static string Written() => Preferences.GetString(SaveDB.getKey(Item.TABLE_NAME_NON_OBSTACLE, 0));
    }

    [Fact]
    public void StoredRowsKeepTheirKeysAndTheirOrder()
    {
        using var game = TestGame.OnMeadow();
        var axe = game.Give("Axe");
        game.World.save();

        // A carried item has -1 for its tile and its container. The halves escape braces
        // differently: the raw string takes single ones as they are, while in the second }} stands
        // for one, so the text ends in }]}.
        Assert.Equal(
            $$"""{"rows":[{"Id":{{axe.id}},"IId":{{axe.type.itemId}},"X":-1,"Y":-1,"LT":0,"InId":-1,"""
            + $"\"U\":{axe.uses},\"BT\":{axe.bornTime},\"D\":false}}]}}",
            Preferences.GetString("Item_NonObstacle_0"));
        Assert.Equal(
            "Timestamp SaveVersion AvatarId Difficulty RescuedDay GameTime Hunger Thirst Health StarveCount "
            + "TileX TileY CreatureTileX CreatureTileY CreatureMode DogTileX DogTileY "
            + "DogObjective DogNutrition DogLoyalty IsDogSeen "
            + "MoveDir BowSkill StormTime StormLevel StormReceding NextStormTime EnergyEndTime CreatingItemId "
            + "CreatingItemBOM CreatingItemTileX CreatingItemTileY CreatingItemTime AnimalsKilled Tasks "
            + "IsTutorialsEnabled SeenTutorials FishDefinitions FishCatches",
            string.Join(' ', SaveDB.getTable(SaveDB.GLOBALS, 0)[0].getKeyList()));
    }

    [Fact]
    public void ANewGameInheritsNothingFromTheOneItReplaces()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Axe");
        game.WalkTo(Tile.getAt(30, 31)!);
        game.World.save();
        game.LeaveGame();

        game.StartNewGame();
        Assert.Equal((Map.startTile, Direction.SOUTH), (game.Player.tilePosition, game.Player.moveDir));
        // Goes through the store once more, so an axe left behind in the slot's item table would
        // turn up again.
        game.QuitAndResume();

        Assert.Empty(game.Player.containerItems);
    }

    /// <summary>Every table of the slot, less the moment of saving.</summary>
    private static List<string> SaveEverything()
    {
        // Marks both item tables as due, so that they are written afresh even if no item has
        // changed since the last save.
        Item.isPendingObstacleSave = Item.isPendingNonObstacleSave = true;
        InGame.instance.save();
        // Cutting out the timestamp leaves its comma behind. That does no harm, as the texts are
        // only compared and not parsed again.
        return
        [
            .. SaveDB.tableNames.Select(table => Preferences.GetString(SaveDB.getKey(table, 0)))
                .Select(text => System.Text.RegularExpressions.Regex.Replace(text, "\"Timestamp\":\\d+", "")),
        ];
    }
}
