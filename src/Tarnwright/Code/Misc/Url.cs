namespace Tarnwright;

/// <summary>The links that the server names in its start-up data.</summary>
public static class Url
{
    static Dictionary<string, string> urls = [];

    public static void init(JSON startupJson) => urls = startupJson.getStringStringDict("system.urls");

    public static string getUrl(string key, string defaultValue = "") => urls.GetValueOrDefault(key, defaultValue);

    public static void open(string key)
    {
        if (getUrl(key) is { Length: > 0 } url)
        {
            Application.OpenUrl(url);
        }
    }
}
