namespace Tarnwright;

public static partial class PlayerData
{
    /// <summary>The key of the credits that are on their way, so that quitting cannot lose them.</summary>
    const string UNANSWERED_ZIRCONIUM = "unanswered_zirconium";

    /// <summary>The key of rewards that a dialog has promised and not yet handed over.</summary>
    const string PROMISED_ZIRCONIUM = "promised_zirconium";

    static bool isRetryInFlight;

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

    /// <summary>Credits zirconium through the service. What cannot be sent is kept, and sent again later.</summary>
    public static IEnumerable<Wait> addZirconium(int amount, string reason, bool isRetry)
    {
        if (amount <= 0)
        {
            Log.Warning("addZirconium amount must be greater than zero.");
            yield break;
        }
        if (!isRetry)
        {
            adjustStored(UNANSWERED_ZIRCONIUM, amount);
            retrySyncZirconium();
            yield return Wait.For(APIManager.waitToFinish());
        }
        APIManager.call(
            "addZirconium", (_, response, _) => settleCredit(amount, isRetry, response),
            "game", SaveDB.GAME,
            "playerId", playerId,
            "amount", amount.ToString(JSON.usCulture),
            "reason", reason,
            "isRetry", isRetry ? "true" : "false");
    }

    /// <summary>Holds a reward until <see cref="awardZirconium"/> hands it over, or else the next run does.</summary>
    public static void promiseZirconium(int amount) => adjustStored(PROMISED_ZIRCONIUM, amount);

    /// <summary>Credits a promised reward.</summary>
    public static void awardZirconium(int amount, string reason)
    {
        // Both keys change within one frame, and so reach the store together.
        adjustStored(PROMISED_ZIRCONIUM, -amount);
        Game.instance.StartRoutine(addZirconium(amount, reason, isRetry: false));
    }

    public static void retrySyncZirconium()
    {
        // Without an id there is no account to credit; the id's arrival calls this again.
        if (Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM) is > 0 and int kept && !isRetryInFlight && playerId.Length > 0)
        {
            isRetryInFlight = true;
            Game.instance.StartRoutine(addZirconium(kept, "retry sync", isRetry: true));
        }
    }

    static void settleCredit(int amount, bool isRetry, JSON? response)
    {
        if (isRetry)
        {
            isRetryInFlight = false;
        }
        else
        {
            adjustStored(UNANSWERED_ZIRCONIUM, -amount);
        }

        // Only a reply that names the balance shows that the credit was booked.
        if (response?.hasKey("zirconiumBalance") == true)
        {
            zirconium = (int)response.getLong("zirconiumBalance");
            adjustStored(Prefs.UNSYNCED_ZIRCONIUM, isRetry ? -amount : 0);
        }
        else if (!isRetry)
        {
            keep(amount);
        }
    }

    /// <summary>
    /// A credit that was still waiting for its reply when the last run ended counts as failed, and so does a reward
    /// that was promised and never handed over: both are kept, to be sent again.
    /// </summary>
    static void keepUnansweredCredits()
    {
        foreach (string key in (string[])[UNANSWERED_ZIRCONIUM, PROMISED_ZIRCONIUM])
        {
            if (Preferences.GetInt(key) is > 0 and int amount)
            {
                adjustStored(key, -amount);
                keep(amount);
            }
        }
    }

    static void keep(int amount)
    {
        adjustStored(Prefs.UNSYNCED_ZIRCONIUM, amount);
        zirconium += amount;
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
