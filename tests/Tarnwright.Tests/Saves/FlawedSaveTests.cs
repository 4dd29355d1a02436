/*
 * Damages a saved slot in the key-value store and checks what loading then makes of it. The
 * constructor saves a game on the meadow and leaves it, so a test starts with a complete slot 0,
 * which it spoils through Edit or by writing to the store directly. Broken structure must refuse
 * the whole slot and leave its contents as they were, whereas a lesser odd value falls back and
 * rows of older formats are converted.
 */
using System.Text.RegularExpressions;

namespace Tarnwright.Tests;

public sealed class FlawedSaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public FlawedSaveTests()
    {
        _game.World.save();
        _game.LeaveGame();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Globals_0", "}$", "")]
    [InlineData("Globals_0", "\"Difficulty\":0", "\"Difficulty\":4")]
    [InlineData("Globals_0", "\"TileX\":30", "\"TileX\":64")]
    [InlineData("Globals_0", "\"TileY\":30", "\"TileY\":-3")]
    [InlineData("Map_0", "\"RowNo\":7,", "")]
    [InlineData("Map_0", "\"RowNo\":7,", "\"RowNo\":8,")]
    [InlineData("Map_0", "4\"}]", "9\"}]")]
    [InlineData("Map_0", "4\"}]", "\"}]")]
    [InlineData("Animal_0", "^.*$", "[]")]
    [InlineData("Item_NonObstacle_0", "^.*$", "garbage")]
    [InlineData("Item_Obstacle_0", "^.*$", "{\"rows\":7}")]
    public void ADamagedSlotIsRefusedAndLeftAlone(string key, string pattern, string replacement)
    {
        Edit(key, pattern, replacement);
        // Taken after the edit, so the last line compares with the damaged text: neither the
        // refusal nor a new game in slot 1 may rewrite it.
        var tables = Tables();

        _game.Load();
        _game.ExpectLog("lot 0");
        _game.Seconds(1);

        Assert.False(_game.World.isInProgress);
        Assert.Contains(Localize.text("save_damaged"), _game.Texts);
        _game.Click("OK");
        _game.Seconds(1);
        _game.StartNewGame(slot: 1);
        Assert.Equal(tables, Tables());
    }

    [Theory]
    [InlineData("Globals_0", "Globals_0")]
    [InlineData("Item_Obstacle_0", "Item_Obstacle_0")]
    [InlineData("Item_NonObstacle_0", "Item NonObstacle_0")]
    public void ATableThatIsNotTextIsDamageAndIsNeitherEmptiedNorLoaded(string key, string foreignKey)
    {
        // A number takes the place of the table's text. In the last case it sits under the older
        // key, spelt with a space, while the present key is missing.
        _game.Store.Values.Remove(key);
        _game.Store.Values[foreignKey] = 7;
        _game.Restart();
        var stored = SlotValues();

        _game.Choose("New Game", "Slot 0");
        Assert.Contains("Are you sure you want to overwrite this slot with a new game?", _game.Texts);
        _game.Choose("No");
        _game.Load();
        _game.Seconds(1);

        _game.ExpectLog("lot 0");
        Assert.False(_game.World.isInProgress);
        Assert.Contains(Localize.text("save_damaged"), _game.Texts);
        Assert.Equal(stored, SlotValues());

        // Reads the raw store, where a missing key shows as null and the number as itself.
        List<object?> SlotValues() =>
            [.. SaveDB.keysOf(0).Append(foreignKey).Select(k => _game.Store.Values.GetValueOrDefault(k))];
    }

    [Theory]
    [InlineData("AvatarId", "77")]
    [InlineData("MoveDir", "9")]
    [InlineData("Health", "-5")]
    [InlineData("GameTime", "-90")]
    [InlineData("CreatureMode", "42")]
    [InlineData("DogObjective", "42")]
    [InlineData("StormLevel", "7")]
    [InlineData("CreatingItemId", "9999")]
    [InlineData("CreatingItemId", "14,\"CreatingItemBOM\":50,\"Unused\":0")]
    [InlineData("TileX", "2")]
    public void ALesserFlawFallsBackAndTheGamePlaysOn(string key, string value)
    {
        // Adds the pair at the end of the globals row, so a key that is already there occurs
        // twice: for AvatarId the closing }]} becomes ,"AvatarId":77}]}.
        Edit("Globals_0", "}]}$", $",\"{key}\":{value}}}]}}");

        _game.Load();
        _game.WalkTo(Tile.getAt(31, 31)!);

        Assert.Equal(new Vector2int(31, 31), _game.Player.tilePosition);
        Assert.InRange(_game.Player.health, 1, 100);
    }

    /// <summary>
    /// GameTime comes out ten times as large from versions 2.4 (123.4 to 1234) and 2.5.1 (12 to
    /// 120), but stays 123 from 2.5. A row with its own EnergyEndTime keeps it, here 7, whatever
    /// EnergyBarTime says.
    /// </summary>
    [Theory]
    [InlineData("""{"SaveVersion":"2.4","GameTime":123.4,"EnergyBarTime":5}""", 1234, 1490)]
    [InlineData("""{"SaveVersion":"2.5","GameTime":123,"EnergyBarTime":50}""", 123, 1490)]
    [InlineData("""{"SaveVersion":"2.5.1","GameTime":12,"EnergyBarTime":5,"EnergyEndTime":7}""", 120, 7)]
    public void OlderGlobalsAreConverted(string row, int gameTime, int energyEndTime)
    {
        var globals = GameGlobals.fromJson(new JSON($$"""{"rows":[{{row}}]}"""));
        Assert.Equal((gameTime, energyEndTime), (globals.gameTime, globals.energyEndTime));
        // The rows hold none of these three, so this is what a missing key falls back to.
        Assert.Equal((Map.startTile, Direction.NORTH, 100), (globals.tile, globals.moveDir, globals.health));
    }

    [Fact]
    public void OlderAndOddItemRowsStillLoad()
    {
        ItemType axe = ItemType.axe!, stick = ItemType.stick!;
        Preferences.Delete("Item_NonObstacle_0");
        Preferences.SetString("Item NonObstacle_0", $$"""
            {"rows":[
              {"Id":500,"IId":{{axe.itemId}},"X":-1,"Y":-1,"Inv":true},
              {"Id":500,"IId":{{stick.itemId}},"X":31,"Y":31,"LT":2},
              {"Id":501,"IId":9999,"X":31,"Y":31,"LT":2},
              {"Id":502,"IId":{{stick.itemId}},"X":0,"Y":33,"LT":2},
              {"Id":503,"IId":{{stick.itemId}},"X":-1,"Y":-1,"LT":1,"InId":503}]}
            """);

        _game.Load();
        _game.ExpectLog("Already in list: Stick, 500");
        _game.ExpectLog("Loading an item that is inside itself: Stick");

        Assert.Equal(axe.maxUses, _game.Player.getItemOfType(axe)!.uses);
        // The second row is dropped for its repeated id and the third for its unknown type. The
        // stick at column 0 is moved to (30, 33), and the one inside itself lands on (30, 30), the
        // player's saved tile.
        Assert.Equal([new(30, 33), new(30, 30)], stick.getAllItemsOfType().Select(item => item.tile!.tileCoord));
        Assert.False(Preferences.Has("Item NonObstacle_0"));
    }

    [Fact]
    public void ASlotThatLacksATableIsEmptiedWhenValidated()
    {
        Assert.True(SaveDB.validateSaveData(0));
        // A table that is missing, unlike one that is damaged, costs the slot the rest of its
        // tables too.
        Preferences.Delete("Unseen_0");
        Assert.False(SaveDB.validateSaveData(0));
        Assert.All(Tables(), Assert.Empty);
    }

    private static List<string> Tables() =>
        [.. SaveDB.tableNames.Select(table => Preferences.GetString(SaveDB.getKey(table, 0)))];

    private static void Edit(string key, string pattern, string replacement)
    {
        // Without this check a change of the stored format would leave the pattern unmatched, and
        // the test would run on an undamaged slot.
        Assert.Matches(pattern, Preferences.GetString(key));
        Preferences.SetString(key, Regex.Replace(Preferences.GetString(key), pattern, replacement));
    }
}
