namespace Tarnwright;

public static partial class PlayerData
{
    /// <summary>The key of the credits that are on their way, by name, so that quitting cannot lose them.</summary>
    const string UNANSWERED_CREDITS = "unanswered_zirconium_credits";

    /// <summary>The key of the credits that were kept, by name; their sum is <see cref="Prefs.UNSYNCED_ZIRCONIUM"/>.</summary>
    const string KEPT_CREDITS = "kept_zirconium_credits";

    /// <summary>The key under which earlier versions counted the credits on their way, unnamed.</summary>
    const string UNANSWERED_ZIRCONIUM = "unanswered_zirconium";

    /// <summary>The key of rewards that a dialog has promised and not yet handed over.</summary>
    const string PROMISED_ZIRCONIUM = "promised_zirconium";

    /// <summary>The kept credits whose retry is waiting for its reply.</summary>
    static readonly HashSet<string> retriesInFlight = [];

    /// <summary>The premium currency's balance.</summary>
    public static int zirconium
    {
        get => Preferences.GetInt(Prefs.ZIRCONIUM);
        set
        {
            Preferences.SetInt(Prefs.ZIRCONIUM, value);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Credits zirconium through the service. The credit is named once, and each attempt and retry carries its name, so
    /// that the service books it once however often it arrives. What cannot be sent is kept, and sent again later.
    /// </summary>
    public static IEnumerable<Wait> addZirconium(int amount, string reason)
    {
        if (amount <= 0)
        {
            Log.Warning("addZirconium amount must be greater than zero.");
            yield break;
        }
        string credit = Web.NewUniqueId();
        changeCredits(UNANSWERED_CREDITS, credits => credits.TryAdd(credit, amount));
        retrySyncZirconium();
        yield return Wait.For(APIManager.waitToFinish());
        sendCredit(credit, amount, reason, isRetry: false);
    }

    /// <summary>Holds a reward until <see cref="awardZirconium"/> hands it over, or else the next run does.</summary>
    public static void promiseZirconium(int amount) => adjustStored(PROMISED_ZIRCONIUM, amount);

    /// <summary>Credits a promised reward.</summary>
    public static void awardZirconium(int amount, string reason)
    {
        // Both keys change within one frame, and so reach the store together.
        adjustStored(PROMISED_ZIRCONIUM, -amount);
        Game.instance.StartRoutine(addZirconium(amount, reason));
    }

    /// <summary>Sends each kept credit again, under its own name.</summary>
    public static void retrySyncZirconium()
    {
        // Without an id there is no account to credit; the id's arrival calls this again.
        if (playerId.Length == 0)
        {
            return;
        }
        foreach ((string credit, int amount) in keptCredits())
        {
            if (retriesInFlight.Add(credit))
            {
                sendCredit(credit, amount, "retry sync", isRetry: true);
            }
        }
    }

    static void sendCredit(string credit, int amount, string reason, bool isRetry) => APIManager.call(
        "addZirconium", (_, response, _) => settleCredit(credit, amount, isRetry, response),
        "game", SaveDB.GAME,
        "playerId", playerId,
        "amount", amount.ToString(JSON.usCulture),
        "reason", reason,
        "isRetry", isRetry ? "true" : "false",
        "creditId", credit);

    static void settleCredit(string credit, int amount, bool isRetry, JSON? response)
    {
        if (isRetry)
        {
            retriesInFlight.Remove(credit);
        }
        else
        {
            changeCredits(UNANSWERED_CREDITS, credits => credits.Remove(credit));
        }

        // Only a reply that names the balance shows that the credit was booked.
        if (response?.hasKey("zirconiumBalance") == true)
        {
            zirconium = (int)response.getLong("zirconiumBalance");
            if (isRetry && changeCredits(KEPT_CREDITS, credits => credits.Remove(credit)))
            {
                adjustStored(Prefs.UNSYNCED_ZIRCONIUM, -amount);
            }
        }
        else if (!isRetry)
        {
            keep(credit, amount);
        }
    }

    /// <summary>
    /// A credit that was still waiting for its reply when the last run ended counts as failed, and so does a reward
    /// that was promised and never handed over: both are kept, to be sent again.
    /// </summary>
    static void keepUnansweredCredits()
    {
        retriesInFlight.Clear();
        foreach ((string credit, int amount) in readCredits(UNANSWERED_CREDITS))
        {
            keep(credit, amount);
        }
        Preferences.Delete(UNANSWERED_CREDITS);
        foreach (string key in (string[])[UNANSWERED_ZIRCONIUM, PROMISED_ZIRCONIUM])
        {
            if (Preferences.GetInt(key) is > 0 and int amount)
            {
                Preferences.Delete(key);
                keep(Web.NewUniqueId(), amount);
            }
        }
        Preferences.Save();
    }

    static void keep(string credit, int amount)
    {
        changeCredits(KEPT_CREDITS, credits => credits.TryAdd(credit, amount));
        adjustStored(Prefs.UNSYNCED_ZIRCONIUM, amount);
        zirconium += amount;
    }

    /// <summary>The kept credits by name. An amount that was kept without a name becomes one credit of its own.</summary>
    static Dictionary<string, int> keptCredits()
    {
        Dictionary<string, int> kept = readCredits(KEPT_CREDITS);
        if (Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM) - kept.Values.Sum() is > 0 and int unnamed)
        {
            changeCredits(KEPT_CREDITS, credits => credits.TryAdd(Web.NewUniqueId(), unnamed));
            kept = readCredits(KEPT_CREDITS);
        }
        return kept;
    }

    static Dictionary<string, int> readCredits(string key) =>
        JSON.tryParse(Preferences.GetString(key))?.getStringIntDict("") ?? [];

    /// <summary>Changes and stores one list of credits by name, and tells whether the change took.</summary>
    static bool changeCredits(string key, Func<Dictionary<string, int>, bool> change)
    {
        Dictionary<string, int> credits = readCredits(key);
        bool isChanged = change(credits);
        if (credits.Count > 0)
        {
            Preferences.SetString(key, JSON.createJsonString(credits));
        }
        else
        {
            Preferences.Delete(key);
        }
        Preferences.Save();
        return isChanged;
    }

    static void adjustStored(string key, int change)
    {
        if (Preferences.GetInt(key) + change is > 0 and int total)
        {
            Preferences.SetInt(key, total);
        }
        else
        {
            Preferences.Delete(key);
        }
        Preferences.Save();
    }
}
