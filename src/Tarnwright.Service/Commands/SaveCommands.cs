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
        foreach (var upload in SaveSlot.Split(data))
        {
            // A refused upload leaves the stored game whole, and its device sends its own game whole in its place.
            var merged = saves.Read(player, upload.Number).With(upload);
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
        return new()
        {
            ["disconnectFB"] = facebookId.Length > 0 && facebookId != player.FacebookId,
            ["needsFullSync"] = needsFullSync,
        };
    }

    public JsonObject GetGame(Request request)
    {
        var slots = SlotsOf(players.Require(request.Id("playerId")));
        return new() { ["data"] = ToJson(slots.Where(slot => slot.IsWhole)) };
    }

    /// <summary>Compares save times with the device's: the newer copy of each slot wins.</summary>
    public JsonObject Compare(Player player, JsonObject gameInfo)
    {
        var newerHere = new List<SaveSlot>();
        var newerOnDevice = new JsonArray();
        foreach (var slot in SlotsOf(player))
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

    private IEnumerable<SaveSlot> SlotsOf(Player player) =>
        Enumerable.Range(0, SaveSlot.Count).Select(number => saves.Read(player, number));
}
