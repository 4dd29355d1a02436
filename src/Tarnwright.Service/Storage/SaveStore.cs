using System.Security.Cryptography;

namespace Tarnwright.Service;

/// <summary>The save tables of every player, and the name of each stored copy of a slot.</summary>
internal sealed class SaveStore(Database database)
{
    /// <summary>128 random bits: two copies never share a name.</summary>
    private const int CopyLength = 32;

    public SaveSlot Read(Player player, int slot) => new(
        slot,
        database.Query(
            row => (row.GetString(0), JsonNode.Parse(row.GetString(1))!),
            "SELECT key, json FROM save_tables WHERE player = @1 AND slot = @2", player.Id, slot).ToDictionary(),
        database.Query(
            row => row.GetString(0),
            "SELECT copy FROM save_copies WHERE player = @1 AND slot = @2", player.Id, slot).SingleOrDefault());

    /// <summary>Stores the slot as the copy of that name.</summary>
    public void Write(Player player, SaveSlot slot, string copy)
    {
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

    /// <summary>A name for a copy whose device gave it none.</summary>
    public static string NewCopyName() => RandomNumberGenerator.GetHexString(CopyLength, lowercase: true);
}
