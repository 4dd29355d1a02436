namespace Tarnwright;

/// <summary>The named links that the start-up data brings.</summary>
public static class Url
{
    public const string APPLE_STORE = "apple_store";
    public const string APPLE_RATING = "apple_rating";
    public const string GOOGLE_STORE = "google_store";
    public const string GOOGLE_RATING = "google_rating";
    public const string WEB_SITE = "web_site";
    public const string FACEBOOK = "facebook";
    public const string PRIVACY_POLICY = "privacy_policy";

    static Dictionary<string, string>? urls;

    public static void init(JSON startupJson) => urls = startupJson.getStringStringDict("system.urls");

    public static string getUrl(string key, string defaultValue = "") => urls?.GetValueOrDefault(key) ?? defaultValue;

    /// <summary>Without a server there are no links, and the buttons that lead to them are left out.</summary>
    public static bool isKnown(string key) => getUrl(key).Length > 0;

    public static void open(string key)
    {
        if (getUrl(key) is { Length: > 0 } address)
        {
            openAddress(address);
        }
    }

    /// <summary>Addresses come from outside, so nothing but a web page is ever opened.</summary>
    public static void openAddress(string address)
    {
        if (Web.ParseAddress(address) is { } uri)
        {
            Log.Info($"Opening url {address}");
            Application.OpenUrl(uri.AbsoluteUri);
        }
        else
        {
            Log.Warning($"Url.open: not a web address: {address}");
        }
    }
}
