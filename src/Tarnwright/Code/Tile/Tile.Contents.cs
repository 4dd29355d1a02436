namespace Tarnwright;

// What stands and lies on a tile.
public sealed partial class Tile
{
    const string TORCH_NAME = "Torch";
    const int CLASS_DRAW_MAX = 9;
    const int CLASS_WALK_LIMIT = 1000;

    /// <summary>The one thing that stands here. It is never among the loose items.</summary>
    public Item? obstacle { get; private set; }

    /// <summary>The boar that stands here.</summary>
    public Animal? animal { get; set; }

    /// <summary>The boar on this tile or else on its first neighbour that has one.</summary>
    public Animal? animalNearTile => animal ?? allAdjacentTiles().Find(near => near.animal != null)?.animal;

    public bool hasObstacle => obstacle != null;

    /// <summary>A fire or a torch burns here, which keeps the night creature away.</summary>
    public bool hasFire => obstacle?.type.isFire == true
        || (this == playerTile && InGame.instance.player.hasItemOfType(TORCH_NAME))
        || (itemCount > 0 && hasItemOfType(TORCH_NAME));

    public override void addItem(Item item)
    {
        if (item.isObstacle)
        {
            makeRoomForObstacle();
            obstacle = item;
        }
        addItemObject(item);

        // Besides obstacles this takes in a torch, whose light reaches far.
        if (item.type.isCenteredOnTile)
        {
            setCullingBounds();
        }
    }

    public override void removeItem(Item item)
    {
        if (item == obstacle)
        {
            // Its object stays with it until it is freed.
            obstacle = null;
            setCullingBounds();
        }
        else
        {
            removeItemObject(item);
        }
    }

    /// <summary>Gives a fresh tile its chance of a tree, a boulder or a shore plant.</summary>
    public void createRandomItem()
    {
        obstacle?.free();
        ItemClass? itemClass = (terrain, Common.random(0, 99)) switch
        {
            (TileTerrain.GRASS, < 10) or (TileTerrain.THICK_GRASS, < 50) => ItemClass.TREE,
            (TileTerrain.SAND or TileTerrain.SHALLOW_WATER, < 5) => ItemClass.AMPHIBIOUS,
            (TileTerrain.GRASS, < 15) or (TileTerrain.SAND, < 10) => ItemClass.BOULDER,
            _ => null,
        };
        if (itemClass != null)
        {
            removeAllItems();
            addItemOfClass(itemClass.Value);
        }
    }

    /// <summary>Counts round the item table to a randomly drawn member of the class.</summary>
    public void addItemOfClass(ItemClass itemClass)
    {
        List<ItemType> types = ItemType.getItemTypes();
        if (types.Count == 0)
        {
            return;
        }
        int toSkip = Common.random(0, CLASS_DRAW_MAX);
        for (int i = 0; i < CLASS_WALK_LIMIT; i++)
        {
            ItemType type = types[i % types.Count];
            if (type.itemClass == itemClass && toSkip-- == 0)
            {
                addItemOfType(type);
                return;
            }
        }
    }

    public Item? addItemOfType(ItemType? type) => type == null ? null : Item.create(type, this);

    public bool isNearItemType(IReadOnlyList<ItemType?> itemTypes, int radius) =>
        surroundingTilesInclusive(radius).Exists(near => itemTypes.Any(type =>
            (near.obstacle is { } standing && standing.type == type) || near.hasItemOfType(type)));

    public bool hasFood() => containerItems.Exists(item => item.type.isFoodForAnimals);

    public bool hasItemsForCreature() => hasFood() || containerItems.Exists(item => item.type.isSalvageItem);

    public void eatFood() => containerItems.FindAll(item => item.type.isFoodForAnimals).ForEach(item => item.free());

    public void pickUpSalvageItems(ItemLocation toLocation)
    {
        foreach (Item item in containerItems.FindAll(item => item.type.isSalvageItem))
        {
            Log.Info($"Creature is picking up salvage item {item.itemNameNoBreaks}");
            item.setLocation(toLocation);
        }
    }

    void makeRoomForObstacle()
    {
        // On the player's own tile the loose items stay where they lie.
        while (itemCount > 0 && playerTile is { } destination && destination != this)
        {
            containerItems[0].setLocation(destination);
            InGame.instance.ui.refreshGroundIcons();
        }
        obstacle?.setLocation(null);
    }
}
