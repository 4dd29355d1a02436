/*
 * Checks how saved slots, stats and credits travel between a device and the service through
 * uploads, start-up replies and downloads. The devices of a test share the service in OnlineWorld,
 * while each has its own store: _world.Start with an earlier store restarts that device, and
 * without one begins a new device. Preferences and PlayerData are static and follow the device
 * started last. Wire can fail, hold or answer messages and records them, so tests call Forget
 * before counting and Settle before looking at the result. Tables are compared as parsed JSON, so
 * that formatting plays no part.
 */
using System.Text.Json.Nodes;

namespace Tarnwright.Tests;

public sealed class SyncTests : IDisposable
{
    private readonly OnlineWorld _world = new(environment: GameEnv.ENV_TEST1);

    private Wire Wire => _world.Wire;

    /// <summary>
    /// Read anew from the service at each use, so it shows the latest upload that was stored.
    /// </summary>
    private int GameTimeOnServer =>
        GameGlobals.fromJson(_world.OnServer().getJSON("gameData.serverData.Slot_0.Globals_0")!).gameTime;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_game_played_offline_goes_up_whole_at_the_first_start_online_and_later_only_what_changed()
    {
        var game = _world.Start(isOnline: false);
        game.StartNewGame(slot: 2);

        game = _world.Start(game.Store);
        // The stats travel in the same upload but are not a table of the slot.
        Assert.Equal(SaveDB.keysOf(2), UploadedKeys().Except(["stats"]));
        Assert.Equal(6, _world.OnServer().getJSON("gameData.serverData.Slot_2")!.getKeyList().Count);

        game.Load(2);
        // UploadedKeys accepts just one upload, so the first must be forgotten before the next is
        // made.
        Wire.Forget();
        // Losing the focus saves and uploads without any further call.
        game.Runtime.SetFocus(false);
        game.Settle();
        Assert.Contains("Globals_2", UploadedKeys());
        Assert.DoesNotContain("Map_2", UploadedKeys());
    }

    [Fact]
    public void Losing_the_focus_and_then_being_minimised_saves_and_sends_once()
    {
        var game = PlayOnline();
        game.PassMinutes(30);

        // Leaving the app can raise both signals one after the other; the second must find nothing
        // left to send.
        game.Runtime.SetFocus(false);
        game.Runtime.SetPaused(true);
        game.Settle();

        Assert.Single(Wire.Commands("saveGame"));
    }

    [Fact]
    public void What_changes_while_its_upload_is_in_flight_goes_up_too()
    {
        var game = PlayOnline();
        // Holds the upload unanswered, so that the changes below happen while it is under way.
        Wire.Hold = _ => true;
        Stat.adjust(StatType.STORMS, 1);
        SaveAndSync(game);

        game.PassMinutes(30);
        Stat.adjust(StatType.STORMS, 1);
        game.World.save();
        var savedAt = game.World.gameTime;
        // The late answer covers only what was sent. If it marked the tables and stats as done,
        // the newer time and the second storm would never go up.
        Wire.Release();
        game.Settle();

        Assert.Equal(savedAt, GameTimeOnServer);
        // One storm before the upload and one during it: 2 shows that neither was lost or counted
        // twice.
        Assert.Equal(2, _world.OnServer().getInt($"player.stats.{(int)StatType.STORMS}"));
        Assert.Empty(Stat.statsToSync);
    }

    /// <summary>
    /// Three kinds of failure: the connection breaks, no answer comes, or the reply is cut off in
    /// the middle of its JSON.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("""{"error":"","response":{"needsFu""")]
    public void An_upload_that_fails_stalls_nothing_and_goes_up_later(string trouble)
    {
        var game = PlayOnline();
        Wire.Hold = _ => trouble == "silent";
        // The throw takes place inside the interceptor, so "down" fails the exchange instead of
        // giving a reply.
        Wire.Intercept = _ => Wire.Reply(trouble == "down" ? throw new HttpRequestException() : trouble);
        game.PassMinutes(30);
        SaveAndSync(game);
        var savedAt = game.World.gameTime;

        // Three attempts of 5, 10 and 15 seconds take 30, so 31 is enough for the queue to give
        // up.
        if (trouble == "silent")
            game.Until(() => !APIManager.isBusy, withinSeconds: 31);
        game.Settle();
        game.ExpectLog($"API command saveGame error{(trouble == "silent" ? ": Timeout after 3 attempts." : "")}");
        // The mark stays at 0, so the table still counts as unsent and the next sync takes it
        // along.
        Assert.Equal(0, Preferences.GetInt("Globals_0-sync"));

        Wire.Release();
        Wire.Intercept = _ => null;
        SaveDB.syncToServer(false);
        game.Settle();
        // Not an equality, because the game may have moved on between the failure and the second
        // upload.
        Assert.True(GameTimeOnServer >= savedAt);
    }

    [Fact]
    public void Progress_made_offline_reaches_the_server_exactly_after_a_restart()
    {
        _world.EarnsAchievements = true;
        var game = _world.Start();
        Stat.adjust(StatType.STORMS, 1);
        game = _world.Start(game.Store);
        game = _world.Start(game.Store, isOnline: false);
        Stat.adjust(StatType.STORMS, 1);
        game.Seconds(1.5f);
        var id = Achievements.all[0].id;
        // The time of unlocking is kept, because the service must receive that time and not the
        // time of the later upload.
        var unlockedAt = Achievements.unlockAchievement(id, isSingle: true);

        game = _world.Start(game.Store);
        game.StartNewGame();
        game.Settle();

        // One storm from each of the first two sessions that had one, after three restarts: each
        // must be counted exactly once.
        Assert.Equal(2, _world.OnServer().getInt($"player.stats.{(int)StatType.STORMS}"));
        Assert.Equal(unlockedAt, _world.OnServer().getLong($"player.achievements.{id}"));
    }

    [Fact]
    public void An_upload_answered_after_the_account_changed_goes_up_again_under_the_new_one()
    {
        var game = PlayOnline();
        // Only the reply is held: the service has already stored the upload under the old player
        // when the account changes.
        Wire.HoldReply = message => message.Command == "saveGame";
        SaveAndSync(game);
        Wire.AwaitSent(1);

        PlayerData.playerId = _world.Service.NewPlayer();
        // This reply speaks for the old player. Taking it as proof that the tables are sent would
        // leave the new player without them.
        Wire.Release();
        game.Settle();
        SaveDB.syncToServer(false);
        game.Settle();

        var slotOnServer = _world.OnServer().getJSON("gameData.serverData.Slot_0")!;
        Assert.Equal(SaveDB.keysOf(0).Order(), slotOnServer.getKeyList().Order());
    }

    [Fact]
    public void A_player_that_the_start_up_gave_stays_when_a_player_asked_for_meanwhile_arrives()
    {
        // Playing offline leaves a game to upload and no player to upload it under.
        var game = _world.Start(isOnline: false);
        game.StartNewGame();
        game.LeaveGame();
        game = StartMissingTheStartUp(game.Store);
        Assert.Equal("", PlayerData.playerId);

        Wire.Forget();
        // The service handles the start-up at once, but the device does not learn of its player
        // until the release.
        Wire.HoldReply = message => message.Command == "startup";
        Game.instance.refreshGame();
        // With no player id yet, the sync asks for a player of its own, so two answers compete.
        SaveDB.syncToServer(false);
        Wire.AwaitSent(1);
        Wire.Release();
        game.Settle();

        var uploaders = Wire.Commands("saveGame").Select(upload => upload.getString("playerId")).Distinct();
        // Assert.Single returns the one id used by the uploads, which must be the id that the
        // device ended up with.
        Assert.Equal(PlayerData.playerId, Assert.Single(uploaders));
        // Proves that the competing request really went out, without which the test would show
        // nothing.
        Assert.Single(Wire.Commands("createPlayer"));
    }

    [Fact]
    public void A_slot_that_the_server_holds_only_partly_is_sent_again_in_full()
    {
        var game = PlayOnline();
        // The service holds nothing for this player, while the device sends only what changed. The
        // reply therefore asks for the rest, and a second, full upload follows.
        PlayerData.playerId = _world.Service.NewPlayer();

        SaveAndSync(game);
        game.Settle();

        Assert.Contains("Doing followup full sync on slot 0", game.InfoLines);
        Assert.True(_world.OnServer().hasKey("gameData.serverData.Slot_0.Map_0"));
    }

    [Theory]
    [InlineData("Item_NonObstacle_1", "garbage")]
    [InlineData("Map_1", """{"rows":[]}""")]
    [InlineData("Globals_1", """{"rows":[{"Difficulty":7}]}""")]
    public void A_damaged_slot_stays_at_home_and_the_others_still_go_up(string key, string damaged)
    {
        var game = PlayOnline();
        game.LeaveGame();
        game.Settle();
        // Pairs the keys by position, which relies on keysOf giving the tables in the same order
        // for both slots.
        foreach (var (original, copy) in SaveDB.keysOf(0).Zip(SaveDB.keysOf(1)))
            Preferences.SetString(copy, Stored(original));
        // One table of the copy is spoilt: by text that is not JSON, by a map without rows, or by
        // a difficulty that does not exist.
        Preferences.SetString(key, damaged);

        game.Load();
        game.PassMinutes(30);
        SaveAndSync(game);
        game.Settle();

        Assert.Equal(game.World.gameTime, GameTimeOnServer);
        Assert.False(_world.OnServer().hasKey("gameData.serverData.Slot_1"));
    }

    [Fact]
    public void A_save_reply_that_says_the_link_is_gone_signs_out_of_facebook_and_apple_alike()
    {
        var game = PlayOnline();
        // Set on the device only, so the service answers the save by saying that it knows no such
        // link.
        PlayerData.fbId = "ann";
        PlayerData.appleId = "apple-ann";

        SaveAndSync(game);
        game.Settle();

        Assert.True(Wire.Commands("saveGame").Count > 0);
        // Read from Preferences and not from PlayerData, to show that the stored links are cleared
        // as well.
        Assert.Equal(("", ""), (Stored(Prefs.FB_ID), Stored(Prefs.APPLE_ID)));
    }

    [Fact]
    public void A_slot_that_the_start_up_reply_finds_newer_on_the_device_goes_up_whole()
    {
        var game = PlayOnline();
        game.PassMinutes(30);
        game.LeaveGame();
        game.Settle();

        // The service holds an older save of the slot, as after a restore from a backup.
        var older = new JsonObject();
        foreach (var key in SaveDB.keysOf(0))
            older[key] = JsonNode.Parse(Stored(key));
        // A time of 1 is older than any save the device has made, so the start-up reply finds the
        // device ahead.
        older["Globals_0"]!["rows"]![0]!["Timestamp"] = 1;
        // An emptied table that the device regards as sent already: it is put right only if the
        // slot goes up whole.
        older["Animal_0"] = new JsonObject { ["rows"] = new JsonArray() };
        var player = ("playerId", PlayerData.playerId);
        // Goes to the service directly, so the device knows nothing of the change.
        _world.Service.Call("saveGame", player, ("fbId", ""), ("data", older.ToJsonString()));
        Wire.Forget();

        game = _world.Start(game.Store);

        Assert.Equal(SaveDB.keysOf(0).Order(), UploadedKeys().Except(["stats"]).Order());
        var animalsOnServer = _world.OnServer().getJSON("gameData.serverData.Slot_0.Animal_0")!.ToString();
        Assert.Equal(new JSON(Stored("Animal_0")).ToString(), animalsOnServer);
    }

    [Fact]
    public void A_device_that_the_service_has_forgotten_is_given_a_new_player_and_sends_its_slots_whole()
    {
        const string Forgotten = "7c4bf6aa29c1616e23443bf5bea92f7f";
        var game = PlayOnline();
        game.LeaveGame();
        game.Settle();
        // An id that the service does not know, as if its records had been lost.
        PlayerData.playerId = Forgotten;
        Preferences.SetInt(Prefs.UNSYNCED_ZIRCONIUM, 2);

        game = _world.Start(game.Store);

        // The kept credit is tried before the start-up request, and again under the new player.
        game.ExpectLog("API command addZirconium error: Unknown player.");
        Assert.Matches("^[0-9a-f]{32}$", PlayerData.playerId);
        Assert.NotEqual(Forgotten, PlayerData.playerId);
        var slotOnServer = _world.OnServer().getJSON("gameData.serverData.Slot_0")!;
        Assert.Equal(SaveDB.keysOf(0).Order(), slotOnServer.getKeyList().Order());
        // The credit of 2 was tried twice but must count once, on the device and on the service.
        Assert.Equal((2, 2), (PlayerData.zirconium, _world.OnServer().getInt("player.zirconium")));
    }

    [Fact]
    public void Load_from_server_brings_back_a_slot_that_the_device_has_lost()
    {
        var game = PlayOnline();
        game.PassMinutes(30);
        SaveAndSync(game);
        game.LeaveGame();
        game.Settle();
        // One missing table is enough to make the whole slot unloadable.
        Preferences.Delete("Map_0");

        game.Click("About");
        game.SettleDialogs();
        game.Click("Load From Server");
        game.SettleDialogs();
        game.Click("Yes");
        game.Settle();
        Assert.Contains("Loading your save games from the server...", game.Texts);
        // Gives the loading message time to close, after which the About screen is the current
        // dialog again.
        game.Seconds(3);

        Assert.IsType<AboutScreenDialog>(Dialogs.instance.currentDialog);
        Assert.True(SaveDB.isLoadable(0));

        // What came down is what the server holds, so none of it goes back up.
        Wire.Forget();
        SaveDB.syncToServer(false);
        game.Settle();
        Assert.Empty(Wire.Commands("saveGame"));
    }

    /// <summary>
    /// The complaints show two stages of refusal. A missing table, or one whose rows are not a list
    /// of objects, fails a check of its shape; tables of the right shape can still be turned down
    /// because the game would not load from them.
    /// </summary>
    [Theory]
    [InlineData("whole", true, null)]
    [InlineData("unstarted", false, null)]
    [InlineData("lacking a table", false, "Assertion failed: gameKvp.Value")]
    [InlineData("with a hollow table", false, "Assertion failed: gameKvp.Value")]
    [InlineData("with rows that are numbers", false, "Assertion failed: gameKvp.Value")]
    [InlineData("with a map of no rows", false, "The server's copy of slot 0 would not load")]
    [InlineData("of no known difficulty", false, "The server's copy of slot 0 would not load")]
    [InlineData("being played", false, null)]
    public void A_slot_is_taken_from_the_server_whole_or_not_at_all_and_no_other_key_ever(
        string slot, bool isTaken, string? complaint)
    {
        var game = PlayOnline();
        // The slot is open only in the last case, where even a good copy must not replace the game
        // under the player.
        if (slot != "being played")
            game.LeaveGame();
        // The player id is recorded along with the tables, so that a change to it would show up in
        // the comparison below.
        var before = SaveDB.keysOf(0).Append(Prefs.PLAYER_ID).ToDictionary(key => key, Stored);

        // The device's own game further on, which the server marks as its copy.
        var tables = new JsonObject();
        // Keys ending in _0 start as the device's own tables. The others, such as Map_4, get an
        // empty table and stand for keys that a reply for slot 0 has no right to write.
        foreach (var key in before.Keys.Append("Map_4"))
            tables[key] = JsonNode.Parse(key.EndsWith("_0") ? before[key] : """{"rows":[]}""");
        // The extra field makes each table differ from the stored one, so a table that was taken
        // can be told from one left alone.
        foreach (var (_, table) in tables)
            table!["copy"] = "server";
        // A game time of 0 marks a game not yet begun, which is declined; 999 puts the copy ahead
        // of the device.
        tables["Globals_0"]!["rows"]![0]!["GameTime"] = slot == "unstarted" ? 0 : 999;
        if (slot == "lacking a table")
            tables.Remove("Animal_0");
        if (slot == "with a hollow table")
            tables["Animal_0"]!["rows"] = "none";
        if (slot == "with rows that are numbers")
            tables["Map_0"]!["rows"] = new JsonArray(1, 2, 3);
        if (slot == "with a map of no rows")
            tables["Map_0"]!["rows"] = new JsonArray();
        if (slot == "of no known difficulty")
            tables["Globals_0"]!["rows"]![0]!["Difficulty"] = 9;

        SaveDB.saveGameDataFromServer(new() { ["Slot_0"] = new JSON(tables.ToJsonString()) }, []);

        // Lists the keys whose stored text changed: all the tables of the slot when it is taken,
        // and otherwise none. A partial write fails either way.
        Assert.Equal(isTaken ? SaveDB.keysOf(0) : [], before.Keys.Where(key => Stored(key) != before[key]));
        Assert.False(Preferences.Has("Map_4"));
        if (complaint != null)
            game.ExpectLog(complaint);
    }

    [Fact]
    public void A_game_is_never_mixed_into_one_that_the_device_declined_to_take()
    {
        var game = PlayOnline();
        game.PassMinutes(30);
        SaveAndSync(game);
        game.Settle();
        var (store, player, map) = (game.Store, PlayerData.playerId, new JSON(Stored("Map_0")).ToString());

        // A second device begins another island in the slot, and stops before its first minute.
        game = _world.Start();
        PlayerData.playerId = player;
        // Another seed gives another island, which the check on the map below confirms.
        Chance.Reseed(99);
        game.StartNewGame();
        // At time 0 the game counts as not begun, and that is why the first device will decline
        // it.
        Assert.Equal(0, game.World.gameTime);
        Assert.NotEqual(map, new JSON(Stored("Map_0")).ToString());
        game.Runtime.SetFocus(false);
        game.Settle();

        game = _world.Start(store);
        game.Load();
        SaveAndSync(game);
        game.Settle();

        // The first device's map did not change while it played. Sending only its changes would
        // leave the other island's map beside its globals, so the map must go up again.
        Assert.Equal(map, _world.OnServer().getJSON("gameData.serverData.Slot_0.Map_0")!.ToString());
    }

    [Fact]
    public void Part_of_a_game_that_finds_another_game_in_its_slot_on_the_server_goes_up_whole_in_its_place()
    {
        var game = PlayOnline();
        // Copied now, because Preferences and PlayerData turn to the second device at the next
        // start.
        var (store, player, islandX) = (game.Store, PlayerData.playerId, new JSON(Stored("Map_0")).ToString());

        // A second device, signed in as the same player, begins another island in the slot.
        game = _world.Start();
        PlayerData.playerId = player;
        Chance.Reseed(99);
        game.StartNewGame();
        game.PassMinutes(10);
        game.Runtime.SetFocus(false);
        game.Settle();
        var otherStore = game.Store;
        // Makes sure that the other island really is on the service before the first device sends
        // its part.
        Assert.NotEqual(islandX, IslandOnServer());

        // The first, which missed that at its start, plays on and sends what has changed.
        game = StartMissingTheStartUp(store);
        game.Load();
        game.PassMinutes(30);
        SaveAndSync(game);
        game.Settle();
        var playedTo = game.World.gameTime;
        // The map and the time must come from the same game. The map is the table that playing on
        // does not change, so it would give away a mixture.
        Assert.Equal((islandX, playedTo), (IslandOnServer(), GameTimeOnServer));

        // The second comes back to one whole game: the one saved last.
        game = _world.Start(otherStore);
        game.Load();
        Assert.Equal((islandX, playedTo), (new JSON(Stored("Map_0")).ToString(), game.World.gameTime));

        string IslandOnServer() => _world.OnServer().getJSON("gameData.serverData.Slot_0.Map_0")!.ToString();
    }

    [Fact]
    public void Two_copies_of_one_game_played_on_on_two_devices_never_mix_on_the_server()
    {
        var game = PlayOnline();
        game.PassMinutes(30);
        SaveAndSync(game);
        game.Settle();
        var (first, player) = (game.Store, PlayerData.playerId);

        // A second device on the same account takes the game down.
        game = _world.Start();
        PlayerData.playerId = player;
        // The second start sends the borrowed player id, and its reply brings the game down.
        game = _world.Start(game.Store);
        // Read from the first device's store directly, since Preferences now serve the second.
        Assert.Equal(new JSON((string)first.Values["Map_0"]).ToString(), new JSON(Stored("Map_0")).ToString());
        var second = game.Store;

        // The first plays on and changes its items; the second, which missed that at its start, plays on further
        // and changes only its castaway and the boars.
        game = _world.Start(first);
        game.Load();
        game.PassMinutes(10);
        // Changes the items, which the second device will not send by itself: a mixture would keep
        // this stick.
        game.Give("Stick");
        SaveAndSync(game);
        game.Settle();
        game = StartMissingTheStartUp(second);
        game.Load();
        game.PassMinutes(30);
        Wire.Forget();
        SaveAndSync(game);
        game.Settle();
        // The first upload holds only two tables and would join the first device's items to the
        // second's globals. The comparison below holds only if the whole game followed it.
        Assert.Equal(["Globals_0", "Animal_0"], new JSON(Wire.Commands("saveGame")[0].getString("data")).getKeyList());

        Assert.Equal(TablesHere(), TablesOnServer());
        game = _world.Start(first);
        Assert.Equal(TablesOnServer(), TablesHere());

        // The first goes on from the copy that it took, and what it changes next joins that copy.
        game.Load();
        game.PassMinutes(10);
        Wire.Forget();
        SaveAndSync(game);
        game.Settle();
        // One upload is enough now: its base is the copy on the service, so no full one has to
        // follow.
        Assert.Single(Wire.Commands("saveGame"));
        Assert.Equal(TablesHere(), TablesOnServer());

        List<string> TablesHere() => [.. SaveDB.keysOf(0).Select(key => new JSON(Stored(key)).ToString())];
        List<string> TablesOnServer() => [.. SaveDB.keysOf(0).Select(key =>
            _world.OnServer().getJSON($"gameData.serverData.Slot_0.{key}")!.ToString())];
    }

    // The menu asks again once half an hour has passed since the last start-up, or once a pause has held five minutes.
    [Theory]
    [InlineData(false, 1500, 301)]
    [InlineData(true, 299, 2)]
    public void The_menu_asks_for_start_up_data_again_only_once_it_is_due(bool isPaused, int notYet, int andThen)
    {
        var game = _world.Start();
        Wire.Forget();
        if (isPaused)
        {
            // The focus is never given back, so the time that passes below counts as a pause.
            game.Runtime.SetFocus(false);
        }

        // One long frame takes the wait to just short of the limit. The next crosses it: 1500 +
        // 301 = 1801 seconds against 1800, or 299 + 2 = 301 against 300 when paused.
        game.Frames(1, secondsEach: notYet);
        // Opening a screen and coming back shows the menu again, which is when it checks whether
        // start-up data is due.
        game.Choose("New Game", "Back Button");
        game.Settle();
        Assert.Empty(Wire.Commands("startup"));

        game.Frames(1, secondsEach: andThen);
        game.Choose("New Game", "Back Button");
        game.Settle();
        Assert.Single(Wire.Commands("startup"));
    }

    [Fact]
    public void The_players_age_in_days_is_counted_on_the_servers_clock()
    {
        var game = _world.Start();
        // The first start created the player, so three days on the service's clock before the
        // second make the age 3.
        _world.Clock.Advance(TimeSpan.FromDays(3));

        _world.Start(game.Store);

        Assert.Equal(3, PlayerData.playerAge);
    }

    [Fact]
    public void A_start_up_reply_whose_creation_date_is_unreadable_is_applied_all_the_same()
    {
        var game = _world.Start();
        // Credited on the service alone, so the 3 can reach the device only through the start-up
        // reply and shows that the rest of it was applied.
        _world.Service.Call("addZirconium", ("playerId", PlayerData.playerId), ("amount", "3"));
        var response = _world.Service.Startup(PlayerData.playerId);
        response["player"]!["createDate"] = "yesterday";
        // A JsonNode that already has a parent cannot be added to another object, so a clone goes
        // into the reply.
        var reply = new JsonObject { ["error"] = "", ["response"] = response.DeepClone() }.ToJsonString();
        Wire.Intercept = message => message.Command == "startup" ? Wire.Reply(reply) : null;

        game = _world.Start(game.Store);

        game.ExpectLog("Invalid player.createDate string: yesterday");
        Assert.Equal(3, PlayerData.zirconium);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"response":{}}""")]
    [InlineData("""{"response":{"player":{"playerId":""},"system":7}}""")]
    public void Half_a_start_up_reply_wipes_nothing_and_the_cached_links_serve(string reply)
    {
        var game = _world.Start();
        PlayerData.zirconium = 3;
        PlayerData.fbId = "ann";
        // Copied before the restart, to compare with what the device still holds after the poor
        // reply.
        var account = (PlayerData.playerId, 3, "ann");
        Wire.Intercept = _ => Wire.Reply(reply);

        game = _world.Start(game.Store);

        game.ExpectLog("Failed to get startup data.");
        Assert.Equal(account, (PlayerData.playerId, PlayerData.zirconium, PlayerData.fbId));
        Assert.Equal("https://site.example/", Url.getUrl(Url.WEB_SITE));
        // With nothing usable in the reply, built-in values must fill in for the messages and
        // addresses.
        Assert.Equal(["none"], MOTDInfo.all.Select(info => info.id));
        // A failed start-up must not leave the player in front of the loading screen.
        Assert.False(Game.instance.loading.isActive);
    }

    private static string Stored(string key) => Preferences.GetString(key);

    private static void SaveAndSync(TestGame game)
    {
        // Saving first puts the current game into the tables that the sync sends. The upload is
        // still under way on return, so callers settle before checking, or hold it on purpose.
        game.World.save();
        SaveDB.syncToServer(false);
    }

    /// <summary>Starts a device whose start-up exchange fails, so that it learns nothing of what the server holds.</summary>
    private TestGame StartMissingTheStartUp(MemoryStore store)
    {
        Wire.Intercept = message => message.Command == "startup" ? Wire.Reply("down") : null;
        var game = _world.Start(store);
        game.ExpectLog("Failed to get startup data.");
        game.ExpectLog("API command startup error");
        // Lifted again so that only this one start-up is missed and later commands reach the
        // service.
        Wire.Intercept = _ => null;
        return game;
    }

    /// <summary>
    /// A fresh device online with a new game in slot 0. The exchanges of the start are finished and
    /// forgotten, so a test counts only its own messages.
    /// </summary>
    private TestGame PlayOnline()
    {
        var game = _world.Start();
        game.StartNewGame();
        game.Settle();
        Wire.Forget();
        return game;
    }

    /// <summary>
    /// Fails unless exactly one upload was recorded since the last Forget. Its data field is JSON
    /// held as text, and the keys come in the order in which they were sent.
    /// </summary>
    private List<string> UploadedKeys() =>
        new JSON(Assert.Single(Wire.Commands("saveGame")).getString("data")).getKeyList();
}
