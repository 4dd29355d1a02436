using System.Globalization;

namespace Tarnwright.Service;

/// <summary>Save slots going up and down. Only a whole slot is ever handed out.</summary>
internal sealed class SaveCommands(PlayerStore players, SaveStore saves, ProgressCommands progress)
{
    private const string StatsMember = "stats";
    private const string Copies = "copies";

    public JsonObject SaveGame(Request request)
    {
        var player = players.Require(request.Id("playerId"));
        var data = request.Object("data");
        if (data.Remove(StatsMember, out var stats))
        {
            progress.RaiseStats(player, stats);
        }

        // What the device says of each slot's copy; a client that says nothing of copies is judged as before.
        var copies = request.Has(Copies) ? request.Object(Copies) : null;
        var needsFullSync = new JsonArray();
        var damaged = new List<SaveSlot>();
        foreach (var upload in SaveSlot.Split(data))
        {
            // A refused upload leaves the stored game whole, and its device sends its own game whole in its place.
            // A damaged slot is repaired by a whole one only, since the rest of a part is lost.
            var copy = CopyOf(copies, upload.Number);
            var stored = saves.Read(player, upload.Number);
            var merged = stored.IsDamaged && !upload.IsWhole ? null : stored.With(upload, copy);
            if (merged is null && stored.IsDamaged)
            {
                damaged.Add(stored);
            }

            if (merged is not null)
            {
                saves.Write(player, merged, copy?.Name ?? RandomName.Draw());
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
        var whole = slots.Where(slot => slot.IsWhole).ToList();
        return WithDamage(new() { ["data"] = ToJson(whole), [Copies] = CopiesOf(whole) }, DamageOf(slots));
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

        return new()
        {
            ["serverData"] = ToJson(newerHere),
            [Copies] = CopiesOf(newerHere),
            ["slotsToSync"] = newerOnDevice,
        };
    }

    private static JsonObject ToJson(IEnumerable<SaveSlot> slots) =>
        new(slots.Select(slot => KeyValuePair.Create(slot.Name, (JsonNode?)slot.ToJson())));

    /// <summary>The name of each slot's copy, for a device that takes it to name in its next upload.</summary>
    private static JsonObject CopiesOf(IEnumerable<SaveSlot> slots) => new(slots
        .Where(slot => slot.CopyName is not null)
        .Select(slot => KeyValuePair.Create(Key(slot.Number), (JsonNode?)slot.CopyName)));

    /// <summary>What an upload says of a slot's copy: a name that it does not give is drawn here.</summary>
    private static UploadCopy? CopyOf(JsonObject? copies, int slot)
    {
        if (copies is null)
        {
            return null;
        }

        var said = copies[Key(slot)];
        var name = said.Member("name").Text() is { Length: > 0 and <= Request.MaxIdLength } given
            ? given
            : RandomName.Draw();
        return new(name, said.Member("goesOnFrom").Text() ?? "");
    }

    private static string Key(int slot) => slot.ToString(CultureInfo.InvariantCulture);
}
