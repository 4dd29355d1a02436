/*
 * Builds two rows of slots, the carried one and the opened container's, and gives both to one
 * Inventory component that fills and shows them. The slots, backgrounds and tabs it receives are
 * the very nodes placed in the tree. The panel, the opened part, the tabs and the glow all start
 * inactive.
 */
namespace Tarnwright;

/// <summary>The inventory panel, with the opened container's panel above it.</summary>
public static class InventoryTemplate
{
    public const float WIDTH = 844;
    public const float HEIGHT = 230;

    const int LARGEST_CONTAINER = 12;
    const float SLOT_SIZE = 128;
    /// <summary>
    /// The distance from one slot to the next; less the slot's 128 it leaves a gap of 6.
    /// </summary>
    const float SLOT_PITCH = 134;

    /// <param name="anchor">Where the lower panel goes.</param>
    /// <param name="glow">What lights up while the panel shows.</param>
    public static Node create(Anchor anchor, Node glow)
    {
        Node openedBackground = dropPanel();
        var opened = new Node("Opened Container", Anchor.TopBand(HEIGHT).At(0, HEIGHT + 6))
        {
            openedBackground,
            slotRow(LARGEST_CONTAINER, out Node[] openedSlots),
        };
        Node carriedRow = slotRow(ItemLocation.INVENTORY_CAPACITY, out Node[] slots);
        // Add returns the new child, so tabs[i] is the tab on slots[i], and the two arrays must
        // keep the same order.
        Node[] tabs = [.. slots.Select(slot => slot.Add(tab()))];
        var inventory = new Inventory
        {
            background = dropPanel(),
            inventorySlots = slots,
            openedItemParent = opened.Inactive(),
            openedItemBG = openedBackground,
            openedItemSlots = openedSlots,
            openedItemTabs = tabs,
            glow = glow.Inactive(),
        };
        return new Node("Inventory", anchor) { inventory, inventory.background, opened, carriedRow }.Inactive();
    }

    static Node dropPanel() => Theme.darkPanel(Anchor.Fill).With(new DropTarget());

    static Node slotRow(int count, out Node[] slots)
    {
        // Spreading into an array runs the query once. Handing on the lazy query instead would
        // make fresh slots at each pass, and the caller's would not be those on show.
        slots = [.. Enumerable.Range(0, count).Select(_ => Theme.well(Anchor.Center(SLOT_SIZE, SLOT_SIZE)))];
        return new Node("Slots", Anchor.Center(0, SLOT_SIZE).At(0, 30))
        {
            new StackLayout { IsHorizontal = true, Spacing = SLOT_PITCH - SLOT_SIZE, FitsContent = true },
            slots,
        };
    }

    /// <summary>The mark that joins a carried container to the panel of its contents.</summary>
    static Node tab() => new Node("Tab", Anchor.Top(56, 40).At(0, 42)) { Theme.skin("Tab") }.Inactive();
}
