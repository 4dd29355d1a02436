namespace Tarnwright;

// Dragging an item's icon, and deciding what its drop does.
public sealed partial class IngameUI
{
    public void startDraggingItem(Item item)
    {
        statusMeters.setGlow(item);
        trashButton.Active = true;
        shootBowButton.Active = fishingButton.Active = false;
        holdUnderTouch(item);
    }

    /// <summary>Decides where a dragged or tapped item goes, and moves, destroys or refuses it.</summary>
    /// <returns>
    /// False when the item is gone or was refused; true when it went where it was sent, or stayed where a tap
    /// found it. A container opens or closes only on true, so a refusal shows its notice and nothing else.
    /// </returns>
    public bool dropItem(Item item, bool isDragging)
    {
        Node? zone = isDragging ? DropTarget.current : null;
        if (isDragging)
        {
            item.canvasGroup.BlocksPointer = true;
            item.hideIcon();
        }
        endDrag();
        if (item.tile != null && item.tile != player.tile)
        {
            return true;
        }

        if (zone == trashButton)
        {
            return trash(item);
        }
        if (zone == statusMeters.glow)
        {
            return offerToPlayer(item);
        }
        if (zone == dogStatusUI.glow)
        {
            return offerToDog(item);
        }
        return place(item, destinationOf(item, zone, isDragging));
    }

    void followDrag()
    {
        if (Item.touchedItem is { } item && Item.isDragging)
        {
            holdUnderTouch(item);
        }
        else if (trashButton.Active)
        {
            // The item expired in the player's hand.
            endDrag();
        }
    }

    /// <summary>Done every frame, because the world runs on and may lay the icons out again in mid-drag.</summary>
    void holdUnderTouch(Item item)
    {
        if (item.Node.Parent != draggingParent)
        {
            item.showIconAt(draggingParent, Vector2.Zero);
            item.canvasGroup.BlocksPointer = false;
        }
        item.Node.XY = Common.uiPositionOfScreen(TouchInput.position, draggingParent);
    }

    void endDrag()
    {
        statusMeters.setGlow(null);
        trashButton.Active = false;
        player.updateCanHunt();
        player.updateCanFish();
    }

    bool trash(Item item)
    {
        if (item.itemCount > 0)
        {
            refuse(Localize.text("Please empty the {0} first.", item.itemNameNoBreaks));
            return false;
        }
        // One icon on the ground stands for a whole stack.
        List<Item> doomed = item.tile is { } tile && item.type.isStackable
            ? tile.containerItems.FindAll(other => other.type == item.type)
            : [item];
        doomed.ForEach(each => each.free());
        Sound.play("Trash");
        updateCarriedGear();
        refreshAllIcons();
        return false;
    }

    /// <summary>Tells the player why, and puts every icon back where it was.</summary>
    void refuse(string reason)
    {
        Message.show(reason);
        refreshAllIcons();
    }

    public static void updateCarriedGear()
    {
        player.updateCanHunt();
        player.updateCanFish();
        player.updateTorchLight();
    }
}
