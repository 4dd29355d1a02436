/*
 * Keeps each player's slot in two database tables: save_tables has one row of JSON text for each
 * save table, and save_copies has the name of the copy that those rows form. Read sorts the rows
 * into loadable tables and damage, and hands both back in one SaveSlot. Write replaces the rows,
 * then sets the name.
 */
namespace Tarnwright.Service;

/// <summary>The save tables of every player, and the name of each stored copy of a slot.</summary>
internal sealed class SaveStore(Database database, ILogger<SaveStore> log)
{
    /// <summary>A slot whose stored tables the game could not load is damaged: it is kept, and reported.</summary>
    public SaveSlot Read(Player player, int slot)
    {
        var tables = new Dictionary<string, JsonNode>();
        var damage = new List<string>();
        var sql = "SELECT key, json FROM save_tables WHERE player = @1 AND slot = @2";
        foreach (var (key, text) in database.Query(row => (row.GetString(0), row.GetString(1)), sql, player.Id, slot))
        {
            var table = Parse(text);
            if (table is null)
            {
                damage.Add($"{key} is not JSON");
            }
            else if (Loadable.FlawOf(key, table) is { } flaw)
            {
                damage.Add($"{key} would not load, as {flaw}");
            }
            else
            {
                // A damaged row never gets here, so it does not count towards IsWhole.
                tables[key] = table;
            }
        }

        // Null when the slot has no named copy, which then equals no name that a device sends.
        var copy = database.Query(
            row => row.GetString(0),
            "SELECT copy FROM save_copies WHERE player = @1 AND slot = @2", player.Id, slot).SingleOrDefault();
        var read = new SaveSlot(slot, tables, copy) { Damage = damage };
        if (read.IsDamaged)
        {
            log.LogWarning("Player {Player}: {Damage}", Player.ShortenIds(player.Id), read.DamageReport);
        }

        return read;
    }

    /// <summary>Stores the slot as the copy of that name.</summary>
    public void Write(Player player, SaveSlot slot, string copy)
    {
        // The old rows go first, since a table missing from slot.Tables would otherwise outlive
        // the copy it belonged to.
        database.Execute("DELETE FROM save_tables WHERE player = @1 AND slot = @2", player.Id, slot.Number);
        foreach (var (key, table) in slot.Tables)
        {
            database.Execute(
                "INSERT INTO save_tables VALUES (@1, @2, @3, @4)", player.Id, slot.Number, key, table.ToJsonString());
        }

        database.Execute(
            "INSERT INTO save_copies VALUES (@1, @2, @3) ON CONFLICT DO UPDATE SET copy = excluded.copy",
            player.Id, slot.Number, copy);
    }

    /// <summary>
    /// Null for text that does not parse, and equally for JSON whose root is no object, such as
    /// [1].
    /// </summary>
    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
