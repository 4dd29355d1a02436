namespace Tarnwright;

// Obstacles change rarely and everything else often, so the two are kept in tables of their own.
public sealed partial class Item
{
    public const string TABLE_NAME_OBSTACLE = "Item Obstacle";
    public const string TABLE_NAME_NON_OBSTACLE = "Item NonObstacle";
    public const float SAVE_FREQUENCY = 5;

    const string DB_INSTANCE_ID = "Id";
    const string DB_ITEM_ID = "IId";
    const string DB_TILE_X = "X";
    const string DB_TILE_Y = "Y";
    const string DB_LOCATION_TYPE = "LT";
    const string DB_IN_INSTANCE_ID = "InId";
    const string DB_USES = "U";
    const string DB_BORN_TIME = "BT";
    const string DB_IS_DISCOVERED = "D";
    const string DB_MODIFIER_VALUE = "MV";
    const int DB_COLUMN_COUNT = 10;

    /// <summary>Only older saves have it.</summary>
    const string DB_IN_INVENTORY = "Inv";

    /// <summary>Stored in place of a coordinate or a container that an item does not have.</summary>
    const int DB_NONE = -1;

    public static GameTimer saveTimer { get; set; } = null!;
    public static bool isPendingObstacleSave { get; set; }
    public static bool isPendingNonObstacleSave { get; set; }

    /// <summary>Writes the tables that have changed, and says whether there were any.</summary>
    public static bool saveAll(bool doForce)
    {
        if (!doForce && (!saveTimer.isExpired || touchedItem != null))
        {
            return false;
        }
        bool didWrite = isPendingObstacleSave || isPendingNonObstacleSave;
        if (isPendingObstacleSave)
        {
            writeTable(TABLE_NAME_OBSTACLE, allItems.Where(item => item.isObstacle));
        }
        if (isPendingNonObstacleSave)
        {
            writeTable(TABLE_NAME_NON_OBSTACLE, containersBeforeContents().Where(item => !item.isObstacle));
        }
        isPendingObstacleSave = isPendingNonObstacleSave = false;
        saveTimer.reset();
        return didWrite;
    }

    /// <summary>A holder's items, followed by the contents of each of them in turn.</summary>
    public static List<Item> getItemsRecursively(ItemLocation itemLocation)
    {
        List<Item> items = [.. itemLocation.containerItems];
        foreach (Item container in itemLocation.containerItems.Where(item => item.itemCount > 0))
        {
            items.AddRange(getItemsRecursively(container));
        }
        return items;
    }

    /// <summary>Marks the item's table as changed.</summary>
    public void save()
    {
        if (isLoading || isOcean)
        {
            return;
        }
        isPendingObstacleSave |= isObstacle;
        isPendingNonObstacleSave |= !isObstacle;
    }

    /// <summary>The holders, besides tiles and containers, whose items are saved with a game.</summary>
    static ItemLocation?[] savedHolders() => [inGame.dog, inGame.hut, inGame.creature, inGame.player];

    /// <summary>Every item, in an order that lets each be loaded straight into its container.</summary>
    static IEnumerable<Item> containersBeforeContents()
    {
        List<Item> ordered = [];
        foreach (Item container in allItems.Where(item => item.isOnGround && item.type.containerSpace > 0))
        {
            ordered.Add(container);
            ordered.AddRange(getItemsRecursively(container));
        }
        ordered.AddRange(savedHolders().OfType<ItemLocation>().SelectMany(getItemsRecursively));
        return allItems.Except(ordered).Concat(ordered);
    }

    static void writeTable(string tableName, IEnumerable<Item> items)
    {
        var rows = items.Where(item => item.location != null && !item.isOcean).Select(item => item.toRow());
        SaveDB.saveTable(tableName, inGame.saveSlot, SaveDB.tableOf(rows));
    }

    Dictionary<string, object?> toRow()
    {
        var row = new Dictionary<string, object?>(DB_COLUMN_COUNT)
        {
            [DB_INSTANCE_ID] = id,
            [DB_ITEM_ID] = type.itemId,
            [DB_TILE_X] = tile?.tileCoord.x ?? DB_NONE,
            [DB_TILE_Y] = tile?.tileCoord.y ?? DB_NONE,
            [DB_LOCATION_TYPE] = (int)location!.locationType,
            [DB_IN_INSTANCE_ID] = inItem?.id ?? DB_NONE,
            [DB_USES] = uses,
            [DB_BORN_TIME] = bornTime,
            [DB_IS_DISCOVERED] = isDiscovered,
        };
        if (modifierValue.Length > 0)
        {
            row[DB_MODIFIER_VALUE] = modifierValue;
        }
        return row;
    }
}
