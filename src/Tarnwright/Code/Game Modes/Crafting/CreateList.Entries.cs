/*
 * Gathers the items within reach, with a count for each type, and works out which recipes to list.
 * makePossibleBOMList runs the gathering first, because that step also clears the unseen flags
 * that makeEntry tests, and then passes each type's recipes through makeEntry. The forced fields,
 * set elsewhere in the class, narrow the result to certain types, one recipe or one ingredient.
 */
namespace Tarnwright;

// What the player has within reach and could make of it. Kept current whether or not the list is showing.
public sealed partial class CreateList
{
    const int FIRE_PIT_HINT_ENDS_ON_DAY = 4;

    /// <summary>In the order in which crafting takes them.</summary>
    public readonly List<Item> availableItems = [];

    /// <summary>
    /// A type with nothing in reach has no key here, not a count of 0.
    /// </summary>
    public readonly Dictionary<ItemType, int> availableItemsCount = [];
    public readonly List<PossibleItem> possibleItems = [];

    public void makePossibleBOMList()
    {
        possibleItems.Clear();
        buildAvailableItemsList();
        foreach (ItemType type in ItemType.all.Values)
        {
            // Making this entry runs winGame, so it is no longer offered once a rescue day is set.
            if (type.id == ItemTypeId.PHONE_HOME_ID && inGame.rescuedDay > 0)
            {
                continue;
            }
            for (int bomIndex = 0; bomIndex < type.bomSet.Count; bomIndex++)
            {
                if (makeEntry(type, bomIndex) is { } entry)
                {
                    possibleItems.Add(entry);
                }
            }
        }
        inGame.ui.tasks.refresh();
    }

    /// <summary>Within reach are the ground underfoot, the inventory, the hut's store and what lies ahead.</summary>
    public void buildAvailableItemsList()
    {
        availableItems.Clear();
        availableItemsCount.Clear();
        PlayerCharacter player = inGame.player;
        // If either tile is missing, both collections stay empty: not even the inventory counts as
        // within reach.
        if (player.tile is not { } tile)
        {
            Log.Warning("CreateList.buildAvailableItemsList: player.tile is null");
            return;
        }
        if (player.lookTile is not { } lookTile)
        {
            Log.Warning("CreateList.buildAvailableItemsList: player.lookTile is null");
            return;
        }

        // Craft takes the first match, so this order decides what is used up: items underfoot go
        // before carried ones, and those before the hut's store.
        addContentsOf(tile);
        addContentsOf(player);
        addContentsOf(inGame.hut);
        if (lookTile.obstacle is { } obstacle)
        {
            addAvailable(obstacle);
        }
        if (!tile.isDry || !lookTile.isDry)
        {
            addOcean();
        }
        markAvailableTypesSeen();
    }

    /// <summary>Hides the ways of using a size of fire that is not burning, so that each dish is listed once.</summary>
    static bool isInvalidFireItem(ItemType type, int bomIndex)
    {
        // With no fire burning, a dish keeps its small-fire recipe and loses the medium and large
        // ones, so it still appears as something to work towards. With only a medium fire, just
        // the medium recipe stays. A fire that is itself built from a small fire is hidden until a
        // small one burns.
        bool hasBiggerFire = Item.itemExists(ItemType.mediumFire) || Item.itemExists(ItemType.largeFire);
        return (needsAbsent(ItemType.smallFire) && (type.isFire || hasBiggerFire))
            || needsAbsent(ItemType.mediumFire)
            || needsAbsent(ItemType.largeFire);

        bool needsAbsent(ItemType? fire) => !Item.itemExists(fire) && type.bomHasItemType(bomIndex, fire);
    }

    PossibleItem? makeEntry(ItemType type, int bomIndex)
    {
        BOM recipe = type.bomSet[bomIndex];
        if (isInvalidFireItem(type, bomIndex)
            || recipe.countedLines.Any(line => line.type.unseen)
            || (forcedBOMItemType != null && !recipe.items.Exists(line => line.type == forcedBOMItemType)))
        {
            return null;
        }

        bool isForced = isForcedRecipe(type, bomIndex);
        bool isInView = isForced || forcedPossibleItems.Count == 0;
        // Forced recipes, and those using forcedBOMItemType, appear even with no ingredient at
        // hand. The normal view must also pass isWorthListing.
        bool isShown = isForced || forcedBOMItemType != null || (isInView && isWorthListing(type, recipe));
        return isShown ? new PossibleItem(type, bomIndex) { isReadyToCreate = !isInView || recipe.isSatisfied } : null;
    }

    /// <summary>
    /// The index matters only for a single forced type: with index 2, just its third recipe passes.
    /// With two forced types, or a negative index, all their recipes do.
    /// </summary>
    bool isForcedRecipe(ItemType type, int bomIndex) => forcedPossibleItems.Contains(type)
        && (forcedPossibleItems.Count > 1 || forcedPossibleItemBomIndex < 0 || forcedPossibleItemBomIndex == bomIndex);

    /// <summary>
    /// One ingredient at hand is enough. The fire pit needs none on days before 4.
    /// </summary>
    static bool isWorthListing(ItemType type, BOM recipe) =>
        recipe.countedLines.Any(line => line.type.availableCount > 0)
        || (type.id == ItemTypeId.FIRE_PIT && inGame.day < FIRE_PIT_HINT_ENDS_ON_DAY);

    void addContentsOf(ItemLocation holder)
    {
        foreach (Item item in holder.containerItems)
        {
            // Contents go in ahead of their container, at any depth, so a search from the front
            // meets an item in a bag before the bag.
            addContentsOf(item);
            addAvailable(item);
        }
    }

    void addOcean()
    {
        if (Item.ocean == null)
        {
            Log.Warning("CreateList.buildAvailableItemsList: Item.ocean is null.");
            return;
        }
        addAvailable(Item.ocean);
    }

    void addAvailable(Item item)
    {
        availableItems.Add(item);
        availableItemsCount[item.type] = availableItemsCount.GetValueOrDefault(item.type) + 1;
    }

    void markAvailableTypesSeen()
    {
        List<ItemType> newlySeen = [.. availableItemsCount.Keys.Where(type => type.unseen)];
        // The list is rebuilt often, so the unseen data is updated only when a type has really
        // changed.
        if (newlySeen.Count > 0)
        {
            newlySeen.ForEach(type => type.unseen = false);
            ItemType.updateUnseenData();
        }
    }
}
