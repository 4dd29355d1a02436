/*
 * Moves items between the ground, the player and containers. destinationOf turns a drop zone or a
 * tap into a holder, place checks that holder and either refuses or calls move, and move changes
 * the location, plays the sound and refreshes what depends on it. They share inventory.openedItem,
 * which holderToPickUpInto may set as a side effect and place clears again when the inventory is
 * not showing.
 */
namespace Tarnwright;

// The drops that move an item from one holder to another.
public sealed partial class IngameUI
{
    /// <summary>Where a drop sends an item; null when it is to stay where it is.</summary>
    Destination? destinationOf(Item item, Node? zone, bool isDragging)
    {
        if (!isDragging)
        {
            // A tap acts like a drop on the panel that already holds the item, so a carried item
            // stays put, while one on the ground has no such panel and gets picked up below.
            zone = zoneHolding(item);
        }
        else if (zone?.Find<Item>() is { } target)
        {
            if (target == item)
            {
                Log.Info($"Trying to drop {item.itemNameNoBreaks} onto itself.");
            }
            else if (target.type.containerSpace > 0)
            {
                return new Destination(target, isByIcon: true);
            }
            // An icon that is no container counts as the panel around it, so dropping onto a
            // carried tool means dropping into the inventory.
            zone = zoneHolding(target);
        }

        if (zone == inventory.background)
        {
            return new Destination(player);
        }
        if (zone == inventory.openedItemBG)
        {
            // Null, meaning stay, when no container is open or when the item is the open container
            // itself, which cannot go into itself.
            return inventory.openedItem is { } opened && opened != item ? new Destination(opened) : null;
        }
        return new Destination(item.isOnGround ? holderToPickUpInto(item) : player.tile);
    }

    /// <summary>
    /// Null for an item that is neither carried directly nor inside another item.
    /// </summary>
    Node? zoneHolding(Item item) =>
        item.location == player ? inventory.background : item.inItem != null ? inventory.openedItemBG : null;

    ItemLocation holderToPickUpInto(Item item)
    {
        // When the player is full or the item is a liquid, the first carried container with room
        // and a matching liquid kind is opened to take it. If none is found the player remains the
        // holder, and place then gives the reason for refusing.
        if (inventory.openedItem == null && (player.isFull || item.type.isLiquid) && item.type.canBeInsideContainer)
        {
            inventory.openedItem = player.containerItems.Find(carried =>
                carried.type.containerSpace > 0 && !carried.isFull
                && carried.type.containsLiquidOnly == item.type.isLiquid);
        }
        return inventory.openedItem ?? (ItemLocation)player;
    }

    /// <returns>False when the move was refused.</returns>
    bool place(Item item, Destination? destination)
    {
        bool isDone = true;
        // Nothing moves here, but the refresh is still needed to put a dragged icon back in its
        // place.
        if (destination is not { holder: var holder } || holder == item.location)
        {
            refreshAllIcons();
        }
        else if (holder is Item container && container.isInside(item))
        {
            Log.Info($"Trying to drop {item.itemNameNoBreaks} into a container {container.itemNameNoBreaks} "
                + "it's already inside of.");
            // Unsuitable kinds are reported before fullness, so a solid dropped on a full bottle
            // is told about liquids, not about space.
            refreshAllIcons();
        }
        else if ((reasonNotToHold(item, destination) ?? reasonFull(holder)) is { } reason)
        {
            refuse(reason);
            isDone = false;
        }
        else
        {
            move(item, holder);
        }
        if (!inventory.isShowing)
        {
            // A container that a pick-up opened out of sight would otherwise claim every later pick-up.
            inventory.openedItem = null;
        }
        return isDone;
    }

    /// <summary>
    /// Null means the holder accepts this kind of item; room is checked separately by reasonFull.
    /// </summary>
    string? reasonNotToHold(Item item, Destination destination)
    {
        ItemType type = item.type;
        string name = type.localizedNameNoBreaks;
        if (destination.holder is not Item container)
        {
            return !type.isLiquid ? null
                : destination.holder == player ? Localize.text("{0} must be placed in a container.", name)
                : Localize.text("{0} cannot be placed directly onto the ground.", name);
        }

        string containerName = container.type.localizedNameNoBreaks;
        if (!type.canBeInsideContainer)
        {
            return Localize.text("{0} cannot be placed inside a {1}.", name, containerName);
        }
        if (!type.isLiquid)
        {
            return container.type.containsLiquidOnly
                ? Localize.text("{0} can only hold liquids.", containerName)
                : null;
        }
        // With the inventory hidden, the player cannot see which container was opened, so a liquid
        // must be dropped on a container's own icon.
        if (!destination.isByIcon && !inventory.isShowing)
        {
            return Localize.text("Drag and drop the {0} directly onto a valid container.", item.itemNameNoBreaks);
        }
        if (!container.type.containsLiquidOnly)
        {
            return Localize.text("{0} cannot hold liquids.", containerName);
        }
        // The notice names the first content, so a false answer here has to come from a container
        // that holds something.
        return container.canHoldLiquidItemType(type)
            ? null
            : Localize.text("{0} already contains {1}.", containerName, container.containerItems[0].itemNameNoBreaks);
    }

    static string? reasonFull(ItemLocation holder) => holder switch
    {
        { isFull: false } => null,
        PlayerCharacter => Localize.text("Inventory is full."),
        Item container => Localize.text("{0} is full.", container.itemNameNoBreaks),
        _ => Localize.text("Not enough room."),
    };

    void move(Item item, ItemLocation holder)
    {
        bool isMovingToGround = holder is Tile;
        item.setLocation(holder, isMovingToGround);
        if (isMovingToGround)
        {
            Sound.play("Drop Ground");
            item.tileItemScript?.flyToGround();
        }
        else
        {
            Sound.play("Drop Inventory");
            didPickUpItem = true;
        }
        // Moving the open container closes it, so later pick-ups do not go into one that may now
        // lie on the ground.
        if (inventory.openedItem == item)
        {
            inventory.openedItem = null;
        }
        updateCarriedGear();
        refreshAllIcons();
        if (item.type == ItemType.stick)
        {
            Tutorial.show("axe2");
        }
        Tutorial.show("trash");
    }

    /// <summary>A holder, and whether the item was dropped on that holder's own icon.</summary>
    sealed record Destination(ItemLocation holder, bool isByIcon = false);
}
