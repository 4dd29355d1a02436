/*
 * Works out from the settings which server environment is in use, whether it should be reachable
 * and the base address of its API.
 */
namespace Tarnwright;

/// <summary>The server environment that this run talks to.</summary>
public static class GameEnv
{
    public const string ENV_LOCAL = "local";
    public const string ENV_TEST1 = "test1";
    public const string ENV_PROD = "prod";
    public const string ENV_UNKNOWN = "unknown";

    /// <summary>
    /// Names are compared exactly, and one outside the three listed gives ENV_UNKNOWN, which leaves
    /// isProd and isLocal both false.
    /// </summary>
    public static string envString =>
        Setting.text(Setting.ENVIRONMENT, ENV_PROD) is (ENV_LOCAL or ENV_TEST1 or ENV_PROD) and var name
            ? name
            : ENV_UNKNOWN;

    public static bool isProd => envString == ENV_PROD;

    public static bool isLocal => envString == ENV_LOCAL;

    public static bool shouldLogDevStuff => Setting.isOn(Setting.DEV_LOGS);

    public static bool shouldBeAbleToReachServer => isLocal || Web.IsReachable;

    public static string getBaseApiUrl() => $"{Setting.text(Setting.SERVER).TrimEnd('/')}/api/{envString}";
}
