namespace Tarnwright;

public static partial class SaveDB
{
    /// <summary>The waiting dialog stays long enough to be read.</summary>
    const float MIN_LOAD_SECONDS = 2;

    /// <summary>Fetches the player's slots from the server behind the waiting dialog.</summary>
    public static IEnumerable<Wait> loadFromServer() =>
        PleaseWaitDialog.showDuring(Localize.text("Loading your save games from the server..."), download());

    public static void getDataFromServer()
    {
        if (PlayerData.playerId.Length > 0)
        {
            APIManager.call("getGame", getGameCallback, "playerId", PlayerData.playerId, "game", GAME);
        }
    }

    /// <summary>
    /// Stores the server's copies of slots, each whole or not at all, so that two games never mix, and the name of each
    /// copy taken, which the next upload of its slot names.
    /// </summary>
    public static void saveGameDataFromServer(Dictionary<string, JSON?> allData, Dictionary<int, string> copies)
    {
        var tables = new Dictionary<string, JSON?>();
        foreach (JSON? slotData in allData.Values.Where(slotData => Common.assert(slotData != null, "slotData")))
        {
            foreach ((string key, JSON? table) in slotData!.getStringJSONDict(""))
            {
                tables[key] = table;
            }
        }
        foreach (int slotNo in Enumerable.Range(0, SLOT_COUNT).Where(slotNo => keysOf(slotNo).Any(tables.ContainsKey)))
        {
            if (!canReplaceSlot(slotNo, tables))
            {
                // The server holds another game than this device, and would mix the next changed tables into it.
                forceSlotSync(slotNo, false);
                continue;
            }
            foreach (string key in keysOf(slotNo))
            {
                Preferences.SetString(key, tables[key]!.ToString());
                Preferences.SetInt(getSyncKey(key), SYNCED);
            }
            Preferences.SetString(getCopyKey(slotNo), copies.GetValueOrDefault(slotNo, ""));
        }
        Preferences.Save();
        Game.instance.mainMenu.refreshResumeButton();
    }

    /// <summary>Only a started game that would load replaces the device's copy, which stays otherwise.</summary>
    static bool canReplaceSlot(int slotNo, Dictionary<string, JSON?> tables)
    {
        if (!Common.assert(keysOf(slotNo).All(key => isTable(tables.GetValueOrDefault(key))), "gameKvp.Value")
            || GameGlobals.fromJson(tables[getKey(GLOBALS, slotNo)]!).day <= 0)
        {
            return false;
        }
        if (!isLoadable(tableName => tables[getKey(tableName, slotNo)]))
        {
            Log.Warning($"The server's copy of slot {slotNo} would not load, and this device keeps its own.");
            return false;
        }
        // A running game would go on to write some of its tables over these.
        return !InGame.instance.isUsingSlot(slotNo);
    }

    static IEnumerable<Wait> download()
    {
        float startTime = Time.Real;
        getDataFromServer();
        yield return Wait.For(APIManager.waitToFinish());
        yield return Wait.Until(() => Time.Real - startTime >= MIN_LOAD_SECONDS);
    }

    static void getGameCallback(JSON? request, JSON? response, bool isSuccessful)
    {
        if (response?.hasKey("data") == true)
        {
            saveGameDataFromServer(response.getStringJSONDict("data"), response.getIntStringDict("copies"));
        }
    }
}
