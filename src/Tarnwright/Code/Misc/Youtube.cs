/*
 * Keeps the help videos of the start-up data by key and opens one on its watch page. Until init
 * has run, find returns null for any key, and play shows a dialog instead while the start-up data
 * or the network is missing.
 */
namespace Tarnwright;

/// <summary>A help video that the start-up data names.</summary>
public sealed record Youtube(string name, string id)
{
    public const string DOG_INFO = "dog_info";
    public const string FISHING_INFO = "fishing_info";
    const string WATCH_ADDRESS = "https://www.youtube.com/watch?v=";

    static readonly Dictionary<string, Youtube> videos = [];

    public static void init(JSON startupJson)
    {
        videos.Clear();
        foreach (JSON video in startupJson.getJsonArray("system.youtube").OfType<JSON>())
        {
            string key = video.getString("key");
            if (!videos.TryAdd(key, new Youtube(video.getString("name"), video.getString("id"))))
            {
                // The first video under a key stays, and the entries after the repeat are not
                // read.
                Log.Error($"Youtube.init: repeated video key: {key}");
                return;
            }
        }
    }

    /// <summary>
    /// A video with an empty id counts as missing, so play throws for it as well.
    /// </summary>
    public static Youtube? find(string key) => videos.GetValueOrDefault(key) is { id.Length: > 0 } video ? video : null;

    /// <exception cref="KeyNotFoundException">The start-up data names no such video.</exception>
    public static void play(string key)
    {
        if (!Game.instance.mainMenu.didGetStartupData || !Web.IsReachable)
        {
            GenericDialog.showDialog(Localize.text("Cannot reach the internet. Please try again later."));
            return;
        }
        Youtube video = find(key) ?? throw new KeyNotFoundException($"Youtube video key not found: {key}");
        // Escaping keeps the id one query value: "a&b" becomes "a%26b".
        Url.openAddress(WATCH_ADDRESS + Uri.EscapeDataString(video.id));
    }
}
