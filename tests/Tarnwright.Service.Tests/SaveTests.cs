/*
 * Runs the service's save and load commands over real HTTP and checks which uploads it takes into
 * slot 2. xUnit builds a new instance for each test case, so each one has its own service,
 * database and player. Globals and WholeSlot build the tables, Upload sends them with saveGame,
 * and Download reads back what getGame then hands out. A refused upload is not an error: the
 * reply's needsFullSync names the slot, "[2]", and is "[]" when the upload was taken.
 */
namespace Tarnwright.Service.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// With Globals, these make a slot whole. WholeSlot gives each a filler row that holds the
    /// table's own name, then puts a real map in place of the Map filler.
    /// </summary>
    private static readonly string[] OtherTables = ["Map", "Animal", "Unseen", "Item_Obstacle", "Item_NonObstacle"];

    /// <summary>
    /// The same values as in the Globals row, but with every number as a string. It has no braces
    /// of its own because it is spliced into an object in the test data.
    /// </summary>
    private const string Quoted = """
        "AvatarId":"3","Difficulty":"1","FishDefinitions":[{"Type":"0","Baits":["2","7"]},{"Type":"1","Baits":["5","-1"]}]
        """;

    /// <summary>
    /// Differs from the stored baits in one number, 8 where the stored game has 7, so a comparison
    /// of types or list lengths alone would not tell them apart.
    /// </summary>
    private const string OtherBaits = """
        "FishDefinitions":[{"Type":0,"Baits":[2,8]},{"Type":1,"Baits":[5,-1]}]
        """;

    private readonly RunningService _service = new();
    private readonly string _player;

    /// <summary>
    /// Field initialisers run before the constructor body, so the service is already up when the
    /// player is created.
    /// </summary>
    public SaveTests() => _player = _service.NewPlayer();

    public void Dispose() => _service.Dispose();

    [Fact]
    public void A_slot_is_handed_out_only_once_it_is_whole_and_only_to_its_owner()
    {
        // Globals alone cannot start a slot: the service asks for the whole of it, and the player
        // still has nothing to download.
        Assert.Equal("[2]", Upload(Globals(gameTime: 10))["needsFullSync"]!.ToJsonString());
        Assert.Empty(Download(_player));

        Assert.Equal("[]", Upload(WholeSlot(gameTime: 10))["needsFullSync"]!.ToJsonString());
        // The same kind of upload that was refused above is taken now, because a whole slot is
        // stored and game time 20 goes on from its 10.
        Assert.Equal("[]", Upload(Globals(gameTime: 20))["needsFullSync"]!.ToJsonString());

        Assert.True(JsonNode.DeepEquals(WholeSlot(gameTime: 20), Download(_player)["Slot_2"]));
        Assert.Empty(Download(_service.NewPlayer()));
    }

    /// <summary>
    /// The stored game has GameTime 500, AvatarId 3 and Difficulty 1. An upload joins at 600 and is
    /// refused at 499, and a different castaway, difficulty or bait list refuses it even at 600. A
    /// value that Globals leaves out is taken from the stored row here, and numbers sent as strings
    /// count as the same numbers.
    /// </summary>
    [Theory]
    [InlineData("the same game further on", """{"GameTime":600}""", true)]
    [InlineData("the same game as downloaded", $$"""{"GameTime":"600",{{Quoted}}}""", true)]
    [InlineData("an older copy", """{"GameTime":499}""", false)]
    [InlineData("another castaway", """{"GameTime":600,"AvatarId":4}""", false)]
    [InlineData("another difficulty", """{"GameTime":600,"Difficulty":2}""", false)]
    [InlineData("another island's baits", $$"""{"GameTime":600,{{OtherBaits}}}""", false)]
    [InlineData("no Globals", null, false)]
    public void Part_of_a_slot_joins_the_stored_game_only_when_it_goes_on_with_it(
        string upload, string? globals, bool isJoined)
    {
        var stored = WholeSlot(Globals());
        Upload(stored);
        var tables = globals is null ? new JsonObject() : Globals(JsonNode.Parse(globals)!.AsObject());
        // The row carries the case's name, so the download shows whether this table was taken.
        tables["Animal_2"] = JsonNode.Parse($$"""{"rows":[{"Of":"{{upload}}"}]}""");

        var needsFullSync = Upload(tables)["needsFullSync"]!.ToJsonString();

        Assert.Equal(isJoined ? "[]" : "[2]", needsFullSync);
        // When joined, Globals_2 and Animal_2 replace the stored ones and the other four tables
        // stay. When refused, not even one table of the upload may be stored. DeepEquals ignores
        // the order of an object's members.
        var expected = isJoined ? ObjectOf(stored.Concat(tables)) : stored;
        Assert.True(JsonNode.DeepEquals(expected, Download(_player)["Slot_2"]));
    }

    [Fact]
    public void Part_of_a_slot_joins_only_the_very_copy_that_it_goes_on_from()
    {
        Upload(WholeSlot(gameTime: 10), Copy("first"));

        // Two devices took the first copy. One changes its items; the other plays on further, and changes only Animal.
        var items = Globals(gameTime: 19);
        items["Item_Obstacle_2"] = JsonNode.Parse("""{"rows":[{"Of":"the first device"}]}""");
        var animals = Globals(gameTime: 22);
        animals["Animal_2"] = JsonNode.Parse("""{"rows":[{"Of":"the second device"}]}""");
        var joined = Upload(items, Copy("second", goesOnFrom: "first"));
        // Game time 22 is past the stored 19, so the times alone would let this in. It is refused
        // because the slot now holds "second", and this device went on from "first".
        var refused = Upload(animals, Copy("other", goesOnFrom: "first"));

        Assert.Equal(("[]", "[2]"), (joined["needsFullSync"]!.ToJsonString(), refused["needsFullSync"]!.ToJsonString()));
        var mine = ObjectOf(WholeSlot(gameTime: 10).Concat(items));
        Assert.True(JsonNode.DeepEquals(mine, Download(_player)["Slot_2"]));

        // The first device's upload again, as when its reply was lost, changes nothing.
        Assert.Equal("[]", Upload(items, Copy("second", goesOnFrom: "first"))["needsFullSync"]!.ToJsonString());
        Assert.True(JsonNode.DeepEquals(mine, Download(_player)["Slot_2"]));

        // Whoever takes the slot down learns which copy it is, and goes on from that one.
        Assert.Equal("second", (string?)_service.Call("getGame", ("playerId", _player))["copies"]!["2"]);
        Assert.Equal("second", (string?)_service.Startup(_player)["gameData"]!["copies"]!["2"]);
        // The very tables that were refused above are taken once they name the stored copy, so the
        // name decided it and not the content.
        Assert.Equal("[]", Upload(animals, Copy("third", goesOnFrom: "second"))["needsFullSync"]!.ToJsonString());
    }

    /// <summary>
    /// In the last case the right name stands under slot 1 and a wrong one under slot 2, so a name
    /// must match for its own slot. An empty object also refuses, unlike leaving the argument out,
    /// which makes the service compare the games themselves.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"2":{"name":"next"}}""")]
    [InlineData("""{"2":{"name":"next","goesOnFrom":""}}""")]
    [InlineData("""{"2":{"name":"next","goesOnFrom":7}}""")]
    [InlineData("""{"1":{"name":"next","goesOnFrom":"STORED"},"2":{"name":"next","goesOnFrom":"another"}}""")]
    public void Part_of_a_slot_that_names_no_copy_stored_here_is_refused(string copies)
    {
        var stored = WholeSlot(Globals());
        Upload(stored);
        // The upload named no copy, yet the stored slot has a name, so the service gives one
        // itself.
        var name = (string)_service.Call("getGame", ("playerId", _player))["copies"]!["2"]!;

        // At game time 600 this would join if copies were not sent, which leaves the copy names as
        // the reason for refusal.
        var reply = Upload(Globals(gameTime: 600), copies.Replace("STORED", name));

        Assert.Equal("[2]", reply["needsFullSync"]!.ToJsonString());
        Assert.True(JsonNode.DeepEquals(stored, Download(_player)["Slot_2"]));
    }

    /// <summary>
    /// The stored Timestamp is 1000. A device with no copy or with 999 is sent the slot, one with
    /// 1000 is neither sent it nor asked for it, and one with 1001 is asked to upload.
    /// </summary>
    [Theory]
    [InlineData(null, true, "[]")]
    [InlineData(999, true, "[]")]
    [InlineData(1000, false, "[]")]
    [InlineData(1001, false, "[2]")]
    public void At_start_up_the_newer_copy_of_a_slot_wins(int? savedOnDevice, bool isSentDown, string slotsToSync)
    {
        Upload(WholeSlot(gameTime: 10));
        // The spaces between the closing braces keep them from being read as part of the
        // interpolation's end.
        var gameInfo = savedOnDevice is null
            ? "{}"
            : $$"""{"Slot_2": {"Globals_2": {"Timestamp": {{savedOnDevice}} } } }""";

        var gameData = _service.Startup(_player, gameInfo)["gameData"]!;

        Assert.Equal(isSentDown, gameData["serverData"]!["Slot_2"] is not null);
        Assert.Equal(slotsToSync, gameData["slotsToSync"]!.ToJsonString());
    }

    [Fact]
    public void A_device_whose_link_is_gone_is_told_to_sign_out()
    {
        Assert.False((bool)Upload(WholeSlot(gameTime: 10))["disconnectFB"]!);
        Assert.True((bool)Upload(WholeSlot(gameTime: 10), facebookId: "ann")["disconnectFB"]!);

        // The link it holds is not gone, and a device signed in with Apple alone has no Facebook link to lose.
        _service.Call("connectFB", ("playerId", _player), ("fbId", "ann"), ("appleId", ""), ("chosenPlayerId", ""));
        Assert.False((bool)Upload(WholeSlot(gameTime: 10), facebookId: "ann")["disconnectFB"]!);
        // An empty fbId never asks the device to sign out, even though the player is linked by
        // now.
        Assert.False((bool)Upload(WholeSlot(gameTime: 10))["disconnectFB"]!);
    }

    private static JsonObject Globals(int gameTime) => Globals(new JsonObject { ["GameTime"] = gameTime });

    /// <summary>The Globals table of a game that is 500 minutes old, changed as given.</summary>
    private static JsonObject Globals(JsonObject? changes = null)
    {
        var row = new JsonObject
        {
            ["Timestamp"] = 1000,
            ["GameTime"] = 500,
            ["AvatarId"] = 3,
            ["Difficulty"] = 1,
            ["FishDefinitions"] = JsonNode.Parse("""[{"Type":0,"Baits":[2,7]},{"Type":1,"Baits":[5,-1]}]"""),
        };
        // The value is cloned because a JsonNode can have only one parent, and it still belongs to
        // the changes object.
        foreach (var (key, value) in changes ?? [])
            row[key] = value?.DeepClone();
        return new() { ["Globals_2"] = new JsonObject { ["rows"] = new JsonArray(row) } };
    }

    private static JsonObject WholeSlot(int gameTime) => WholeSlot(Globals(gameTime));

    private static JsonObject WholeSlot(JsonObject globals)
    {
        // This is the caller's object and not a copy, so the tables are added to what was passed
        // in. Pass a fresh Globals result.
        var tables = globals;
        foreach (var name in OtherTables)
            tables[$"{name}_2"] = new JsonObject { ["rows"] = new JsonArray(new JsonObject { ["Of"] = name }) };
        tables["Map_2"] = Island();
        return tables;
    }

    /// <summary>A map that the game can load: sea all round, the rows in any order.</summary>
    private static JsonObject Island() => new()
    {
        ["rows"] = new JsonArray([.. Enumerable.Range(0, 64).Reverse().Select(y =>
            new JsonObject { ["RowNo"] = y, ["MapRow"] = new string('4', 64) })]),
    };

    /// <summary>The members in order, a later one of the same name taking the earlier one's place.</summary>
    private static JsonObject ObjectOf(IEnumerable<KeyValuePair<string, JsonNode?>> members)
    {
        var merged = new JsonObject();
        // Cloning lets the sources keep their nodes, so stored and uploaded tables can still be
        // compared or sent again afterwards.
        foreach (var (key, value) in members)
            merged[key] = value?.DeepClone();
        return merged;
    }

    /// <summary>What a device says of its upload of slot 2: the name of the copy it makes, and the one it goes on from.</summary>
    private static string Copy(string name, string goesOnFrom = "") =>
        new JsonObject { ["2"] = new JsonObject { ["name"] = name, ["goesOnFrom"] = goesOnFrom } }.ToJsonString();

    /// <summary>
    /// Goes through Call, which fails the test on any error text, so a refusal must show in
    /// needsFullSync. With copies null the argument is left out altogether.
    /// </summary>
    private JsonNode Upload(JsonObject tables, string? copies = null, string facebookId = "")
    {
        (string, string)[] arguments = [("playerId", _player), ("fbId", facebookId), ("data", tables.ToJsonString())];
        return _service.Call("saveGame", copies is null ? arguments : [.. arguments, ("copies", copies)]);
    }

    private JsonObject Download(string player) => _service.Call("getGame", ("playerId", player))["data"]!.AsObject();
}
