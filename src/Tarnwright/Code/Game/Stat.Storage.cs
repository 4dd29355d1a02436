using System.Globalization;

namespace Tarnwright;

// The copies of the values on the device and on the server.
public sealed partial class Stat
{
    static readonly ProgressRecord record = new(Prefs.STATS, reportCommand: "updateStats", clearCommand: "clearStats");

    public static void init() => parseSavedStats(record.load());

    /// <summary>Merges the server's copy by maximum, and tells the server of what it lacks.</summary>
    public static void setStatsFromStartupData(JSON data)
    {
        Dictionary<string, int> serverValues = record.readFromStartupData(data);
        Dictionary<string, int> changedStats = parseSavedStats(serverValues);
        foreach ((string key, StatValue value) in allValues)
        {
            if (!serverValues.TryGetValue(key, out int onServer))
            {
                changedStats[key] = value.val;
            }
            else if (value.val > onServer)
            {
                // It was still pending when an earlier run ended, and goes up with the next save.
                statsToSync[key] = value.val;
            }
        }
        if (changedStats.Count > 0)
        {
            savePrefs();
            record.report(changedStats);
        }
    }

    public static void clearValues()
    {
        allValues.Clear();
        record.clear();
    }

    /// <returns>The entries that raised a value.</returns>
    static Dictionary<string, int> parseSavedStats(Dictionary<string, int> statValues) =>
        statValues.Where(pair => merge(pair.Key.Split('|'), pair.Value)).ToDictionary();

    static bool merge(string[] key, int amount)
    {
        int trackId = NO_TRACK_ID;
        return int.TryParse(key[0], CultureInfo.InvariantCulture, out int type)
            && (key.Length == 1 || int.TryParse(key[1], CultureInfo.InvariantCulture, out trackId))
            && setValue((StatType)type, amount, trackId, doSavePrefs: false);
    }

    static void savePrefs() => record.save(allValues.ToDictionary(pair => pair.Key, pair => pair.Value.val));
}
