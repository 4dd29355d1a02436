namespace Tarnwright.Service;

/// <summary>Some or all of one slot's six tables, by table key, and the name of the stored copy they are.</summary>
internal sealed record SaveSlot(int Number, IReadOnlyDictionary<string, JsonNode> Tables, string? CopyName = null)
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

    /// <summary>What is wrong with the stored tables that are left out of <see cref="Tables"/>.</summary>
    public IReadOnlyList<string> Damage { get; init; } = [];

    public bool IsDamaged => Damage.Count > 0;

    public string DamageReport => $"Slot {Number} is damaged on the server: {string.Join("; ", Damage)}.";

    public long Timestamp => Global("Timestamp").Integer() ?? 0;

    private JsonNode? GlobalsRow =>
        (Tables.GetValueOrDefault(GlobalsKey).Member("rows") as JsonArray)?.FirstOrDefault();

    /// <summary>Sorts uploaded tables into their slots, and refuses anything that is not a save table.</summary>
    public static IEnumerable<SaveSlot> Split(JsonObject tables)
    {
        if (tables.Any(table => !SlotOfKey.ContainsKey(table.Key) || table.Value.Member("rows") is not JsonArray))
        {
            throw new RefusedException("The data holds something that is not a save table.");
        }

        if (tables.Select(table => (table.Key, Flaw: Loadable.FlawOf(table.Key, table.Value)))
            .FirstOrDefault(table => table.Flaw is not null) is (var key, { } flaw))
        {
            throw new RefusedException($"The game could not load {key}: {flaw}.");
        }

        return tables
            .GroupBy(table => SlotOfKey[table.Key])
            .Select(slot => new SaveSlot(slot.Key, slot.ToDictionary(table => table.Key, table => table.Value!)));
    }

    /// <summary>
    /// This slot after an upload; null when the upload is refused. A whole upload is one whole game, and takes the
    /// slot. A device sends only the tables it changed, which belong beside the stored ones only when they go on from
    /// the very copy stored here, which the device names; any other part of a slot would make a mix of two copies.
    /// </summary>
    /// <param name="copy">What the device says of its copy; null from a client that says nothing of copies.</param>
    public SaveSlot? With(SaveSlot upload, UploadCopy? copy) =>
        upload.IsWhole ? upload
        : copy is null ? (Tables.Count == 0 || upload.GoesOnWith(this) ? Joined(upload) : null)
        // A repeat of the upload that made the stored copy, whose reply did not reach its device.
        : copy.Name == CopyName ? this
        : copy.GoesOnFrom.Length > 0 && copy.GoesOnFrom == CopyName ? Joined(upload)
        : null;

    public JsonObject ToJson() =>
        new(Tables.Select(table => KeyValuePair.Create(table.Key, (JsonNode?)table.Value.DeepClone())));

    private SaveSlot Joined(SaveSlot upload) =>
        this with { Tables = upload.Tables.UnionBy(Tables, table => table.Key).ToDictionary() };

    // A device that does not name its copy is judged by its Globals: the same game (another device may have begun a
    // new one here since), and a clock that never runs back, so that a lower game time is an older copy.
    private bool GoesOnWith(SaveSlot stored) =>
        GlobalsRow is not null
        && stored.GlobalsRow is not null
        && GameIdentity.Of(GlobalsRow) == GameIdentity.Of(stored.GlobalsRow)
        && Global("GameTime").Integer() >= stored.Global("GameTime").Integer();

    private JsonNode? Global(string name) => GlobalsRow.Member(name);
}
