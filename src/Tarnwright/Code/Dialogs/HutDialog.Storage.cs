namespace Tarnwright;

// The two lists of the storage view. An item is its own icon, so the lists borrow the items they show.
public sealed partial class HutDialog
{
    readonly List<Item> borrowedIcons = [];

    /// <summary>Changes whenever an item is made or freed.</summary>
    (int count, Item? newest) censusAtRefresh;

    public required GridLayout hutListGrid { get; init; }
    public required GridLayout inventoryListGrid { get; init; }
    public required Label emptyContainerLabel { get; init; }
    public required Label moveToContainerLabel { get; init; }
    public required Node containerCloseButton { get; init; }
    public required Label inventoryHeaderLabel { get; init; }

    /// <summary>The container whose contents the inventory list shows, if one is open.</summary>
    public Item? inContainer { get; private set; }

    static List<Item> hutItems => inGame.hut.containerItems;

    static (int, Item?) census => (Item.allItems.Count, Item.allItems.LastOrDefault());

    /// <summary>The clock runs on behind the dialog: things rot, and the display takes its icons back.</summary>
    bool areListsStale => census != censusAtRefresh || borrowedIcons.Exists(item => !item.Node.IsWithin(Node));

    List<Item> inventoryItems => inContainer != null ? [.. inContainer.containerItems] : getRootInventoryItems();

    /// <summary>Moves the item across to the other list, or opens it if it is a bag on the player's side.</summary>
    public void clickItem(Item item)
    {
        if (item.location != inGame.hut && item.type is { containerSpace: > 0, containsLiquidOnly: false })
        {
            inContainer = item;
        }
        else if (item.location != inGame.hut)
        {
            item.setLocation(inGame.hut);
        }
        else if (inContainer is { isFull: true })
        {
            GenericDialog.showDialog(Localize.text("{0} is full.", inContainer.itemNameNoBreaks));
            return;
        }
        else if (inContainer != null && !item.type.canBeInsideContainer)
        {
            GenericDialog.showDialog(Localize.text(
                "{0} cannot be placed inside a {1}.",
                item.type.localizedNameNoBreaks,
                inContainer.type.localizedNameNoBreaks));
            return;
        }
        else
        {
            item.setLocation(inContainer ?? (ItemLocation)(inGame.player.isFull ? inGame.player.tile : inGame.player));
        }
        Sound.play("Drop Hut");
        refreshIcons();
    }

    /// <summary>Goes up one level: to the container around the open one, or else to the inventory.</summary>
    public void closeContainer()
    {
        Sound.play("Close Menu");
        inContainer = inContainer?.inItem;
        refreshIcons();
    }

    public void moveContainerToHut()
    {
        Sound.play("Button");
        inContainer?.setLocation(inGame.hut);
        closeContainer();
    }

    static List<Item> getRootInventoryItems() =>
        [.. inGame.player.containerItems, .. inGame.player.tile.containerItems];

    void refreshIcons()
    {
        censusAtRefresh = census;
        returnIcons();
        inventoryHeaderLabel.Text = inContainer?.itemNameNoBreaks ?? Localize.text("Inventory");
        containerCloseButton.Active = inContainer != null;
        emptyContainerLabel.Node.Active = inContainer is { itemCount: 0 };
        if (inContainer is { itemCount: 0, itemNameNoBreaks: var name })
        {
            emptyContainerLabel.Text = Localize.text("The {0} is empty.", name);
            moveToContainerLabel.Text = Localize.text("or touch items in the hut to move into the {0}.", name);
        }
        populateList(hutItems, hutListGrid.Node);
        populateList(inventoryItems, inventoryListGrid.Node);
    }

    void populateList(List<Item> itemsToShow, Node listParent)
    {
        Item[] sorted = [.. itemsToShow.Order(Comparer<Item>.Create(Item.sortByName))];
        itemsToShow.Clear();
        itemsToShow.AddRange(sorted);

        foreach (var stack in sorted.GroupBy(item => item.type.isStackable ? item.type : (object)item))
        {
            Item top = stack.First();
            int count = stack.Count();
            top.yellowFrame.Active = false;
            top.label.Color = Color.White;
            top.showIconAt(listParent, Vector2.Zero);
            top.countLabel.Text = $"{count}";
            top.countLabel.Node.Active = count > 1;
            top.isButton = true;
            borrowedIcons.Add(top);
        }
    }

    void returnIcons()
    {
        foreach (Item item in borrowedIcons.Where(item => !item.Node.IsDestroyed))
        {
            item.hideIcon();
            item.Node.Anchor = ItemIconTemplate.anchor;
            item.isButton = false;
        }
        borrowedIcons.Clear();
    }
}
