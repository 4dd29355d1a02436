namespace Tarnwright;

/// <summary>One thing in the game, which is also its own icon and, if it is a container, a holder of others.</summary>
public sealed partial class Item : ItemLocation
{
    bool isFreed;

    public Item() => locationType = ItemLocationType.ITEM;

    /// <summary>Unique among the live items of a game; the ids of freed items are used again.</summary>
    public int id { get; private set; }

    public ItemType type { get; private set; } = null!;

    /// <summary>The game minute from which the item's life span counts.</summary>
    public int bornTime { get; set; }

    /// <summary>The object that shows the item in the world, while it has one.</summary>
    public TileItemScript? tileItemScript { get; set; }

    /// <summary>A fish's weight in ounces; empty for anything else.</summary>
    public string modifierValue { get; private set; } = "";

    public ItemLocation? location { get; private set; }

    /// <summary>While an item is recreated from a save, changes to it need no saving.</summary>
    public bool isLoading { get; private set; }

    public int uses
    {
        get;
        set => change(ref field, value);
    }

    public bool isDiscovered
    {
        get;
        set => change(ref field, value);
    }

    public Tile? tile => location as Tile;
    public bool isOnGround => location is Tile;
    public Item? inItem => location as Item;
    public bool isObstacle => type.isObstacle;
    public bool canPickUp => !isObstacle && !isOcean;
    public string itemName => type.containerSpace > 0 ? $"{type.localizedName} ({itemCount})" : type.localizedName;
    public string itemNameNoBreaks => type.localizedNameNoBreaks;

    public bool isContainerWithConsumableLiquid =>
        type.isLiquidContainer && itemCount > 0 && containerItems[0].type.isConsumable;

    static InGame inGame => InGame.instance;

    bool isOcean => type.id == ItemTypeId.OCEAN_ID;

    public static Item create(ItemType type, Tile? onTile = null, string modifierValue = "")
    {
        Item item = createItemObject(type);
        item.id = nextInstanceId();
        item.uses = type.maxUses;
        item.bornTime = inGame.gameTime;
        item.initCommon(onTile, modifierValue);
        return item;
    }

    /// <summary>Whether the container holds this item, at any depth.</summary>
    public bool isInside(Item container) => inItem == container || inItem?.isInside(container) == true;

    public bool canHoldLiquidItemType(ItemType liquid) =>
        type.containsLiquidOnly && itemCount < type.containerSpace
        && (itemCount == 0 || containerItems[0].type == liquid);

    /// <summary>The one way to change an item's holder. The caller checks that there is room.</summary>
    public void setLocation(ItemLocation? newLocation, bool isMovingToGround = false)
    {
        ItemLocation? oldLocation = location;
        oldLocation?.containerItems.Remove(this);
        oldLocation?.removeItem(this);

        location = newLocation;
        if (!isObstacle)
        {
            newLocation?.containerItems.Insert(placeIn(newLocation), this);
        }
        newLocation?.addItem(this);

        hideIcon();
        (oldLocation as Tile)?.refreshTileItemIcons();
        (newLocation as Tile)?.refreshTileItemIcons(isMovingToGround ? this : null);
        save();
    }

    /// <summary>Destroys the item and everything in it. Freeing it again does nothing.</summary>
    public void free()
    {
        if (isFreed)
        {
            return;
        }
        isFreed = true;
        if (inGame.ui.inventory.openedItem == this)
        {
            inGame.ui.inventory.openedItem = null;
        }
        setLocation(null);
        freeItems();
        unregister();

        // An icon that is gone reports no release, and a touch that never ends would hold up the autosave.
        if (touchedItem == this)
        {
            endTouch();
        }
        tileItemScript?.Node.Destroy();
        tileItemScript = null;
        Node.Destroy();
    }

    /// <summary>The template of this item's object on a tile; none for a type that has no such object.</summary>
    public Func<Node>? getTilePrefab()
    {
        Func<Node>? template = type.isObstacle ? WorldTemplates.obstacle(type.name) : WorldTemplates.looseItem(type);
        if (template == null && !type.isLiquid)
        {
            Log.Warning($"Could not find tile item prefab for {type.localizedNameNoBreaks}");
        }
        return template;
    }

    public override void addItem(Item item) => setLabel();

    public override void removeItem(Item item) => setLabel();

    /// <summary>In front of the other items of its type, or else at the end.</summary>
    int placeIn(ItemLocation holder)
    {
        // Saves list what is carried or stored in its holder's order, which loading must not reverse.
        bool isInOrder = isLoading && holder is not Tile;
        int firstOfType = isInOrder ? -1 : holder.containerItems.FindIndex(other => other.type == type);
        return firstOfType < 0 ? holder.itemCount : firstOfType;
    }

    void change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            save();
        }
    }
}
