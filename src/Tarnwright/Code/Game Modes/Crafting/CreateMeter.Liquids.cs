namespace Tarnwright;

// Keeping liquids in containers through a craft.
public sealed partial class CreateMeter
{
    /// <summary>The liquids poured out for this craft, each with the container it came from, if any.</summary>
    readonly Dictionary<Item, Item?> liquidOriginalContainers = [];

    /// <summary>Takes the next liquid, while the player collects into one container again and again.</summary>
    Item? lastLiquidContainerFilled;

    /// <summary>The first container with room for the liquid: among the new ones, on the tile, then carried.</summary>
    static Item? findContainerForLiquid(List<Item> newItems, Tile? tile, ItemType liquid) =>
        searchListForLiquidContainer(newItems, liquid)
        ?? searchListForLiquidContainer(tile?.containerItems ?? [], liquid)
        ?? searchListForLiquidContainer(player.containerItems, liquid);

    static Item? searchListForLiquidContainer(List<Item> items, ItemType liquid) =>
        items.Find(item => item.canHoldLiquidItemType(liquid))
        ?? items.Where(item => item.type.containerSpace > 0 && !item.type.containsLiquidOnly)
            .Select(bag => searchListForLiquidContainer(bag.containerItems, liquid))
            .FirstOrDefault(found => found != null);

    static bool canStillTake(Item? container, Item liquid) =>
        container?.location != null && container.canHoldLiquidItemType(liquid.type);

    /// <summary>A container must be empty to serve as an ingredient, so all are emptied meanwhile.</summary>
    void setAsideLiquids(PossibleItem entry)
    {
        liquidOriginalContainers.Clear();
        if (entry.type.isObstacle || entry.recipe?.countedLines.Any(line => line.type.isLiquidContainer) != true)
        {
            return;
        }
        foreach (Item item in inGame.createList.availableItems)
        {
            if (item.type.isLiquid && item.location != inGame.hut)
            {
                liquidOriginalContainers[item] = item.inItem;
                item.setLocation(player.tile);
            }
        }
    }

    void returnSetAsideLiquids()
    {
        foreach ((Item liquid, Item? container) in liquidOriginalContainers)
        {
            if (liquid.isOnGround && canStillTake(container, liquid))
            {
                liquid.setLocation(container);
            }
        }
        liquidOriginalContainers.Clear();
        lastLiquidContainerFilled = null;
    }

    /// <summary>Deals with every liquid loose on the tile; returns the container that took the last one.</summary>
    Item? storeLiquids(Tile? tile, List<Item> newItems, ref bool hasNotice)
    {
        List<Item> liquids = tile?.containerItems.FindAll(item => item.type.isLiquid) ?? [];
        Item? container = null;
        foreach (Item liquid in sortLiquidsByOriginalContainer(liquids))
        {
            bool wasSetAside = liquidOriginalContainers.Remove(liquid, out Item? original);

            // The container that a liquid is meant for may itself have been used up by the craft.
            Item? meantFor = wasSetAside ? original : lastLiquidContainerFilled;
            container = canStillTake(meantFor, liquid) ? meantFor
                : wasSetAside && original == null ? null
                : findContainerForLiquid(newItems, tile, liquid.type);

            string notice = pour(liquid, container);
            if (!hasNotice && !(wasSetAside && container != null))
            {
                Message.show(Localize.text(notice, liquid.itemNameNoBreaks, container?.itemNameNoBreaks));
                hasNotice = true;
            }
        }
        lastLiquidContainerFilled = null;
        return container;
    }

    /// <summary>Those that were set aside come first, so that each finds its own container still free.</summary>
    List<Item> sortLiquidsByOriginalContainer(List<Item> liquids) =>
        [.. liquids.OrderByDescending(liquidOriginalContainers.ContainsKey)];

    /// <summary>Pours the liquid into the container, the player or the sand; returns the notice for that.</summary>
    static string pour(Item liquid, Item? container)
    {
        if (container != null)
        {
            liquid.setLocation(container);
            return "{0} added to {1}.";
        }
        if (liquid.type.isBeneficialConsumable)
        {
            liquid.consume();
            return "{0} was consumed.";
        }
        liquid.free();
        return "Not enough container space for {0}.";
    }
}
