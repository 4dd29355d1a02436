/*
 * Holds one message parsed from JSON and decides whether it may show now. The constructor reads
 * every field once and registers the message in the static list all. shouldShow combines the fixed
 * fields with the clock and a stored time of last showing, which markAsShown writes under a key
 * made from the id. Messages sharing an id therefore share a cooldown.
 */
using System.Globalization;

namespace Tarnwright;

/// <summary>One message of the day from the start-up data, and the rules for when it may show.</summary>
public sealed class MOTDInfo
{
    public const string DEFAULT_IMAGE_URL = "motd_default_image.png";

    readonly bool isEnabled;
    readonly int priority;
    readonly int cooldownHours;
    readonly int[] daysOfWeek;
    readonly VersionNumber? minVersion;
    readonly DateTime expirationDateTime = DateTime.MaxValue;

    public MOTDInfo(JSON json)
    {
        id = json.getString("id");
        // Falls back to the English text when the current language has none.
        message = json.getString($"messages.{Localize.language}", json.getString("messages.en"));
        buttonText = json.getString("buttonText");
        action = DynamicAction.create(json.getString("action"), id);
        imageUrl = json.getString("imageUrl", DEFAULT_IMAGE_URL);
        priority = json.getInt("priority");
        isEnabled = json.getBool("isEnabled");
        cooldownHours = json.getInt("cooldownHours");
        daysOfWeek = json.getIntArray("daysOfWeek");
        minVersion = json.getString("minVersion") is { Length: > 0 } version ? new VersionNumber(version) : null;
        if (json.getString("expirationDateTime") is { Length: > 0 } text)
        {
            // An end that cannot be read counts as past, or the message would show for ever.
            expirationDateTime = DateTime.TryParse(text, JSON.usCulture, out DateTime end) ? end : DateTime.MinValue;
        }
        // Runs for each message built, including those that shouldShow then turns down.
        all.Add(this);
    }

    /// <summary>Every message read since the start.</summary>
    public static List<MOTDInfo> all { get; } = [];

    public string id { get; }
    public string message { get; }
    public string buttonText { get; }
    public DynamicAction? action { get; }
    public string imageUrl { get; }

    /// <summary>The finished download of the picture.</summary>
    public WebRequest? request { get; set; }

    /// <summary>
    /// The null test on action must stay ahead of action.isValid. An empty daysOfWeek allows every
    /// day; otherwise 0 is Sunday and 6 Saturday, so [0, 6] shows at weekends.
    /// </summary>
    public bool shouldShow =>
        PlayerData.playerAge != 0
        && action != null
        && isEnabled
        && !(Game.instance.thisVersion < minVersion)
        && expirationDateTime >= Time.LocalNow
        && action.isValid
        && (daysOfWeek.Length == 0 || daysOfWeek.Contains((int)Time.LocalNow.DayOfWeek))
        && !isCoolingDown;

    string lastShownPrefKey => $"motd_last_show_time_{id}";

    /// <summary>
    /// Hours are cut to whole numbers: with a cooldown of 24, 23 h 59 min counts as 23 and still
    /// blocks, while 24 h does not. A stored time that cannot be parsed means no cooldown.
    /// </summary>
    bool isCoolingDown =>
        DateTime.TryParse(Preferences.GetString(lastShownPrefKey), CultureInfo.CurrentCulture, out DateTime lastShown)
        && (int)(Time.LocalNow - lastShown).TotalHours < cooldownHours;

    /// <summary>
    /// Ascending, so priority 1 comes before priority 5 and is the one shown.
    /// </summary>
    public static int sortByPriority(MOTDInfo a, MOTDInfo b) => a.priority.CompareTo(b.priority);

    public void markAsShown()
    {
        // Written in the current culture because isCoolingDown parses it that way; the two must
        // change together.
        Preferences.SetString(lastShownPrefKey, Time.LocalNow.ToString(CultureInfo.CurrentCulture));
        Preferences.Save();
    }

    public void clearMarkAsShown() => Preferences.Delete(lastShownPrefKey);
}
