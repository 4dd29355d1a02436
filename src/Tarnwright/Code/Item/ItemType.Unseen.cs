/*
 * Keeps the unseen flags of a save slot as a list of the ids still unseen, so a type without a row
 * counts as seen.
 */
namespace Tarnwright;

// Which types the player has not yet come across in this game.
public sealed partial class ItemType
{
    const string UNSEEN_ITEM_ID = "ItemId";

    public static void updateUnseenData()
    {
        var rows = all.Values
            .Where(type => type.unseen)
            .Select(type => new Dictionary<string, object?> { [UNSEEN_ITEM_ID] = type.itemId });
        SaveDB.saveTable(SaveDB.UNSEEN, InGame.instance.saveSlot, SaveDB.tableOf(rows));
    }

    public static void loadUnseenData()
    {
        // Flags may still be set from unseenDefault or an earlier game; without clearing them, a
        // type already seen in this save would stay unseen.
        foreach (ItemType type in all.Values)
        {
            type.unseen = false;
        }
        foreach (JSON row in SaveDB.getTable(SaveDB.UNSEEN, InGame.instance.saveSlot))
        {
            int id = row.getInt(UNSEEN_ITEM_ID);
            if (find(id) is { } type)
            {
                type.unseen = true;
            }
            else
            {
                Log.Warning($"Unknown ItemId found in Unseen table: {id}");
            }
        }
    }
}
