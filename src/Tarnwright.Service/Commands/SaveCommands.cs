namespace Tarnwright.Service;

/// <summary>Save slots going up and down. Only a whole slot is ever handed out.</summary>
internal sealed class SaveCommands(PlayerStore players, SaveStore saves, ProgressCommands progress)
{
    private const string StatsMember = "stats";

    public JsonObject SaveGame(Request request)
    {
        var player = players.Require(request.Id("playerId"));
        var data = request.Object("data");
        if (data.Remove(StatsMember, out var stats))
        {
            progress.RaiseStats(player, stats);
        }

        var needsFullSync = new JsonArray();
        var damaged = new List<SaveSlot>();
        foreach (var upload in SaveSlot.Split(data))
        {
            // A refused upload leaves the stored game whole, and its device sends its own game whole in its place.
            // A damaged slot is repaired by a whole one only, since the rest of a part is lost.
            var stored = saves.Read(player, upload.Number);
            var merged = stored.IsDamaged && !upload.IsWhole ? null : stored.With(upload);
            if (merged is null && stored.IsDamaged)
            {
                damaged.Add(stored);
            }

            if (merged is not null)
            {
                saves.Write(player, merged);
            }

            if (merged is not { IsWhole: true })
            {
                needsFullSync.Add(upload.Number);
            }
        }

        var facebookId = request.Id("fbId");
        return WithDamage(new()
        {
            ["disconnectFB"] = facebookId.Length > 0 && facebookId != player.FacebookId,
            ["needsFullSync"] = needsFullSync,
        }, damaged.Select(slot => slot.DamageReport));
    }

    public JsonObject GetGame(Request request)
    {
        var slots = SlotsOf(players.Require(request.Id("playerId")));
        return WithDamage(new() { ["data"] = ToJson(slots.Where(slot => slot.IsWhole)) }, DamageOf(slots));
    }

    /// <summary>Tells of damage in words; a healthy account's replies are as they were.</summary>
    public static JsonObject WithDamage(JsonObject response, IEnumerable<string> damage)
    {
        if (damage.Any())
        {
            response["damage"] = new JsonArray([.. damage.Select(text => JsonValue.Create(text))]);
        }

        return response;
    }

    public static IEnumerable<string> DamageOf(IEnumerable<SaveSlot> slots) =>
        slots.Where(slot => slot.IsDamaged).Select(slot => slot.DamageReport);

    public List<SaveSlot> SlotsOf(Player player) =>
        [.. Enumerable.Range(0, SaveSlot.Count).Select(number => saves.Read(player, number))];

    /// <summary>
    /// Compares save times with the device's: the newer copy of each slot wins. A damaged slot is never the newer, so
    /// the device's copy goes up whole in its place.
    /// </summary>
    public static JsonObject Compare(IEnumerable<SaveSlot> slots, JsonObject gameInfo)
    {
        var newerHere = new List<SaveSlot>();
        var newerOnDevice = new JsonArray();
        foreach (var slot in slots)
        {
            var here = slot.IsWhole ? slot.Timestamp : -1;
            var onDevice = gameInfo[slot.Name].Member(slot.GlobalsKey).Member("Timestamp").Integer() ?? -1;
            if (here > onDevice)
            {
                newerHere.Add(slot);
            }
            else if (onDevice > here)
            {
                newerOnDevice.Add(slot.Number);
            }
        }

        return new() { ["serverData"] = ToJson(newerHere), ["slotsToSync"] = newerOnDevice };
    }

    private static JsonObject ToJson(IEnumerable<SaveSlot> slots) =>
        new(slots.Select(slot => KeyValuePair.Create(slot.Name, (JsonNode?)slot.ToJson())));
}
