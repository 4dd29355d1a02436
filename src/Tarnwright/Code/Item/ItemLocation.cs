namespace Tarnwright;

/// <summary>Anything that holds items: a container, a tile, a walker or the hut's store.</summary>
public class ItemLocation : Component
{
    public const int INVENTORY_CAPACITY = 6;
    const int DOG_CAPACITY = 1;
    const int UNLIMITED = 0;

    public ItemLocationType locationType { get; init; } = ItemLocationType.UNKNOWN;

    /// <summary>The held items, those of one type together. Only <see cref="Item.setLocation"/> changes it.</summary>
    public List<Item> containerItems => field ??= [];

    public int itemCount => containerItems.Count;

    /// <summary>How many items fit, or 0 for any number. Whoever moves an item in checks for room first.</summary>
    public int capacity => locationType switch
    {
        ItemLocationType.INVENTORY => INVENTORY_CAPACITY,
        ItemLocationType.DOG => DOG_CAPACITY,
        ItemLocationType.ITEM when this is Item container => container.type.containerSpace,
        _ => UNLIMITED,
    };

    public bool isFull => capacity > UNLIMITED && itemCount >= capacity;

    /// <summary>Called after an item has left.</summary>
    public virtual void removeItem(Item item)
    {
    }

    /// <summary>Called after an item has arrived.</summary>
    public virtual void addItem(Item item)
    {
    }

    /// <summary>Looks inside held containers too, at any depth.</summary>
    public bool hasItemOfType(ItemType? type)
    {
        foreach (Item item in containerItems)
        {
            if (item.type == type || item.hasItemOfType(type))
            {
                return true;
            }
        }
        return false;
    }

    public bool hasItemOfType(string typeName) => hasItemOfType(ItemType.find(typeName));

    /// <summary>The first item of the type that is held directly.</summary>
    public Item? getItemOfType(ItemType? type) => containerItems.Find(item => item.type == type);

    /// <summary>Leaves every held item alive, without a holder.</summary>
    public void removeAllItems()
    {
        while (itemCount > 0)
        {
            containerItems[0].setLocation(null);
        }
    }

    public void freeItems()
    {
        while (itemCount > 0)
        {
            containerItems[0].free();
        }
    }
}
