/*
 * Shows the carried items in a row of slots and, below a separate parent node, the contents of one
 * opened container. Assigning openedItem drives the second part: its setter moves the mark,
 * switches the parent and redraws the contents. Icons are not tracked here; each refresh hides
 * what hangs under the slots and places it anew from the player's current list.
 */
namespace Tarnwright;

/// <summary>The panel of what the player carries, and of the contents of one opened container.</summary>
public sealed class Inventory : Component
{
    public required Node background { get; init; }
    public required Node[] inventorySlots { get; init; }
    public required Node openedItemParent { get; init; }
    public required Node openedItemBG { get; init; }
    public required Node[] openedItemSlots { get; init; }
    public required Node[] openedItemTabs { get; init; }
    public required Node glow { get; init; }

    public bool isShowing => Node.Active;

    public Item? openedItem
    {
        get;
        set
        {
            // The old container loses its mark while field still holds it; assigning the same item
            // again ends with it marked.
            markAsOpened(field, false);
            field = value;
            markAsOpened(value, true);
            openedItemParent.Active = value != null;
            refreshOpenedItemIcons();
        }
    }

    static List<Item> carried => InGame.instance.player.containerItems;

    public void toggle()
    {
        Sound.play(isShowing ? "Close Menu" : "Open Menu");
        if (isShowing)
        {
            hide();
        }
        else
        {
            show();
        }
    }

    public void show()
    {
        showIcons();
        setShowing(true);
    }

    public void hide()
    {
        // Goes through the setter, so the container's mark and its contents' icons go too.
        openedItem = null;
        hideIcons();
        setShowing(false);
    }

    public void refreshIcons()
    {
        hideIcons();
        showIcons();
    }

    public void refreshOpenedItemIcons()
    {
        hideOpenedItemIcons();
        showOpenedItemIcons();
    }

    void hideOpenedItemIcons() => Item.hideIconsUnder(openedItemParent);

    void showOpenedItemIcons()
    {
        for (int i = 0; i < openedItemTabs.Length; i++)
        {
            // A tab lights only at the opened item's own index among the carried items, so a
            // container lying elsewhere lights none.
            openedItemTabs[i].Active = i < carried.Count && carried[i] == openedItem;
        }
        // With nothing opened, the work ends here, after the old icons and tabs are already off.
        if (openedItem is not { type.containerSpace: var space })
        {
            return;
        }
        for (int i = 0; i < openedItemSlots.Length; i++)
        {
            // A space of 4 turns on slots 0 to 3 and turns off the rest.
            openedItemSlots[i].Active = i < space;
        }
        // A container with more room than the inventory shows its slots smaller, so that they stay in one row.
        openedItemSlots[0].Parent!.Scaled(Math.Min(1, (float)inventorySlots.Length / space));
        fill(openedItemSlots, openedItem.containerItems);
    }

    static void markAsOpened(Item? container, bool isOpened)
    {
        container?.label.Color = isOpened ? QORNColor.yellow : Color.White;
        container?.yellowFrame.Active = isOpened;
    }

    static void fill(Node[] slots, List<Item> items)
    {
        // Zip stops at the shorter list, so items beyond the last slot get no icon.
        foreach ((Node slot, Item item) in slots.Zip(items))
        {
            item.showIconAt(slot, Vector2.Zero);
        }
    }

    void showIcons() => fill(inventorySlots, carried);

    void hideIcons() => Array.ForEach(inventorySlots, Item.hideIconsUnder);

    void setShowing(bool shouldShow)
    {
        Node.Active = glow.Active = shouldShow;
        InGame.instance.ui.checkForLowHealthNotice();
    }
}
