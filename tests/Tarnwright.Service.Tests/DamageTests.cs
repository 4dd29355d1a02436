/*
 * Checks how the service treats data it cannot use: a slot the game could not load, a stored table
 * or balance that has gone bad, and a failure it did not foresee. WholeSlot builds a slot that the
 * service accepts. A test then spoils it either before the upload, by swapping one table, or after
 * it, by writing to the database through Sql, past the service's own checks. The outcome is read
 * from the reply, from what is still stored and from the log.
 */
namespace Tarnwright.Service.Tests;

public sealed class DamageTests : IDisposable
{
    private const string OffTheIsland = "the castaway, the creature or the dog stands off the island";

    /// <summary>
    /// A slot is complete only with these tables, each stored under its name and slot number, such
    /// as Map_1.
    /// </summary>
    private static readonly string[] TableNames =
        ["Globals", "Map", "Animal", "Unseen", "Item_Obstacle", "Item_NonObstacle"];

    private readonly RunningService _service = new();
    private readonly string _player;

    /// <summary>
    /// Field initialisers run before the constructor body, so the service is already there to
    /// create the player.
    /// </summary>
    public DamageTests() => _player = _service.NewPlayer();

    public void Dispose() => _service.Dispose();

    /// <summary>
    /// The table is either JSON or a phrase that the switch below turns into a built map, and a
    /// null flaw means that the upload must be accepted. Tiles run from 0 to 63 and difficulties up
    /// to 3, after rounding: 3.6 becomes 4 and is refused, 63.5 becomes 64 and is off the island,
    /// and -0.4 becomes 0 and passes. A TileY of 99 also passes where TileX is 0.
    /// </summary>
    [Theory]
    [InlineData("Map_1", """{"rows":[]}""", "it lacks the terrain of some tiles")]
    [InlineData("Map_1", """{"rows":[1,2,3]}""", "it is not a list of rows")]
    [InlineData("Map_1", "one row short", "it lacks the terrain of some tiles")]
    [InlineData("Map_1", "a seventh terrain", "it lacks the terrain of some tiles")]
    [InlineData("Animal_1", """{"rows":[{"Type":0},7]}""", "it is not a list of rows")]
    [InlineData("Globals_1", """{"rows":[]}""", "it has no row")]
    [InlineData("Globals_1", """{"rows":[{"Difficulty":4}]}""", "its difficulty is unknown")]
    [InlineData("Globals_1", """{"rows":[{"DogTileX":5,"DogTileY":64}]}""", OffTheIsland)]
    [InlineData("Globals_1", """{"rows":[{"TileX":-3,"TileY":40}]}""", OffTheIsland)]
    [InlineData("Globals_1", """{"rows":[{"Difficulty":"3","TileX":0,"TileY":99,"CreatureTileX":"63"}]}""", null)]
    [InlineData("Map_1", "the rows in another order", null)]

    // The game reads a number with a fraction as the nearest whole one.
    [InlineData("Globals_1", """{"rows":[{"Difficulty":3.6}]}""", "its difficulty is unknown")]
    [InlineData("Globals_1", """{"rows":[{"TileX":1e20,"TileY":7}]}""", OffTheIsland)]
    [InlineData("Globals_1", """{"rows":[{"CreatureTileX":63.5,"CreatureTileY":7}]}""", OffTheIsland)]
    [InlineData("Globals_1", """{"rows":[{"Difficulty":2.5,"DogTileX":"-0.4","TileX":1e1,"TileY":6}]}""", null)]
    [InlineData("Map_1", "the rows numbered with fractions", null)]
    public void A_slot_that_the_game_could_not_load_is_refused_and_the_stored_one_stays(
        string key, string table, string? flaw)
    {
        // A good slot goes in first, so that a refusal has something to leave untouched. The game
        // times, 10 and 20, tell the two apart afterwards.
        Upload(WholeSlot(gameTime: 10));
        var upload = WholeSlot(gameTime: 20);
        upload[key] = table switch
        {
            "one row short" => Island(rows: 63),
            "a seventh terrain" => Island(terrain: '6'),
            "the rows in another order" => Island(isReversed: true),
            "the rows numbered with fractions" => Island(rowNumber: y => y + 0.2),
            _ => JsonNode.Parse(table),
        };

        // Post is used here because Upload would fail the test on the very error that is expected.
        var error = (string?)_service.Post(SaveGame(upload))["error"];

        Assert.Equal(flaw is null ? "" : $"The game could not load {key}: {flaw}.", error);
        Assert.True(JsonNode.DeepEquals(flaw is null ? upload : WholeSlot(gameTime: 10), Download()["Slot_1"]));
    }

    [Theory]
    [InlineData("""{"rows":[{"RowNo":0""", "Map_1 is not JSON")]
    [InlineData("""{"rows":[]}""", "Map_1 would not load, as it lacks the terrain of some tiles")]
    public void A_damaged_table_is_reported_and_kept_until_a_whole_slot_takes_its_place(string stored, string damage)
    {
        // Slot 0 stays whole throughout, to show that damage in slot 1 does not hold back its
        // neighbour.
        Upload(WholeSlot(gameTime: 10, slot: 0));
        Upload(WholeSlot(gameTime: 10));
        _service.Sql($"UPDATE save_tables SET json = '{stored}' WHERE key = 'Map_1'");
        var report = $"""["Slot 1 is damaged on the server: {damage}."]""";

        // The device's timestamp of 5 is older than the stored 1010, yet slot 1 is asked for,
        // since the server's copy is unusable.
        var startup = _service.Startup(_player, """{"Slot_1":{"Globals_1":{"Timestamp":5}}}""");
        Assert.Equal(report, startup["damage"]!.ToJsonString());
        Assert.Equal(["Slot_0"], startup["gameData"]!["serverData"]!.AsObject().Select(slot => slot.Key));
        Assert.Equal("[1]", startup["gameData"]!["slotsToSync"]!.ToJsonString());

        var download = _service.Call("getGame", ("playerId", _player));
        Assert.Equal(report, download["damage"]!.ToJsonString());
        Assert.Equal(["Slot_0"], download["data"]!.AsObject().Select(slot => slot.Key));

        // Part of a slot would join what is left of it, and the damaged table would be lost unrepaired.
        var part = Upload(new JsonObject { ["Globals_1"] = Globals(gameTime: 20) });
        // The partial upload is answered without an error, but it asks for all of slot 1, and the
        // damaged text must still be there unchanged.
        Assert.Equal(("[1]", report), (part["needsFullSync"]!.ToJsonString(), part["damage"]!.ToJsonString()));
        Assert.Equal(stored, _service.Sql("SELECT json FROM save_tables WHERE key = 'Map_1'"));

        var whole = Upload(WholeSlot(gameTime: 20));
        Assert.Equal(("[]", null), (whole["needsFullSync"]!.ToJsonString(), whole["damage"]));
        Assert.True(JsonNode.DeepEquals(WholeSlot(gameTime: 20), Download()["Slot_1"]));
        Assert.Null(_service.Startup(_player)["damage"]);

        // The damage was met several times, so equal lines are folded into one. The log names the
        // player by the first eight characters of the id.
        var logged = _service.Log.Lines.Where(line => line.Contains("damaged")).Distinct();
        Assert.Equal([$"Warning: Player {_player[..8]}: Slot 1 is damaged on the server: {damage}."], logged);
    }

    [Fact]
    public void A_balance_that_is_not_a_number_is_kept_and_reported_and_never_credited_over()
    {
        // Booked while the balance is still good, so that sending "first" again later tests a
        // repeat against a damaged balance.
        _service.Call("addZirconium", ("playerId", _player), ("amount", "3"), ("creditId", "first"));
        _service.Sql($"UPDATE players SET zirconium = 'lots' WHERE id = '{_player}'");

        var startup = _service.Startup(_player);
        var credit = _service.ErrorOf("addZirconium", ("playerId", _player), ("amount", "1"));
        var repeat = _service.ErrorOf("addZirconium", ("playerId", _player), ("amount", "3"), ("creditId", "first"));
        // Linking an account also changes this player, and must leave the damaged balance alone.
        _service.Call("connectFB", ("playerId", _player), ("chosenPlayerId", ""), ("fbId", "ann"), ("appleId", ""));

        const string Damage = "The zirconium balance is damaged on the server, and is kept as it is.";
        // The balance is left out and not shown as 0, which would pass for a real one.
        Assert.Null(startup["player"]!["zirconium"]);
        Assert.Equal($"""["{Damage}"]""", startup["damage"]!.ToJsonString());
        Assert.Equal((Damage, Damage), (credit, repeat));
        Assert.Equal("lots", _service.Sql($"SELECT zirconium FROM players WHERE id = '{_player}'"));
        Assert.Contains($"Warning: Player {_player[..8]}: {Damage}", _service.Log.Lines);
    }

    [Fact]
    public void A_failure_that_nobody_foresaw_is_answered_in_words_and_logged()
    {
        // The number is far too large for a time of creation, so reading this player fails in a
        // way that has no message of its own.
        _service.Sql($"UPDATE players SET created = 1e300 WHERE id = '{_player}'");

        var envelope = _service.Post(RunningService.Body("startup", ("playerId", _player), ("gameInfo", "{}")));

        Assert.Equal("The service failed, and changed nothing; its log says why.", (string?)envelope["error"]);
        Assert.Contains("Error: A command failed.", _service.Log.Lines);
    }

    private string SaveGame(JsonObject tables) => RunningService.Body(
        "saveGame", ("playerId", _player), ("fbId", ""), ("data", tables.ToJsonString()));

    /// <summary>
    /// The timestamp follows the game time, 1010 for 10 and 1020 for 20, so a later upload is also
    /// the newer one.
    /// </summary>
    private static JsonObject Globals(int gameTime) => new()
    {
        ["rows"] = new JsonArray(new JsonObject { ["Timestamp"] = 1000 + gameTime, ["GameTime"] = gameTime }),
    };

    /// <summary>
    /// Builds new nodes on each call, because a JsonNode can have only one parent. Tests can
    /// therefore change one slot and compare it with another.
    /// </summary>
    private static JsonObject WholeSlot(int gameTime, int slot = 1)
    {
        var tables = new JsonObject();
        // Fills each table with a placeholder row first; Globals and Map are then replaced, as the
        // service checks what those two hold.
        foreach (var name in TableNames)
            tables[$"{name}_{slot}"] = new JsonObject { ["rows"] = new JsonArray(new JsonObject { ["Of"] = name }) };
        tables[$"Globals_{slot}"] = Globals(gameTime);
        tables[$"Map_{slot}"] = Island();
        return tables;
    }

    /// <summary>A map all of sea, which the game can load.</summary>
    private static JsonObject Island(
        int rows = 64, char terrain = '4', bool isReversed = false, Func<int, double>? rowNumber = null)
    {
        var numbers = Enumerable.Range(0, rows);
        // Each row is 64 characters wide, and only the last one of row 40 takes the given terrain,
        // so a single bad tile must be enough for a refusal. Row numbers such as 40.2 still round
        // to 40.
        var table = numbers.Select(y => new JsonObject
        {
            ["RowNo"] = rowNumber is null ? y : rowNumber(y),
            ["MapRow"] = new string('4', 63) + (y == 40 ? terrain : '4'),
        });
        return new() { ["rows"] = new JsonArray([.. isReversed ? table.Reverse() : table]) };
    }

    /// <summary>
    /// Fails the test if the service refuses the slot, so callers can rely on having a response.
    /// </summary>
    private JsonNode Upload(JsonObject tables)
    {
        var envelope = _service.Post(SaveGame(tables));
        Assert.Equal("", (string?)envelope["error"]);
        return envelope["response"]!;
    }

    private JsonObject Download() => _service.Call("getGame", ("playerId", _player))["data"]!.AsObject();
}
