namespace Tarnwright.Service;

/// <summary>Some or all of one slot's six tables, by table key.</summary>
internal sealed record SaveSlot(int Number, IReadOnlyDictionary<string, JsonNode> Tables)
{
    public const int Count = 4;

    private static readonly string[] TableNames =
        ["Globals", "Map", "Animal", "Unseen", "Item_Obstacle", "Item_NonObstacle"];

    private static readonly Dictionary<string, int> SlotOfKey = Enumerable.Range(0, Count)
        .SelectMany(number => TableNames.Select(table => ($"{table}_{number}", number)))
        .ToDictionary();

    public string Name => $"Slot_{Number}";

    public string GlobalsKey => $"Globals_{Number}";

    public bool IsWhole => Tables.Count == TableNames.Length;

    public long Timestamp => Global("Timestamp") ?? 0;

    /// <summary>Sorts uploaded tables into their slots, and refuses anything that is not a save table.</summary>
    public static IEnumerable<SaveSlot> Split(JsonObject tables)
    {
        if (tables.Any(table => !SlotOfKey.ContainsKey(table.Key) || table.Value.Member("rows") is not JsonArray))
        {
            throw new RefusedException("The data holds something that is not a save table.");
        }

        return tables
            .GroupBy(table => SlotOfKey[table.Key])
            .Select(slot => new SaveSlot(slot.Key, slot.ToDictionary(table => table.Key, table => table.Value!)));
    }

    /// <summary>
    /// This slot after an upload. A device sends only the tables it changed, so when they come from another game than
    /// the one stored here (a second device wrote it), the stored tables go and the slot waits for a full upload.
    /// </summary>
    public SaveSlot With(SaveSlot upload) => upload.StartsAnotherGameThan(this)
        ? upload
        : this with { Tables = upload.Tables.UnionBy(Tables, table => table.Key).ToDictionary() };

    public JsonObject ToJson() =>
        new(Tables.Select(table => KeyValuePair.Create(table.Key, (JsonNode?)table.Value.DeepClone())));

    private bool StartsAnotherGameThan(SaveSlot stored) =>
        Tables.ContainsKey(GlobalsKey)
        && (Global("AvatarId") != stored.Global("AvatarId")
            || Global("Difficulty") != stored.Global("Difficulty")
            || Global("GameTime") < stored.Global("GameTime"));

    private long? Global(string name) =>
        (Tables.GetValueOrDefault(GlobalsKey).Member("rows") as JsonArray)?.FirstOrDefault().Member(name).Integer();
}
