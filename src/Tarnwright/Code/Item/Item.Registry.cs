namespace Tarnwright;

// The live items of the running game.
public sealed partial class Item
{
    const int ID_COUNT = 1_000_000;

    public static readonly Dictionary<int, Item> allIndexById = [];

    /// <summary>In the order of registration, as are the lists by type.</summary>
    public static readonly List<Item> allItems = [];

    public static readonly Dictionary<ItemType, List<Item>> allItemsByType = [];

    /// <summary>The items that can expire or be filled by rain.</summary>
    public static readonly List<Item> expirableItems = [];

    /// <summary>The discovered landmarks, the southernmost first.</summary>
    public static readonly List<Item> miniMapItems = [];

    /// <summary>Stands for the sea in recipes. It has no holder and is never saved.</summary>
    public static Item? ocean { get; set; }

    bool isCampFire => type.isFire || type.id == ItemTypeId.FIRE_PIT;

    bool isLandmark => isCampFire || type.id is ItemTypeId.LEMON_TREE_ID or ItemTypeId.RAIN_TIKI_ID
        or ItemTypeId.TIME_TIKI_ID or ItemTypeId.HUT or ItemTypeId.STRANGE_POD or ItemTypeId.HATCHED_POD;

    public static bool itemExists(ItemType? type) => type is { doesExist: true };

    /// <summary>Ends a game's items, after their holders have freed theirs.</summary>
    public static void cleanup()
    {
        // What is left had no holder, and would go on counting as existing in the next game.
        while (allItems.Count > 0)
        {
            allItems[^1].free();
        }
        allItemsByType.Clear();
        isPendingObstacleSave = isPendingNonObstacleSave = false;
    }

    public static int sortByName(Item a, Item b) => ItemType.sortByName(a.type, b.type);

    public static int sortByTileY(Item a, Item b)
    {
        if (a.tile != null && b.tile != null)
        {
            return a.tile.tileCoord.y.CompareTo(b.tile.tileCoord.y);
        }
        foreach (Item item in new[] { a, b }.Where(item => !item.isOnGround))
        {
            Log.Warning($"Item {item.type.name} has null tile while trying to sort by Tile Y");
        }
        return 0;
    }

    public static int sortByDistanceFromDog(Item a, Item b)
    {
        if (inGame.dog is not { } dog)
        {
            return 0;
        }
        if (a.tile == null || b.tile == null)
        {
            Log.Warning($"Item.sortByDistanceFromDog: Item {a.Node.Name} or {b.Node.Name} isn't on a tile.");
            return 0;
        }
        return dog.tile.distanceToTile(a.tile).CompareTo(dog.tile.distanceToTile(b.tile));
    }

    public void makeExpirable(bool isExpirable)
    {
        if (!isExpirable)
        {
            expirableItems.Remove(this);
        }
        else if (!expirableItems.Contains(this))
        {
            expirableItems.Add(this);
        }
    }

    /// <summary>Discovers a landmark and puts it on the map; does nothing for any other item.</summary>
    public void addToMiniMap()
    {
        if (!isLandmark)
        {
            return;
        }
        if (!miniMapItems.Contains(this))
        {
            miniMapItems.Add(this);
            miniMapItems.Sort(sortByTileY);
        }
        isDiscovered = true;
    }

    static int nextInstanceId()
    {
        for (int candidate = 0; candidate < ID_COUNT; candidate++)
        {
            if (!allIndexById.ContainsKey(candidate))
            {
                return candidate;
            }
        }
        Log.Error("Could not find an available id after 1,000,000 tries!!!!");
        return 0;
    }

    void initCommon(Tile? onTile, string modifier)
    {
        isDiscovered |= isCampFire;
        allIndexById[id] = this;
        if (type.lifespan > 0 || type.isLiquidContainer)
        {
            makeExpirable(true);
        }
        allItems.Add(this);
        allItemsByType.TryAdd(type, []);
        allItemsByType[type].Add(this);

        if (onTile != null)
        {
            setLocation(onTile);
        }
        if (isDiscovered)
        {
            addToMiniMap();
        }
        modifierValue = modifier;
        showModifier();
        type.existsCount++;
        save();
    }

    void unregister()
    {
        if (!allItems.Remove(this))
        {
            return;
        }
        allItemsByType[type].Remove(this);
        makeExpirable(false);
        inGame.createList.availableItems.Remove(this);
        allIndexById.Remove(id);
        miniMapItems.Remove(this);
        type.existsCount--;
    }
}
