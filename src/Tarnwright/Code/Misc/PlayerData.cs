namespace Tarnwright;

/// <summary>The player's account. Every change of an id or of the balance is stored at once.</summary>
public static partial class PlayerData
{
    /// <summary>The longest id that the service takes; a longer one would shut the device out.</summary>
    public const int MAX_ID_LENGTH = 128;

    public static DateTime serverTime { get; set; }

    public static DateTime playerCreatedDate { get; set; }

    /// <summary>The account's age in whole days; 0 until the start-up data has arrived.</summary>
    public static int playerAge =>
        playerCreatedDate == default || serverTime == default ? 0 : (serverTime - playerCreatedDate).Days;

    /// <summary>The id that the service gave this player; empty for none, like the two below.</summary>
    public static string playerId
    {
        get => Preferences.GetString(Prefs.PLAYER_ID);
        set => store(Prefs.PLAYER_ID, value);
    }

    public static string fbId
    {
        get => Preferences.GetString(Prefs.FB_ID);
        set
        {
            Log.Info($"Setting fbId to {value}");
            store(Prefs.FB_ID, value);
        }
    }

    public static string appleId
    {
        get => Preferences.GetString(Prefs.APPLE_ID);
        set => store(Prefs.APPLE_ID, value);
    }

    public static void init()
    {
        // An earlier version took such an id from a misbehaving server: sent, it is refused in every exchange, so the
        // device asks for a player of its own instead, and its games and kept credits go up under that one.
        if (playerId.Length > MAX_ID_LENGTH)
        {
            Log.Error($"The stored player id has {playerId.Length} characters, and this device asks for a new player.");
            playerId = "";
        }
        keepUnansweredCredits();
        Log.Info($"PlayerData.init() fbId: {fbId}");
    }

    public static void clearSocialIds()
    {
        fbId = "";
        appleId = "";
    }

    public static void disconnectFacebook()
    {
        Log.Info("Disconnected Facebook");
        fbId = "";
        FBFunctions.logout();
        Game.instance.mainMenu.facebookDisconnected();
    }

    public static void disconnectApple()
    {
        Log.Info("Disconnected Apple");
        appleId = "";
        Game.instance.mainMenu.appleDisconnected();
    }

    /// <summary>Whether the player has an id. When not, the service is asked for one.</summary>
    public static bool verifyPlayerId()
    {
        if (playerId.Length > 0)
        {
            return true;
        }
        APIManager.call("createPlayer", createPlayerCallback, "game", SaveDB.GAME);
        return false;
    }

    /// <summary>Whether an id that a server hands out can be used; the device keeps its own otherwise.</summary>
    public static bool isUsableId(string id)
    {
        if (id.Length > MAX_ID_LENGTH)
        {
            Log.Error($"The server handed out a player id of {id.Length} characters, and this device keeps its own.");
        }
        return id.Length is > 0 and <= MAX_ID_LENGTH;
    }

    public static void saveNewPlayer(string newPlayerId)
    {
        ServerLog.logFormat("Player created with id {0}", newPlayerId);
        playerId = newPlayerId;
        SaveDB.syncToServer(true);
        retrySyncZirconium();
    }

    static void createPlayerCallback(JSON? request, JSON? response, bool isSuccessful)
    {
        // An id that arrived meanwhile stays: progress may already have gone up under it.
        if (response?.getString("playerId") is { } newPlayerId && isUsableId(newPlayerId) && playerId.Length == 0)
        {
            saveNewPlayer(newPlayerId);
        }
    }

    static void store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}
