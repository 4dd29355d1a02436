namespace Tarnwright;

/// <summary>One kind of statistic, and the counts of all kinds across every game and slot.</summary>
public sealed partial class Stat(StatType type, string localizationText = "", float valueMultiplierForDisplay = 1)
{
    /// <summary>The track id of a kind that is not counted per item, injury, difficulty, avatar or species.</summary>
    public const int NO_TRACK_ID = int.MaxValue;

    const float HOURS_PER_MINUTE = 1f / 60;

    static readonly Dictionary<StatType, Stat> allStats = new Stat[]
    {
        new(StatType.CREATE_ITEM, "{0} Created"),
        new(StatType.DECONSTRUCT_ITEM, "{0} Deconstructed"),
        new(StatType.CONSUME_ITEM, "{0} Consumed"),
        new(StatType.INJURY),
        new(StatType.MINUTES_CRAFTING, "Hours Spent Crafting", HOURS_PER_MINUTE),
        new(StatType.MINUTES_SLEPT, "Hours Spent Sleeping", HOURS_PER_MINUTE),
        new(StatType.STORMS, "Rain Storms"),
        new(StatType.MOST_DAYS, "Most Days In Game"),
        new(StatType.WINS),
        new(StatType.BOARS_KILLED, "Boars Killed"),
        new(StatType.BOARS_KILLED_BOW, "Boars Killed With Bow & Arrow"),
        new(StatType.BOARS_KILLED_TRAP, "Boars Killed With Trap"),
        new(StatType.FISH_CAUGHT_SPEAR, "Fish Caught With Spear"),
        new(StatType.FISH_CAUGHT_NET, "Fish Caught With Net"),
        new(StatType.ENERGIZED, "Gotten Energized"),
        new(StatType.PURCHASES, "In-App Purchases Made"),
        new(StatType.GAMES_STARTED, "New Games Started"),
        new(StatType.DECONSTRUCTED_TOTAL, "Deconstructed Items Total"),
        new(StatType.DOG_FEEDINGS, "Food Consumed By Dog"),
        new(StatType.FISH_CAUGHT_POLE),
        new(StatType.FISH_LARGEST_CAUGHT),
        new(StatType.USE_CHARACTER),
    }.ToDictionary(stat => stat.type);

    /// <summary>Every value by its key, in order of creation.</summary>
    public static OrderedDictionary<string, StatValue> allValues { get; } = [];

    /// <summary>The newest value of each key that has changed since the last upload.</summary>
    public static Dictionary<string, int> statsToSync { get; } = [];

    public StatType type { get; } = type;

    /// <summary>Empty for the kinds whose name is built from the track id.</summary>
    public string localizationText { get; } = localizationText;

    public float valueMultiplierForDisplay { get; } = valueMultiplierForDisplay;

    public static void adjust(StatType type, int amount) => adjust(type, NO_TRACK_ID, amount);

    public static void adjust(StatType type, int trackId, int amount)
    {
        if (validateStatValueKey(type, trackId) is { } key)
        {
            allValues[key].val += amount;
            publish(key);
        }
    }

    /// <summary>Raises a value to the amount if it is lower, and says whether it was.</summary>
    public static bool setValue(StatType type, int amount, int trackId = NO_TRACK_ID, bool doSavePrefs = true)
    {
        if (validateStatValueKey(type, trackId) is not { } key || amount <= allValues[key].val)
        {
            return false;
        }
        allValues[key].val = amount;
        if (doSavePrefs)
        {
            publish(key);
        }
        return true;
    }

    /// <summary>Reading a value creates it, so whatever an achievement asks about is listed, if only as 0.</summary>
    public static int getValue(StatType type, int trackId = NO_TRACK_ID) =>
        validateStatValueKey(type, trackId) is { } key ? allValues[key].val : 0;

    public static void debugOutputAllValues()
    {
        Log.Info("----- All Stat Values -----");
        foreach (StatValue value in allValues.Values)
        {
            Log.Info(value.ToString());
        }
    }

    static string getKey(StatType type, int trackId) =>
        trackId == NO_TRACK_ID ? $"{(int)type}" : FormattableString.Invariant($"{(int)type}|{trackId}");

    /// <summary>The key of a value, which exists from here on; null for a kind that is not registered.</summary>
    static string? validateStatValueKey(StatType type, int trackId)
    {
        if (!allStats.TryGetValue(type, out Stat? stat))
        {
            return null;
        }
        string key = getKey(type, trackId);
        allValues.TryAdd(key, new StatValue(stat, trackId));
        return key;
    }

    static void publish(string key)
    {
        statsToSync[key] = allValues[key].val;
        savePrefs();
        Achievements.checkForAchievements();
    }
}
