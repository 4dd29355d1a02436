namespace Tarnwright;

public static partial class SaveDB
{
    /// <summary>How the web service knows this game.</summary>
    public const string GAME = "qorn";

    /// <summary>The sync flag of a table whose text the server holds.</summary>
    const int SYNCED = 1;

    const string STATS = "stats";
    const string NEEDS_FULL_SYNC = "needsFullSync";

    /// <summary>Uploads every changed table of every whole slot; every table of them, when forced.</summary>
    public static void syncToServer(bool doForce)
    {
        if (!PlayerData.verifyPlayerId())
        {
            return;
        }
        var upload = new Upload(PlayerData.playerId, collectTablesToSync(doForce), new(Stat.statsToSync));
        if (upload.tables.Count > 0)
        {
            APIManager.call(
                "saveGame", (_, response, isSuccessful) => saveCallback(upload, response, isSuccessful),
                "playerId", upload.playerId,
                "fbId", PlayerData.fbId,
                "game", GAME,
                "data", upload.toDataText(),
                "copies", nameNewCopies(upload));
        }
        Preferences.Save();
        if (ServerTime.getTimestamp() == 0)
        {
            ServerTime.getTimestampFromServer();
        }
    }

    public static void forceSlotSync(int slotNo, bool doImmediately)
    {
        if (slotNo is < 0 or >= SLOT_COUNT)
        {
            Log.Warning($"SaveDB.forceSlotSync: slotNo is out of range: {slotNo}");
            return;
        }
        foreach (string key in keysOf(slotNo))
        {
            Preferences.SetInt(getSyncKey(key), CHANGED);
        }
        if (doImmediately)
        {
            syncToServer(false);
        }
    }

    static Dictionary<string, string> collectTablesToSync(bool doForce)
    {
        var tables = new Dictionary<string, string>();
        for (int slotNo = 0; slotNo < SLOT_COUNT; slotNo++)
        {
            if (!validateSaveData(slotNo) || GameGlobals.load(slotNo) == null)
            {
                continue;
            }
            if (doForce)
            {
                forceSlotSync(slotNo, false);
            }
            string[] changed = [.. keysOf(slotNo).Where(key => Preferences.GetInt(getSyncKey(key)) != SYNCED)];

            // The service refuses a slot that no game could be built from, and with it the whole request.
            if (changed.Length > 0 && isLoadable(slotNo))
            {
                Array.ForEach(changed, key => tables[key] = Preferences.GetString(key));
            }
        }
        return tables;
    }

    static void saveCallback(Upload upload, JSON? response, bool isSuccessful)
    {
        // What went up under an earlier id says nothing about the present account.
        if (!isSuccessful || upload.playerId != PlayerData.playerId)
        {
            return;
        }
        // Only a reply that names the slots it wants whole tells what the service took.
        if (response?.jsonDict?.GetValueOrDefault(NEEDS_FULL_SYNC) is not List<object?>)
        {
            Log.Error($"The saveGame reply is not well formed, so nothing counts as stored: {response}");
            return;
        }
        markAsSynced(upload);
        Preferences.Save();
        if (response.getBool("disconnectFB"))
        {
            PlayerData.disconnectFacebook();
            PlayerData.disconnectApple();
        }
        foreach (int slotNo in response.getIntArray(NEEDS_FULL_SYNC))
        {
            Log.Info($"Doing followup full sync on slot {slotNo}");
            forceSlotSync(slotNo, false);
        }
        syncToServer(false);
    }

    /// <summary>Whatever has changed again since the upload left stays pending.</summary>
    static void markAsSynced(Upload upload)
    {
        foreach ((string key, string text) in upload.tables)
        {
            Preferences.SetInt(getSyncKey(key), Preferences.GetString(key) == text ? SYNCED : CHANGED);
        }
        foreach ((string key, _) in upload.stats.Intersect(Stat.statsToSync).ToList())
        {
            Stat.statsToSync.Remove(key);
        }
    }

    /// <summary>
    /// Names the copy that the upload makes of each of its slots, and says which of the server's copies each goes on
    /// from, so that the server joins a part only to that very copy. The new name is kept at once: if the reply is
    /// lost, the next part that names it joins when the upload arrived, and is refused, to go up whole, when not.
    /// </summary>
    static string nameNewCopies(Upload upload)
    {
        var copies = new Dictionary<string, object>();
        foreach (int slotNo in upload.slots)
        {
            string name = Web.NewUniqueId();
            copies[slotNo.ToString(JSON.usCulture)] = new Dictionary<string, string>
            {
                ["name"] = name,
                ["goesOnFrom"] = Preferences.GetString(getCopyKey(slotNo)),
            };
            Preferences.SetString(getCopyKey(slotNo), name);
        }
        return JSON.createJsonString(copies);
    }

    /// <summary>What one "saveGame" command carries: table texts by key, and the pending statistics.</summary>
    sealed record Upload(string playerId, Dictionary<string, string> tables, Dictionary<string, int> stats)
    {
        public IEnumerable<int> slots =>
            Enumerable.Range(0, SLOT_COUNT).Where(slotNo => keysOf(slotNo).Any(tables.ContainsKey));

        public string toDataText()
        {
            IEnumerable<string> members = tables.Select(table => $"\"{table.Key}\":{table.Value}");
            if (stats.Count > 0)
            {
                members = members.Append(JSON.createJsonString(stats, STATS));
            }
            return $"{{{string.Join(',', members)}}}";
        }
    }
}
