/*
 * Rebuilds a slot's items from its saved rows. Each row is checked and decoded, then made into a
 * live item, placed with its holder and registered. Containers are remembered by id as they load,
 * so the rows of their contents must come later, which is the order that saving writes.
 */
namespace Tarnwright;

// Reading the two item tables of a save.
public sealed partial class Item
{
    /// <summary>Recreates the items of the game's slot. The grid and the walkers must exist.</summary>
    public static void loadAll(Tile playerTile)
    {
        var containers = new Dictionary<int, Item>();
        // Obstacles go first, because an obstacle can be the container of an item in the second
        // table.
        foreach (string tableName in new[] { TABLE_NAME_OBSTACLE, TABLE_NAME_NON_OBSTACLE })
        {
            foreach (JSON row in SaveDB.getTable(tableName, inGame.saveSlot))
            {
                if (loadRow(row, playerTile, containers) is { type.containerSpace: > 0 } container)
                {
                    containers[container.id] = container;
                }
            }
        }
    }

    static Item? loadRow(JSON row, Tile playerTile, Dictionary<int, Item> containers)
    {
        if (ItemType.find(row.getInt(DB_ITEM_ID)) is not { } type)
        {
            return null;
        }
        int id = row.getInt(DB_INSTANCE_ID);
        // The first row with an id wins; a second would replace it in the index.
        if (allIndexById.ContainsKey(id))
        {
            Log.Error($"Already in list: {type.name}, {id}");
            return null;
        }

        int x = row.getInt(DB_TILE_X), y = row.getInt(DB_TILE_Y);
        // A 0 takes the player's coordinate, each axis by itself: with the player at (12, 7), a
        // saved (0, 9) becomes (12, 9).
        Tile? tile = Tile.getAt(x == 0 ? playerTile.tileCoord.x : x, y == 0 ? playerTile.tileCoord.y : y);
        var holderKind = (ItemLocationType)row.getInt(DB_LOCATION_TYPE, (int)ItemLocationType.UNKNOWN);
        if (holderKind == ItemLocationType.UNKNOWN && row.getBool(DB_IN_INVENTORY))
        {
            holderKind = ItemLocationType.INVENTORY;
        }

        Item? container = null;
        int containerId = row.getInt(DB_IN_INSTANCE_ID, DB_NONE);
        if (containerId >= 0 && holderKind == ItemLocationType.ITEM)
        {
            container = containers.GetValueOrDefault(containerId);
            // The lookup has found nothing here, as the item is not loaded yet, so it is laid at
            // the player's feet.
            if (containerId == id)
            {
                Log.Warning($"Loading an item that is inside itself: {type.localizedNameNoBreaks}");
                tile = playerTile;
            }
        }

        // A saved 0 becomes the type's maximum, and a negative maximum becomes 0.
        int uses = row.getInt(DB_USES) is not 0 and var saved ? saved : Math.Max(0, type.maxUses);
        return create(type, row.getInt(DB_BORN_TIME), id, uses, tile, container, row.getBool(DB_IS_DISCOVERED),
            holderKind, row.getString(DB_MODIFIER_VALUE));
    }

    /// <summary>Recreates a saved item. A tile wins over a container, and a container over the holder's kind.</summary>
    static Item create(ItemType type, int gameTime, int loadedInstanceID, int uses, Tile? onTile, Item? inItem,
        bool isDiscovered, ItemLocationType locationType, string modifierValue)
    {
        Item item = createItemObject(type);
        // Keeps save() from marking the tables as changed by their own loading.
        item.isLoading = true;
        item.id = loadedInstanceID;
        item.isDiscovered = isDiscovered;
        item.bornTime = gameTime;
        item.uses = uses;
        // Must precede initCommon, which moves the item to its tile, if any, and so lets the tile
        // win.
        item.setLocation(inItem ?? Array.Find(savedHolders(), holder => holder?.locationType == locationType));
        item.initCommon(onTile, modifierValue);
        item.isLoading = false;
        return item;
    }
}
