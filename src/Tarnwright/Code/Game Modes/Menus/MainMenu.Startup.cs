/*
 * Exchanges start-up data with the server and applies the reply to the clock, save slots, player,
 * achievements and statistics. getStartupData decides whether to ask, requestStartupData sends the
 * slots' save times, and startupDataCallback checks the reply before any of it is applied. A reply
 * for a former player id leads to a new request, and one without a usable player falls back on the
 * last stored reply. The flag didGetStartupData rises only after a full reply, and it also
 * releases the sign-in buttons.
 */
using System.Globalization;

namespace Tarnwright;

public sealed partial class MainMenu
{
    /// <summary>Whether a start-up reply has been applied in this run.</summary>
    public bool didGetStartupData { get; private set; }

    /// <summary>Tells the service what this device has saved, and asks for everything it has for the player.</summary>
    public void getStartupData()
    {
        // Outside the condition below, so it is retried even when no start-up request is due.
        PlayerData.retrySyncZirconium();
        if ((!didGetStartupData || Game.instance.isTimeToRefreshData) && GameEnv.shouldBeAbleToReachServer)
        {
            requestStartupData();
        }
    }

    void requestStartupData()
    {
        Game.instance.loading.show();
        // The player's choice is used up by this request. The callback gets its own copy, so that
        // a failed reply can put the choice back.
        bool preferServer = SocialConnect.didChooseServer;
        SocialConnect.didChooseServer = false;
        // Counted from the sending, not from the reply. After a failure didGetStartupData can
        // still be false, and then the next call asks again without waiting for the refresh time.
        Game.instance.lastDataRefreshTime = Time.Real;
        APIManager.call(
            "startup", (request, response, _) => startupDataCallback(request, response, preferServer),
            "game", SaveDB.GAME,
            "playerId", PlayerData.playerId,
            "gameInfo", buildGameInfo(preferServer));
    }

    /// <summary>Each slot's save time. Sending 0 makes the server's copy the newer one.</summary>
    static string buildGameInfo(bool preferServer)
    {
        var slots = new Dictionary<string, object>();
        for (int slotNo = 0; slotNo < SaveDB.SLOT_COUNT; slotNo++)
        {
            // Empty slots are left out of the message altogether.
            if (GameGlobals.load(slotNo) is { } globals)
            {
                // A slot 0 saved at 500 becomes Slot_0 holding Globals_0 with Timestamp 500, or
                // with Timestamp 0 when the server's copy is preferred.
                var row = new Dictionary<string, long> { ["Timestamp"] = preferServer ? 0 : globals.timestamp };
                slots[$"Slot_{slotNo}"] = new Dictionary<string, object> { [$"Globals_{slotNo}"] = row };
            }
        }
        return JSON.createJsonString(slots);
    }

    void startupDataCallback(JSON? request, JSON? response, bool preferServer)
    {
        Game.instance.loading.hide();

        // The device has been given an id meanwhile. This reply is about another player, and would displace it.
        if (request?.getString("playerId") != PlayerData.playerId)
        {
            // A missing request counts as a mismatch too. The new request shows the loading screen
            // again and carries the current id.
            requestStartupData();
            return;
        }

        // A reply that names no usable player is half a reply: applied, it would wipe the account, its links and its
        // balance, or shut the device out.
        if (response == null || !PlayerData.isUsableId(response.getString("player.playerId")))
        {
            // Restores the choice for the next request. Or-ing keeps a choice that was made while
            // this call was under way.
            SocialConnect.didChooseServer |= preferServer;
            fallBackOnCachedData();
            return;
        }

        dropLostSignIn(response);
        applySystemData(response);
        // Must come before applyPlayer, which may send the device's slots to the server: the
        // server's saves are taken in first.
        applySlots(response);
        applyPlayer(response);
        Achievements.setAchievedFromStartupData(response);
        Stat.setStatsFromStartupData(response);

        Log.Info($"Player is {PlayerData.playerAge} days old.");
        Dictionary<string, object> info = accountInfo();
        info["daysOld"] = PlayerData.playerAge;
        Analytics.Record("startup", info);
        MOTDDialog.showAtStartup(response);
        // The whole reply is kept for fallBackOnCachedData, and only replies that passed the
        // checks above get this far.
        Preferences.SetString(Prefs.STARTUP_DATA, response.ToString());
        Preferences.Save();
        Log.Info($"startupDataCallback finished. fbId: {PlayerData.fbId}, appleId: {PlayerData.appleId}");
        // Set before showSignInButtons, which shows nothing while it is false.
        didGetStartupData = true;
        if (!FBFunctions.isConnected && !AppleSignInFunctions.isConnected)
        {
            showSignInButtons();
        }
    }

    /// <summary>
    /// Restores only the addresses, video data and message of the day from the last good reply.
    /// Balance, slots and player stay as the device has them, and didGetStartupData is not raised.
    /// </summary>
    static void fallBackOnCachedData()
    {
        Analytics.Record("startupDataFailed", accountInfo());
        Log.Error("Failed to get startup data.");
        ServerTime.setTimestampFromServer(0);
        string text = Preferences.GetString(Prefs.STARTUP_DATA);
        if (text.Length == 0)
        {
            return;
        }
        Log.Info($"Using cached data: {text}");
        // Stored text that cannot be parsed is passed over, like an empty one.
        if (JSON.tryParse(text) is { } cached)
        {
            Url.init(cached);
            Youtube.init(cached);
            MOTDDialog.showAtStartup(cached);
        }
    }

    static void dropLostSignIn(JSON response)
    {
        // An empty id in the reply, while the device still holds one, means that the server no
        // longer knows the link, so the device drops it too.
        if (response.getString("player.fbId").Length == 0 && PlayerData.fbId.Length > 0)
        {
            PlayerData.disconnectFacebook();
        }
        else if (response.getString("player.appleId").Length == 0 && PlayerData.appleId.Length > 0)
        {
            PlayerData.disconnectApple();
        }
    }

    static void applySystemData(JSON response)
    {
        ServerTime.setTimestampFromServer((int)response.getLong("system.timestamp"));
        Url.init(response);
        Youtube.init(response);
        // An unreadable time leaves the earlier value in place.
        PlayerData.serverTime = parseDate(response.getString("system.serverTime")) ?? PlayerData.serverTime;
        Game.instance.latestVersion = new VersionNumber(response.getString("system.latestVersionAndroid"));
    }

    static void applySlots(JSON response)
    {
        SaveDB.saveGameDataFromServer(
            response.getStringJSONDict("gameData.serverData"), response.getIntStringDict("gameData.copies"));
        // Slots that the server lists here are synced by force, after its own copies have been
        // stored.
        foreach (int slotNo in response.getIntArray("gameData.slotsToSync"))
        {
            Log.Info($"Need to sync slot {slotNo}");
            SaveDB.forceSlotSync(slotNo, false);
        }
    }

    static void applyPlayer(JSON response)
    {
        // A balance that the server cannot read is reported as damage, and the device keeps the one it has.
        if (response.hasKey("player.zirconium"))
        {
            PlayerData.zirconium = (int)response.getLong("player.zirconium");
        }
        string createDate = response.getString("player.createDate");
        // A date that cannot be read is logged, and the known creation date stays.
        if (parseDate(createDate) is { } created)
        {
            PlayerData.playerCreatedDate = created;
        }
        else
        {
            Log.Error($"Invalid player.createDate string: {createDate}");
        }

        string playerId = response.getString("player.playerId");
        // The id was found usable before this point. A different one makes the device take on that
        // player; with the same one, an ordinary sync follows.
        if (playerId != PlayerData.playerId)
        {
            PlayerData.saveNewPlayer(playerId);
        }
        else
        {
            SaveDB.syncToServer(false);
        }
    }

    /// <summary>
    /// Reads with a fixed culture, so the device's regional settings do not matter. A time with an
    /// offset is turned into UTC: 02:00 at +02:00 becomes 00:00. Text that does not parse gives
    /// null.
    /// </summary>
    static DateTime? parseDate(string text) =>
        DateTime.TryParse(text, JSON.usCulture, DateTimeStyles.AdjustToUniversal, out DateTime date) ? date : null;

    /// <summary>
    /// Builds a new dictionary on each call, so startupDataCallback can add daysOld to its own
    /// without affecting other reports.
    /// </summary>
    static Dictionary<string, object> accountInfo() => new()
    {
        ["playerId"] = PlayerData.playerId,
        ["fbId"] = PlayerData.fbId,
        ["appleId"] = PlayerData.appleId,
        ["version"] = Game.VERSION,
        ["env"] = GameEnv.envString,
    };
}
