/*
 * Holds one definition for each species in a static table, filled either with random baits or from
 * saved data, both by way of register. A Fish looks up its species as it wakes and weighs these
 * baits against those on the hook, so the table must be filled before then. It must be emptied by
 * cleanup before it is filled anew, since register keeps the older entry.
 */
namespace Tarnwright;

/// <summary>The baits that a species likes. They are drawn anew for each game, for the player to find out.</summary>
public sealed class FishDefinition
{
    public const int MAX_BAIT_COUNT = 2;

    /// <summary>
    /// Saved for an empty place, so that the list keeps its length and each bait its position.
    /// </summary>
    const int NO_BAIT = -1;

    public static readonly OrderedDictionary<Fish.Type, FishDefinition> all = [];

    FishDefinition(Fish.Type type) => this.type = type;

    public Fish.Type type { get; }

    /// <summary>Both places may hold the same type. An empty one matches no bait.</summary>
    public ItemType?[] baits { get; } = new ItemType?[MAX_BAIT_COUNT];

    public static FishDefinition? find(Fish.Type type) => all.GetValueOrDefault(type);

    public static void createFishDefinitions()
    {
        foreach (Fish.Type type in Enum.GetValues<Fish.Type>())
        {
            register(type, _ => ItemType.getRandomBaitType());
        }
    }

    public static void loadFishDefinitions(IEnumerable<JSON> defs)
    {
        foreach (JSON saved in defs)
        {
            int[] ids = saved.getIntArray("Baits");
            // A saved list with one id fills the first place and leaves the second null.
            register((Fish.Type)saved.getInt("Type", -1), i => i < ids.Length ? ItemType.find(ids[i]) : null);
        }
    }

    public static List<Dictionary<string, object?>> getAllDataToSave() =>
        [.. all.Values.Select(definition => definition.getDataToSave())];

    public static void cleanup() => all.Clear();

    static void register(Fish.Type type, Func<int, ItemType?> baitAt)
    {
        var definition = new FishDefinition(type);
        for (int i = 0; i < MAX_BAIT_COUNT; i++)
        {
            definition.baits[i] = baitAt(i);
        }
        // A second definition of a species is logged and dropped; the first stays.
        if (!all.TryAdd(type, definition))
        {
            Log.Error($"FishDefinition.register - {type} is already defined.");
        }
    }

    Dictionary<string, object?> getDataToSave() => new()
    {
        ["Type"] = (int)type,
        ["Baits"] = baits.Select(bait => bait == null ? NO_BAIT : (int)bait.id).ToList(),
    };
}
