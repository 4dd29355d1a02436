/*
 * Counts catches by bait and species in a static table, which outlives the fishing scene. land
 * calls recordCatch for each bait that the fish took, and loadCatches restores saved counts.
 * Because loading replaces only the baits it finds, cleanup has to run between games, or old
 * counts would remain.
 */
using System.Globalization;

namespace Tarnwright;

// The running game's record of what each bait has caught.
public sealed partial class FishingMode
{
    /// <summary>From a bait's item id to a species' number to the count of such fish.</summary>
    public static readonly Dictionary<int, Dictionary<int, int>> allCatches = [];

    /// <summary>
    /// Gives 0 both for a bait without an entry and for a species missing from its entry.
    /// </summary>
    public static int getCatchCount(ItemType baitType, Fish.Type fishType) =>
        allCatches.GetValueOrDefault((int)baitType.id)?.GetValueOrDefault((int)fishType) ?? 0;

    public static void loadCatches(JSON? json)
    {
        if (json == null)
        {
            return;
        }
        foreach (string key in json.getKeyList())
        {
            // An unreadable key costs only its own entry; the rest still load.
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out int baitId))
            {
                Log.Warning($"Could not parse bait type string to int: {key}");
            }
            else if (json.getJSON(key) is { } counts)
            {
                allCatches[baitId] = readCounts(counts);
            }
        }
    }

    public static void cleanup() => allCatches.Clear();

    static Dictionary<int, int> readCounts(JSON json)
    {
        var counts = new Dictionary<int, int>();
        foreach (string key in json.getKeyList())
        {
            if (int.TryParse(key, CultureInfo.InvariantCulture, out int species))
            {
                counts[species] = json.getInt(key, -1);
            }
            else
            {
                Log.Warning($"Could not parse fish type string to int: {key}");
            }
        }
        return counts;
    }

    static void recordCatch(int baitId, Fish.Type fishType)
    {
        // Adds an empty entry only for a new bait. Two baits of one type raise the same count by 2
        // for a single fish.
        allCatches.TryAdd(baitId, []);
        Dictionary<int, int> counts = allCatches[baitId];
        counts[(int)fishType] = counts.GetValueOrDefault((int)fishType) + 1;
    }
}
