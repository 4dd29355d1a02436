/*
 * Builds one icon for each bait and one for each species when it opens. Choosing a bait moves the
 * highlight to its icon and rewrites the number on each fish icon with that bait's catches. Clicks
 * arrive through the static instance, which is set only between init and cleanup.
 */
namespace Tarnwright;

/// <summary>The angler's notebook: how many fish of each species a chosen bait has caught in this game.</summary>
public sealed class FishCatchesDialog : Dialog
{
    readonly Dictionary<ItemType, Item> baitItems = [];
    readonly Dictionary<Fish.Type, Item> fishItems = [];
    Item? chosenBait;

    /// <summary>The open dialog, which takes every click on an item.</summary>
    public static FishCatchesDialog? instance { get; private set; }

    public required Node baitParent { get; init; }
    public required Node fishParent { get; init; }
    public required Label selectedBaitHeader { get; init; }

    public static void showDialog() => Dialogs.instance.show("Fish Catches", shouldAddToStack: true);

    public override void init()
    {
        instance = this;
        foreach (ItemType bait in ItemType.baitItems.OfType<ItemType>())
        {
            baitItems[bait] = createIcon(bait, baitParent);
        }
        foreach (Fish.Type species in Enum.GetValues<Fish.Type>())
        {
            // The species' enum value is the index into the fish items; one without an item is
            // logged and gets no icon.
            if (ItemType.fishItems[(int)species] is not { } type)
            {
                Log.Error($"fish item type {Fish.itemTypeNames[(int)species]} not found in fishItems dictionary.");
                continue;
            }
            Item icon = fishItems[species] = createIcon(type, fishParent);
            icon.countLabel.Node.Active = true;
            // Lets presses pass through the fish icons, as only baits can be chosen.
            icon.canvasGroup.BlocksPointer = false;
        }
        // Needs at least one bait, since First throws on an empty collection.
        chooseBait(baitItems.Keys.First());
    }

    public override void closeCleanup() => instance = null;

    public void chooseBait(ItemType baitType)
    {
        // The old highlight must go before the field is overwritten; on the first call there is
        // none.
        chosenBait?.yellowFrame.Active = false;
        chosenBait?.label.Color = Color.White;
        // Throws for a bait that got no icon in init.
        chosenBait = baitItems[baitType];
        chosenBait.yellowFrame.Active = true;
        chosenBait.label.Color = QORNColor.yellow;
        selectedBaitHeader.Text = baitType.localizedNameNoBreaks;
        foreach ((Fish.Type species, Item icon) in fishItems)
        {
            icon.countLabel.Text = $"{FishingMode.getCatchCount(baitType, species)}";
        }
    }

    static Item createIcon(ItemType type, Node row)
    {
        Item icon = Item.createItemObject(type);
        icon.isButton = true;
        icon.setParent(row);
        return icon;
    }
}
