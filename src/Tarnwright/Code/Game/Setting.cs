namespace Tarnwright;

/// <summary>The settings that the game asks its host for.</summary>
public static class Setting
{
    public const string ENVIRONMENT = "env";

    /// <summary>The web service's scheme and host.</summary>
    public const string SERVER = "server";

    /// <summary>The secret that signs every command. It is never written anywhere.</summary>
    public const string SIGNING_TEXT = "signing_text";

    /// <summary>Whether, in production, warnings and errors go to the service as well.</summary>
    public const string SERVER_LOGS = "server_logs";

    /// <summary>Whether every web request and its reply is logged.</summary>
    public const string DEV_LOGS = "dev_logs";

    public static string text(string name, string fallback = "") => Application.Setting(name) ?? fallback;

    public static bool isOn(string name) => text(name).ToLowerInvariant() is "1" or "true" or "on";
}
