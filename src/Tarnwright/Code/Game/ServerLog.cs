namespace Tarnwright;

/// <summary>Forwards chosen log lines to the web service, in production and only when that is switched on.</summary>
public static class ServerLog
{
    public const string COMMAND = "logClientMessage";

    static bool doLog;
    static bool isLoggingOwnError;

    /// <summary>Settings hold for a whole run, so their one update is the one at start.</summary>
    public static void init() => updateRemoteSettings();

    public static void logFormat(string message, params object?[] messageValues) => log(message, messageValues, false);

    public static void log(string message, bool isNormalLogHandled = false) => log(message, null, isNormalLogHandled);

    public static void log(string message, object?[]? messageValues, bool isNormalLogHandled)
    {
        if (messageValues is { Length: > 0 })
        {
            message = string.Format(JSON.usCulture, message, messageValues);
        }
        if (GameEnv.isProd && doLog && !isLoggingOwnError)
        {
            string playerId = PlayerData.playerId.Length > 0 ? PlayerData.playerId : "unknown_player";
            APIManager.call(COMMAND, null, "game", SaveDB.GAME, "playerId", playerId, "message", message);
        }
        if (!isNormalLogHandled)
        {
            Log.Info(message);
        }
    }

    /// <summary>Logs a failure to send a line without sending that too: a failing log must not feed itself.</summary>
    public static void logOwnError(string message)
    {
        isLoggingOwnError = true;
        Log.Error(message);
        isLoggingOwnError = false;
    }

    static void updateRemoteSettings() => doLog = Setting.isOn(Setting.SERVER_LOGS);
}
