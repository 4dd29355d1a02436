/*
 * Damages what the server holds or says, then checks that the device keeps its own game, player id
 * and balance. Damage enters in two ways: SQL alters the service's stored rows, or Wire.Intercept
 * hands out a made-up reply, where returning null lets a request go on to the service. PlayOnline
 * usually prepares a saved and uploaded game, and starting again with the same store makes the
 * device meet the damage at startup. Preferences and PlayerData belong to the device now running,
 * so values needed for comparison are taken before the restart.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwright.Tests;

/// <summary>Damage on the server, or a server that sends what it should not, costs the device nothing.</summary>
public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// The part shared by the messages for statuses 500 and 502. It has to be a constant, because
    /// attribute arguments are built from it.
    /// </summary>
    private const string Failed = "the server failed over this request, and its own log tells why.";

    private readonly OnlineWorld _world = new(environment: GameEnv.ENV_TEST1);

    private Wire Wire => _world.Wire;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Rows that are empty and rows of the wrong kind are refused with different complaints, but
    /// the outcome for the device is the same.
    /// </summary>
    [Theory]
    [InlineData("[]", "The server's copy of slot 0 would not load, and this device keeps its own.")]
    [InlineData("[1,2,3]", "Assertion failed: gameKvp.Value")]
    public void A_newer_copy_that_would_not_load_never_replaces_the_game_and_the_device_s_own_goes_up(
        string mapRows, string complaint)
    {
        var game = PlayOnline();
        var (store, playedTo, map) = (game.Store, GameGlobals.load(0)!.gameTime, Stored("Map_0"));

        // A stand-in for the service offers a newer copy of the game, whose island is spoilt.
        var newer = new JsonObject();
        // The copy has the slot's full set of tables, taken from the device's own, so the island's
        // rows are the only thing in it that cannot load.
        foreach (var key in SaveDB.keysOf(0))
            newer[key] = JsonNode.Parse(Stored(key));
        // Later than the service's clock, which starts near 1,790,000,000, and the game time is
        // 600 ahead as well, so the copy counts as newer by either measure.
        newer["Globals_0"]!["rows"]![0]!["Timestamp"] = 2_000_000_000;
        newer["Globals_0"]!["rows"]![0]!["GameTime"] = playedTo + 600;
        newer["Map_0"]!["rows"] = JsonNode.Parse(mapRows);
        // The service's own answer is the base, so the reply differs from a real one only in the
        // slot it offers.
        var response = _world.Service.Startup(PlayerData.playerId);
        response["gameData"]!["serverData"] = new JsonObject { ["Slot_0"] = newer };
        // A JsonNode can have only one parent, so a clone is attached.
        var reply = new JsonObject { ["error"] = "", ["response"] = response.DeepClone() }.ToJsonString();
        Wire.Intercept = message => message.Command == "startup" ? Wire.Reply(reply) : null;
        Wire.Forget();

        game = _world.Start(store);
        game.ExpectLog(complaint);

        Assert.Equal(map, Stored("Map_0"));
        // The comparison covers order as well as content: the whole slot goes up, not just the
        // tables that changed, with "stats" as the one extra key.
        Assert.Equal(SaveDB.keysOf(0), UploadedKeys().Except(["stats"]));
        game.Load();
        // Loading gives the time played here, not the 600 more that the refused copy claimed.
        Assert.Equal(playedTo, game.World.gameTime);
    }

    /// <summary>
    /// One value is no JSON at all, the other parses but has numbers where rows belong. Neither
    /// holds a single quote, which would end the SQL literal below.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("""{"rows":[1,2,3]}""")]
    public void A_damaged_table_on_the_server_shuts_nobody_out_and_the_device_repairs_it(string damaged)
    {
        var game = PlayOnline();
        var store = game.Store;
        _world.Service.Sql($"UPDATE save_tables SET json = '{damaged}' WHERE key = 'Map_0'");

        game = _world.Start(store);

        game.ExpectLog("API command startup: Slot 0 is damaged on the server: Map_0 ");
        Assert.True(Game.instance.mainMenu.didGetStartupData);
        // Both sides are read and printed by JSON, so the layout of the stored text plays no part
        // in the comparison.
        Assert.Equal(new JSON(Stored("Map_0")).ToString(), MapOnServer());
        Assert.Contains(_world.Service.Log.Lines, line => line.StartsWith("Warning: Player") && line.Contains("Map_0"));

        // Damaged while the game is played, the slot takes the part that goes up, and asks for the whole.
        game.Load();
        _world.Service.Sql($"UPDATE save_tables SET json = '{damaged}' WHERE key = 'Map_0'");
        game.PassMinutes(30);
        SaveAndSync(game);
        // Waits for two exchanges: the partial save that reports the damage, and the full sync
        // that follows it.
        game.Settle();
        game.ExpectLog("API command saveGame: Slot 0 is damaged on the server: Map_0 ");
        Assert.Contains("Doing followup full sync on slot 0", game.InfoLines);
        Assert.Equal(new JSON(Stored("Map_0")).ToString(), MapOnServer());
    }

    /// <summary>
    /// The reply's text is quoted in three ways: as empty, as the "error" value of a JSON body, or
    /// as the raw body. The 404 is worded as a refusal by the server, the 5xx statuses as its
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "",
        $"HTTP 500 Internal Server Error: {Failed} Its reply was empty.")]
    [InlineData(HttpStatusCode.BadGateway, """{"error":"Down."}""", $"HTTP 502 Bad Gateway: {Failed} It said: Down.")]
    [InlineData(HttpStatusCode.NotFound, "<html><title>No such page</title></html>",
        "HTTP 404 Not Found: the server turned this request away. It said: <html><title>No such page</title></html>")]
    public void A_server_s_failure_is_logged_with_what_it_said(HttpStatusCode status, string body, string logged)
    {
        // Set before the first Start, since the startup request itself has to fail.
        Wire.Intercept = message => message.Command == "startup" ? Wire.Reply(body, status) : null;

        var game = _world.Start();

        game.ExpectLog($"API command startup error: www.error: {logged}");
        game.ExpectLog("Failed to get startup data.");
    }

    [Theory]
    [InlineData("startup")]
    [InlineData("createPlayer")]
    public void A_player_id_longer_than_the_service_takes_is_refused_and_the_device_keeps_its_own(string command)
    {
        var store = _world.Start().Store;
        // The createPlayer case needs a device without a player, so the id is emptied in the store
        // that the next start uses.
        var own = command == "startup" ? PlayerData.playerId : "";
        PlayerData.playerId = own;
        var overlong = new string('7', 129);
        var response = command == "startup" ? _world.Service.Startup(own) : new JsonObject();
        // A startup reply carries the id inside "player", whereas a createPlayer reply has it at
        // the top level.
        response[command == "startup" ? "player" : "playerId"] = command == "startup"
            ? new JsonObject { ["playerId"] = overlong }
            : overlong;
        var reply = new JsonObject { ["error"] = "", ["response"] = response.DeepClone() }.ToJsonString();
        // Without a player, a device asks for one when it first has something to send.
        Wire.Intercept = message => message.Command == command ? Wire.Reply(reply)
            : message.Command == "startup" ? Wire.Reply("down")
            : null;

        var game = _world.Start(store);
        if (command == "createPlayer")
        {
            game.ExpectLog("API command startup error");
            SaveDB.syncToServer(false);
            game.Settle();
        }
        game.ExpectLog("The server handed out a player id of 129 characters, and this device keeps its own.");
        game.ExpectLog("Failed to get startup data.");
        Assert.Equal(own, PlayerData.playerId);

        // With the service answering for itself again, the same store must start normally: the
        // refused id has left nothing behind that blocks it.
        Wire.Intercept = _ => null;
        _world.Start(store);
        Assert.True(Game.instance.mainMenu.didGetStartupData);
        Assert.Matches("^[0-9a-f]{32}$", PlayerData.playerId);
    }

    // One that an earlier version took from a misbehaving server would shut the device out of every exchange.
    [Fact]
    public void A_device_that_kept_an_overlong_player_id_gets_a_player_again_and_its_game_goes_up()
    {
        var store = PlayOnline().Store;
        // Replaced after the game went up under the earlier id. The new player owns no tables on
        // the server, so the whole slot has to be sent again.
        PlayerData.playerId = new string('7', 129);

        var game = _world.Start(store);

        game.ExpectLog("The stored player id has 129 characters, and this device asks for a new player.");
        Assert.True(Game.instance.mainMenu.didGetStartupData);
        Assert.Matches("^[0-9a-f]{32}$", PlayerData.playerId);
        Assert.Equal(SaveDB.keysOf(0), UploadedKeys().Except(["stats"]));
    }

    [Fact]
    public void The_developer_panel_offers_no_player_id_that_the_service_would_refuse()
    {
        var game = _world.Start();
        var own = PlayerData.playerId;
        var longest = new string('8', PlayerData.MAX_ID_LENGTH);
        // Two ids that must be listed, one of them exactly MAX_ID_LENGTH long, and one that must
        // not. The refused id does not cost the others their place in the list.
        var ids = new JsonArray(own, longest, new string('7', 129));
        var reply = new JsonObject { ["error"] = "", ["response"] = new JsonObject { ["playerIds"] = ids } };
        Wire.Intercept = message => message.Command == "getPlayerIds" ? Wire.Reply(reply.ToJsonString()) : null;

        game.PressKey(Key.F12);
        game.Click("Pick Player");
        game.Click("Get Player Ids");
        game.Settle();

        game.ExpectLog("The server handed out a player id of 129 characters");
        Assert.Contains(own, game.Texts);
        Assert.Contains(longest, game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("7777"));
    }

    /// <summary>
    /// The response is in turn no object, an object without needsFullSync, and one whose
    /// needsFullSync is a word.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"","response":"str"}""")]
    [InlineData("""{"error":"","response":{}}""")]
    [InlineData("""{"error":"","response":{"needsFullSync":"all"}}""")]
    public void Only_a_well_formed_save_reply_marks_the_tables_as_stored(string reply)
    {
        var game = PlayOnline();
        game.Load();
        game.PassMinutes(30);
        Wire.Intercept = message => message.Command == "saveGame" ? Wire.Reply(reply) : null;

        SaveAndSync(game);
        game.Settle();

        game.ExpectLog("The saveGame reply is not well formed, so nothing counts as stored");
        // A reply without an error is not enough: the table stays unmarked until a well-formed one
        // confirms it.
        Assert.Equal(0, Preferences.GetInt("Globals_0-sync"));
    }

    [Fact]
    public void A_balance_that_the_server_cannot_read_is_kept_there_and_here_and_a_credit_waits()
    {
        var game = _world.Start();
        _world.Service.Call("addZirconium", ("playerId", PlayerData.playerId), ("amount", "3"));
        // The restart brings the 3 credited on the server down to the device before the server's
        // balance is spoilt.
        var store = _world.Start(game.Store).Store;
        _world.Service.Sql($"UPDATE players SET zirconium = 'lots' WHERE id = '{PlayerData.playerId}'");

        game = _world.Start(store);
        game.ExpectLog("API command startup: The zirconium balance is damaged on the server, and is kept as it is.");
        Assert.Equal(3, PlayerData.zirconium);

        Game.instance.StartRoutine(PlayerData.addZirconium(1, "dev panel"));
        game.Settle();
        game.ExpectLog("API command addZirconium error: The zirconium balance is damaged on the server");
        // The credit of 1 raises the local balance from 3 to 4 and is also noted as unsynced,
        // because the server refused it.
        Assert.Equal((4, 1), (PlayerData.zirconium, Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM)));
        Assert.Equal("lots", _world.Service.Sql($"SELECT zirconium FROM players WHERE id = '{PlayerData.playerId}'"));
    }

    private static string Stored(string key) => Preferences.GetString(key);

    /// <summary>
    /// The save comes first because the sync sends what is stored, not the state of the running
    /// world.
    /// </summary>
    private static void SaveAndSync(TestGame game)
    {
        game.World.save();
        SaveDB.syncToServer(false);
    }

    private string MapOnServer() => _world.OnServer().getJSON("gameData.serverData.Slot_0.Map_0")!.ToString();

    /// <summary>A game played a while, saved, and left for the menu; its slot is whole on the server.</summary>
    private TestGame PlayOnline()
    {
        // Settle comes before Forget, so that the uploads of this game are finished and dropped
        // from the record, and a test then counts only its own requests.
        var game = _world.Start();
        game.StartNewGame();
        game.PassMinutes(90);
        game.World.save();
        game.LeaveGame();
        game.Settle();
        Wire.Forget();
        return game;
    }

    /// <summary>
    /// The "data" field is a string that itself holds JSON, hence the second parse. Assert.Single
    /// makes this fail unless exactly one saveGame was sent since the last Forget.
    /// </summary>
    private List<string> UploadedKeys() =>
        new JSON(Assert.Single(Wire.Commands("saveGame")).getString("data")).getKeyList();
}
