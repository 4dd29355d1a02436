namespace Tarnwright;

/// <summary>The saved games: six JSON tables for each slot, kept in the preferences with a sync flag each.</summary>
public static partial class SaveDB
{
    public const int SLOT_COUNT = 4;
    public const string GLOBALS = "Globals";
    public const string MAP = "Map";
    public const string ANIMAL = "Animal";
    public const string UNSEEN = "Unseen";
    public const string ROWS = "rows";

    /// <summary>The sync flag of a table whose text the server does not have yet.</summary>
    const int CHANGED = 0;

    public static readonly IReadOnlyList<string> tableNames =
        [GLOBALS, MAP, ANIMAL, UNSEEN, Item.TABLE_NAME_OBSTACLE, Item.TABLE_NAME_NON_OBSTACLE];

    public static string getKey(string tableName, int slotNo) => getKeyLegacy(tableName, slotNo).Replace(' ', '_');

    public static string getKeyLegacy(string tableName, int slotNo) => $"{tableName}_{slotNo}";

    public static IEnumerable<string> keysOf(int slotNo) => tableNames.Select(tableName => getKey(tableName, slotNo));

    public static string getSyncKey(string tableName, int slotNo) => getSyncKey(getKey(tableName, slotNo));

    public static string getSyncKey(string key) => $"{key}-sync";

    /// <summary>The key of the name of the server's copy of a slot that this device's tables go on from.</summary>
    public static string getCopyKey(int slotNo) => $"Slot_{slotNo}-copy";

    /// <summary>Wraps rows as the table object that <see cref="saveTable"/> takes.</summary>
    public static Dictionary<string, object?> tableOf(IEnumerable<Dictionary<string, object?>> rows) =>
        new() { [ROWS] = rows.ToList() };

    /// <summary>The rows of a table; none when it is absent or unreadable.</summary>
    public static List<JSON> getTable(string tableName, int slotNo) =>
        [.. JSON.tryParse(getData(tableName, slotNo))?.getJsonArray(ROWS).OfType<JSON>() ?? []];

    public static bool saveTable(string tableName, int slotNo, Dictionary<string, object?> data)
    {
        string text = JSON.createJsonString(data);
        if (!JsonParser.isObject(text))
        {
            Log.Error($"SaveDB.saveTable - Bad data: {text}");
            return false;
        }
        Preferences.SetString(getKey(tableName, slotNo), text);
        Preferences.SetInt(getSyncKey(tableName, slotNo), CHANGED);
        Preferences.Save();
        return true;
    }

    /// <summary>Whether the slot has all its tables. One that lacks a table is emptied, a damaged one kept.</summary>
    public static bool validateSaveData(int slotNo)
    {
        if (tableNames.Count(tableName => getData(tableName, slotNo).Length > 0) == tableNames.Count)
        {
            return true;
        }
        if (tableNames.Any(tableName => holdsOtherThanText(tableName, slotNo)))
        {
            return false;
        }
        foreach (string tableName in tableNames)
        {
            Preferences.Delete(getKey(tableName, slotNo));
        }
        Preferences.Save();
        return false;
    }

    /// <summary>Whether a table of the slot holds something other than an object with a list of rows.</summary>
    public static bool hasDamagedTable(int slotNo) => tableNames.Any(name => holdsOtherThanText(name, slotNo)
        || getData(name, slotNo) is { Length: > 0 } text && !isTable(JSON.tryParse(text)));

    /// <summary>Whether a game can be built from the slot's tables. Lesser flaws are mended as it loads.</summary>
    public static bool isLoadable(int slotNo) => !tableNames.Any(tableName => holdsOtherThanText(tableName, slotNo))
        && isLoadable(tableName => JSON.tryParse(getData(tableName, slotNo)));

    /// <summary>
    /// The same for six tables given by name, such as a download. The web service asks the same of what it takes.
    /// </summary>
    public static bool isLoadable(Func<string, JSON?> tableOf)
    {
        Dictionary<string, JSON?> tables = tableNames.ToDictionary(tableName => tableName, tableOf);
        return tables.Values.All(isTable)
            && tables[GLOBALS]!.getJsonArray(ROWS).Length > 0
            && GameGlobals.fromJson(tables[GLOBALS]!).isPlayable
            && Map.isIntact(tables[MAP]!.getJsonArray(ROWS));
    }

    /// <summary>An object whose rows are objects: a row of any other kind was never written by the game.</summary>
    static bool isTable(JSON? json) =>
        json?.jsonDict?.GetValueOrDefault(ROWS) is List<object?> rows
        && rows.TrueForAll(row => row is Dictionary<string, object?>);

    /// <summary>Whether a table's value is not text at all: another writer's, or damaged in the store.</summary>
    static bool holdsOtherThanText(string tableName, int slotNo) =>
        new[] { getKey(tableName, slotNo), getKeyLegacy(tableName, slotNo) }.FirstOrDefault(Preferences.Has) is { } key
        && !Preferences.HasString(key);

    /// <summary>A table's text. One that an earlier version stored is first moved to its present key.</summary>
    static string getData(string tableName, int slotNo)
    {
        string key = getKey(tableName, slotNo), legacyKey = getKeyLegacy(tableName, slotNo);
        if (!Preferences.Has(key) && Preferences.HasString(legacyKey))
        {
            Preferences.SetString(key, Preferences.GetString(legacyKey));
            Preferences.Delete(legacyKey);
            Preferences.Save();
        }
        return Preferences.GetString(key);
    }
}
