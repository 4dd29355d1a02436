namespace Tarnwright.Service;

/// <summary>The save tables of every player.</summary>
internal sealed class SaveStore(Database database)
{
    public SaveSlot Read(Player player, int slot) => new(slot, database.Query(
        row => (row.GetString(0), JsonNode.Parse(row.GetString(1))!),
        "SELECT key, json FROM save_tables WHERE player = @1 AND slot = @2", player.Id, slot).ToDictionary());

    public void Write(Player player, SaveSlot slot)
    {
        database.Execute("DELETE FROM save_tables WHERE player = @1 AND slot = @2", player.Id, slot.Number);
        foreach (var (key, table) in slot.Tables)
        {
            database.Execute(
                "INSERT INTO save_tables VALUES (@1, @2, @3, @4)", player.Id, slot.Number, key, table.ToJsonString());
        }
    }
}
