/*
 * Checks the running game against rules worked out separately from it. CheckItems walks from the
 * outermost holders inward, collects what it meets in one set, and crosses that set off against
 * the global item lists, so items that are lost, held twice or already freed all show up.
 * CheckAtRest adds the rules that hold only when nothing is under way, among them that the icons
 * shown are the icons due. Both work on static game state and change none of it themselves.
 */
namespace Tarnwright.Tests;

/// <summary>What must hold between any two frames, and what must hold once everything has come to rest.</summary>
internal static class Invariants
{
    private static InGame World => InGame.instance;

    /// <summary>
    /// OfType drops the nulls, so a hut, dog or creature that does not exist is skipped. Containers
    /// are left out because CheckHolder reaches them by recursion.
    /// </summary>
    private static IEnumerable<ItemLocation> OutermostHolders =>
        Tile.all.Concat<ItemLocation?>([World.player, World.hut, World.dog, World.creature]).OfType<ItemLocation>();

    public static bool IsAnyLiquidLoose =>
        Item.allItems.Exists(item => item is { type.isLiquid: true, tile: not null });

    public static void CheckItems()
    {
        HashSet<Item> held = [];
        foreach (var holder in OutermostHolders)
            CheckHolder(holder, held);

        foreach (var item in Item.allItems)
        {
            // Remove is false for an item no holder listed. Only the ocean may be without one.
            // Whatever stays in the set after this loop was held but is missing from allItems.
            Require(held.Remove(item) || item == Item.ocean, item, "has no holder");
            Require(Item.allIndexById.GetValueOrDefault(item.id) == item, item, "shares its id");
            Require(!item.Node.IsDestroyed, item, "has lost its icon");
            Require(item.type.existsCount == Item.allItemsByType[item.type].Count, item, "is miscounted");
        }
        foreach (var item in held.Concat(Item.expirableItems.Concat(Item.miniMapItems).Where(IsFreed)))
            Require(false, item, "is still listed though it was freed");
        foreach (var item in Item.allItems.Where(item => item is { isObstacle: false, tile: not null }))
        {
            // An obstacle on the player's own tile does not count as cover, as the player already
            // stands there.
            var isCovered = item.tile!.obstacle is { type.canPassObstacle: false } && item.tile != World.player.tile;
            Require(item.tile.isWalkable && !isCovered, item, "lies where nobody can pick it up");
        }
        // Catches what the loop above cannot: a type whose last item has gone but whose count is
        // not back to zero.
        Assert.Equal(Item.allItems.Count, ItemType.all.Values.Sum(type => type.existsCount));
        Assert.True(Pointers.IsDown || Item.touchedItem is null, "An item is touched with no finger down.");
    }

    public static void CheckAtRest()
    {
        Assert.False(Game.instance.isPaused, "The game is paused for no reason.");
        // With no game running, both the item list and the scene must be empty. The scene is
        // searched separately because an icon can outlive its entry in the list, and its path then
        // appears in the failure.
        if (!World.isInProgress)
        {
            Assert.Empty(Item.allItems);
            Assert.Empty(Scene.Root.FindAll<Item>().Select(item => item.Node.Path));
            return;
        }

        Assert.True(World.player.tile.isWalkable, "The player stands in deep water.");
        Assert.Equal(InGame.NORMAL_TIME_THROTTLE, World.timeThrottle);
        Assert.Equal(World.player.hasItemOfType("Torch"), World.player.torchLight.Active);
        Assert.False(World.ui.trashButton.Active, "The trash shows with nothing being dragged.");
        Assert.False(World.ui.fishingButton.Active && World.player.schoolOfFishAhead is null, "Nothing to fish for.");
        // Both sides are sorted because only the set of names matters here, not the order on
        // screen.
        Assert.Equal(IconsDue().Order(), IconsShown().Order());
        foreach (var item in Item.allItems)
            Require(!item.isButton && item.canvasGroup.BlocksPointer, item, "cannot be dragged");
    }

    /// <summary>
    /// Visits a holder's items depth first. An item met twice fails before the recursion, so
    /// containers that hold each other cannot make this run for ever.
    /// </summary>
    private static void CheckHolder(ItemLocation holder, HashSet<Item> held)
    {
        if (holder is Tile { obstacle: { } obstacle })
            Require(held.Add(obstacle) && obstacle.location == holder, obstacle, "stands on the wrong tile");
        foreach (var item in holder.containerItems)
        {
            Require(held.Add(item), item, "is held twice");
            Require(item.location == holder && !item.isObstacle, item, "is listed by the wrong holder");
            // A capacity of 0 means no limit.
            Require(holder.capacity == 0 || holder.itemCount <= holder.capacity, item, "is one too many");
            if (holder is Item container)
            {
                Require(container.type.containerSpace > 0 && item.type.canBeInsideContainer, item, "does not go in");
                Require(item.type.isLiquid == container.type.containsLiquidOnly, item, "is in the wrong container");
                // Comparing with the first item is enough to keep a container to a single kind of
                // liquid.
                Require(!item.type.isLiquid || item.type == container.containerItems[0].type, item, "is mixed");
            }
            Require(!item.type.isLiquid || holder is Item or Tile, item, "is carried in no container");
            CheckHolder(item, held);
        }
    }

    private static IEnumerable<string> IconsDue()
    {
        var (player, inventory) = (World.player, World.ui.inventory);
        var opened = inventory.openedItem?.containerItems ?? [];
        var carried = inventory.isShowing ? player.containerItems.Concat(opened) : [];
        return carried.Concat(GroundIconsDue()).Select(item => item.type.name).Distinct();
    }

    /// <summary>What is in reach, one icon for each stack, in the row's order, as many as the two rows hold.</summary>
    private static IEnumerable<Item> GroundIconsDue()
    {
        var player = World.player;
        // The sea is in reach when the player stands in water or faces it. A missing tile ahead
        // counts as dry, because null != false is true.
        var sea = player.tile.isDry && player.lookTile?.isDry != false ? null : Item.ocean;
        // Stackable items are keyed by type and others by themselves: three of a stackable type
        // give one icon, three of another type give three. The order matters, as Take cuts off the
        // end.
        var kinds = new[] { sea, player.lookTile?.obstacle }.Concat(player.tile.containerItems).OfType<Item>()
            .DistinctBy(item => item.type.isStackable ? item.type : (object)item);
        return kinds.Take(GroundIconRoom());
    }

    /// <summary>
    /// Worked out from the window alone: a row fits a slot more for each step of aspect past its base, and three more
    /// by shrinking; the crafting button takes the first slot of the first of the two rows.
    /// </summary>
    private static int GroundIconRoom()
    {
        var (baseAspect, step, slotsAtBase) = MobileDevice.isSmall ? (1.5m, 0.2m, 6) : (1.33m, 0.12m, 9);
        // Decimal keeps the division exact at a step's edge. On a large screen an aspect of 1.78
        // gives 0.45 / 0.12, rounded down to 3, so 12 slots at full size and 2 * 15 - 1 = 29
        // icons.
        var aspect = Math.Round((decimal)MobileDevice.aspectRatio, 2);
        var fullSize = Math.Max(1, (int)Math.Floor((aspect - baseAspect) / step) + slotsAtBase);
        return 2 * (fullSize + 3) - 1;
    }

    private static IEnumerable<string> IconsShown() =>
        Item.allItems.Where(item => item.Node.IsActiveInScene).Select(item => item.type.name).Distinct();

    /// <summary>
    /// Also true when the id now belongs to another item.
    /// </summary>
    private static bool IsFreed(Item item) => Item.allIndexById.GetValueOrDefault(item.id) != item;

    private static void Require(bool holds, Item item, string complaint)
    {
        if (!holds)
            Assert.Fail($"{Ledger.Describe(item)} {complaint}.");
    }
}
