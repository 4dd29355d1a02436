/*
 * Shows the baits within reach as a list and those on the hook in slots, and a click moves a bait
 * from one to the other. Each change hands the borrowed icons back and places them anew, then
 * refreshes the fishing display. Every frame checks whether a bait has vanished or an icon was
 * taken away, and if so gathers the baits afresh. Closing returns the icons.
 */
namespace Tarnwright;

/// <summary>Moves baits between a list of those within reach and the hook. It borrows the items' own icons.</summary>
public sealed class FishingBaitDialog : Dialog
{
    public const float WINDOW_HEIGHT = 470;

    const float SWOLLEN_WINDOW_HEIGHT = 480;

    readonly List<Item> availableBaitItems = [];
    /// <summary>
    /// The icons now under this dialog, which must be given back before they are placed again or
    /// the dialog goes.
    /// </summary>
    readonly List<Item> borrowedIcons = [];

    /// <summary>The open dialog, which takes every click on an item.</summary>
    public static FishingBaitDialog? instance { get; private set; }

    public required IReadOnlyList<Node> selectedBaitAnchors { get; init; }
    public required Node availableBaitsListGrid { get; init; }
    public required Node selectedBaitWindow { get; init; }
    public required Node castButton { get; init; }
    public required Node helpButton { get; init; }
    public required Node noBaitLabel { get; init; }

    static InGame inGame => InGame.instance;
    /// <summary>
    /// Clicks write into this array and the slots are then drawn from it, so it has to be the
    /// fishing mode's own. Without a fishing mode it is empty.
    /// </summary>
    static Item?[] baits => inGame.fishingMode?.baits ?? [];

    /// <summary>The clock runs on behind the dialog: baits rot, and the display takes its icons back.</summary>
    bool isStale => availableBaitItems.Exists(item => item.location == null)
        || borrowedIcons.Exists(item => !item.Node.IsWithin(Node));

    public static void showDialog() => Dialogs.instance.show("Fishing Bait");

    public override void init()
    {
        instance = this;
        helpButton.Active = FishingModeUI.hasHelp;
        findBaits();
    }

    public override void closeCleanup()
    {
        // The icons must leave before the dialog's node is destroyed, or they would be destroyed
        // as its children.
        returnIcons();
        instance = null;
    }

    /// <summary>
    /// A hooked bait is taken off; any other goes into the first empty slot. With slots A and
    /// empty, clicking B gives A, B, and clicking A then gives empty, B. When no slot is free, a
    /// message is shown and nothing changes.
    /// </summary>
    public void clickItem(Item item)
    {
        Sound.play("Drop Hut");
        if (Array.IndexOf(baits, item) is >= 0 and int slot)
        {
            baits[slot] = null;
            availableBaitItems.Add(item);
        }
        else if (Array.IndexOf(baits, null) is >= 0 and int emptySlot)
        {
            baits[emptySlot] = item;
            availableBaitItems.Remove(item);
        }
        else
        {
            Message.show(Localize.text("Please remove a bait before adding another one."));
            return;
        }
        populate();
    }

    public void closeAndCast()
    {
        closeClicked();
        // Started on the game and not on this dialog, whose node the close destroys.
        inGame.startRoutine(inGame.fishingModeUI.castAfterClosingDialog());
    }

    protected override void OnFrame()
    {
        float height = Common.pulsateBetween(WINDOW_HEIGHT, SWOLLEN_WINDOW_HEIGHT, speed: 3);
        selectedBaitWindow.Size = selectedBaitWindow.Size with { Y = height };
        // The instance is null after cleanup, so a dialog on its way out does not borrow icons
        // again.
        if (instance == this && isStale)
        {
            findBaits();
        }
    }

    void findBaits()
    {
        // Expired baits go first, so that the filter below compares with what is really left on
        // the hook.
        inGame.fishingMode?.dropExpiredBaits();
        inGame.createList.makePossibleBOMList();
        availableBaitItems.Clear();
        availableBaitItems.AddRange(
            inGame.createList.availableItems.Where(item => item.type.isBait && !baits.Contains(item)));
        populate();
    }

    void populate()
    {
        returnIcons();
        populateAvailableList();
        populateSelectedBait();
    }

    void populateAvailableList()
    {
        IEnumerable<Item> sorted = availableBaitItems.Order(Comparer<Item>.Create(Item.sortByName));
        // Stackable items of one type share a button, while any other item is its own group. Three
        // alike give one icon with the count 3, and a click moves just the first of them. Grouping
        // keeps the sorted order.
        foreach (var stack in sorted.GroupBy(item => item.type.isStackable ? item.type : (object)item))
        {
            prepareItemButton(stack.First(), availableBaitsListGrid, stack.Count());
        }
        noBaitLabel.Active = availableBaitItems.Count == 0 && baits.All(bait => bait == null);
    }

    void populateSelectedBait()
    {
        for (int slot = 0; slot < baits.Length; slot++)
        {
            // There must be an anchor for every slot that holds a bait.
            if (baits[slot] is { } bait)
            {
                prepareItemButton(bait, selectedBaitAnchors[slot], count: 1);
            }
        }
        inGame.fishingModeUI.refreshBaitIcons();
        castButton.Active = inGame.fishingMode is { hasBait: true };
    }

    void prepareItemButton(Item item, Node parent, int count)
    {
        item.yellowFrame.Active = false;
        item.label.Color = Color.White;
        item.countLabel.Text = $"{count}";
        // A single item shows no number.
        item.countLabel.Node.Active = count > 1;
        item.isButton = true;
        item.setParent(parent);
        item.Node.Anchor = ItemIconTemplate.anchor;
        borrowedIcons.Add(item);
    }

    void returnIcons()
    {
        // An item may have been destroyed while its icon was on loan; it is skipped.
        foreach (Item item in borrowedIcons.Where(item => !item.Node.IsDestroyed))
        {
            item.hideIcon();
            item.isButton = false;
        }
        borrowedIcons.Clear();
    }
}
