namespace Tarnwright;

// The item as an icon of the interface.
public sealed partial class Item
{
    /// <summary>The icon that a finger went down on, until it lifts.</summary>
    public static Item? touchedItem { get; private set; }

    public static bool isDragging { get; private set; }

    public required Group canvasGroup { get; init; }
    public required Image icon { get; init; }
    public required Label label { get; init; }
    public required Label countLabel { get; init; }
    public required Label modifierLabel { get; init; }
    public required PointerEvents eventTrigger { get; init; }
    public required Node yellowFrame { get; init; }

    /// <summary>A click on the icon sets the task of making its type.</summary>
    public bool isTaskable { get; set; }

    /// <summary>A button is clicked, and leaves drags to the list around it. Any other icon is dragged.</summary>
    public bool isButton
    {
        get => eventTrigger.Clicked != null;
        set
        {
            eventTrigger.Clicked = value ? onClick : null;
            eventTrigger.Pressed = value ? null : onPress;
            eventTrigger.Dragged = value ? null : _ => onDrag();
            eventTrigger.Released = value ? null : onRelease;
        }
    }

    public bool isHovered { get; private set; }

    /// <summary>An icon of a type that is no item of the game; whoever makes it destroys it.</summary>
    public static Item createItemObject(ItemType type)
    {
        Item item = inGame.itemTemplate().Get<Item>();
        item.Node.Name = type.name;
        item.type = type;
        item.icon.Sprite = type.sprite;
        item.setLabel();
        item.modifierLabel.Node.Active = false;
        item.countLabel.Node.Active = false;
        item.hideIcon();
        return item;
    }

    /// <summary>Parks the icon out of sight until some panel asks for it.</summary>
    public void hideIcon() => setParent(inGame.unseenItemIconsParent);

    public static void hideIconsUnder(Node panel) => panel.FindAll<Item>().ToList().ForEach(item => item.hideIcon());

    /// <summary>Shows the icon in a panel as the one item that it is, with no count.</summary>
    public void showIconAt(Node parent, Vector2 position)
    {
        setParent(parent);
        Node.Anchor = ItemIconTemplate.anchor.At(position.X, position.Y);
        countLabel.Node.Active = false;
    }

    public void setParent(Node parent)
    {
        Node.SetParent(parent);
        Node.Scale = Vector3.One;
    }

    public void setLabel() => label.Text = itemName;

    public void setLabelForCreateList() => label.Text = type.localizedName;

    public void onPointerEnter() => isHovered = true;

    public void onPointerExit() => isHovered = false;

    public void onPress()
    {
        touchedItem = this;
        if (canPickUp)
        {
            // Lets the drop targets under the finger see the pointer.
            canvasGroup.BlocksPointer = false;
        }
    }

    public void onDrag()
    {
        if (touchedItem == this && canPickUp && !isDragging)
        {
            isDragging = true;
            inGame.ui.startDraggingItem(this);
        }
    }

    public void onRelease()
    {
        if (canPickUp)
        {
            drop();
        }
        else if (isHovered && tileItemScript != null)
        {
            tileItemScript.touchObstacleItemInWorld(isIconTouch: true);
        }
        else if (isHovered)
        {
            type.showCraftingOptions();
        }
        endTouch();
    }

    public void onClick()
    {
        if (HutDialog.instance is { } hutDialog)
        {
            hutDialog.clickItem(this);
        }
        else if (FishingBaitDialog.instance is { } baitDialog)
        {
            baitDialog.clickItem(this);
        }
        else if (FishCatchesDialog.instance is { } catchesDialog)
        {
            Sound.play("Button");
            catchesDialog.chooseBait(type);
        }
        else if (isTaskable)
        {
            inGame.ui.tasks.createTask(type, type.mostAvailableBomIndex, null, doShowMessage: true);
            inGame.createList.hide();
        }
    }

    void drop()
    {
        if (touchedItem == null)
        {
            Log.Warning("Item.onRelease: touchedItem is null");
            return;
        }
        PlayerCharacter player = inGame.player;
        Inventory inventory = inGame.ui.inventory;
        bool wasCarried = location == player;
        if (!inGame.ui.dropItem(this, isDragging) || type.containerSpace == 0 || location != player)
        {
            return;
        }
        if (inventory.openedItem == this)
        {
            inventory.openedItem = null;
            Sound.play("Close Menu");
        }
        else if (wasCarried && inventory.isShowing)
        {
            inventory.openedItem = this;
            Sound.play("Open Menu");
        }
    }

    void endTouch()
    {
        canvasGroup.BlocksPointer = true;
        touchedItem = null;
        isDragging = false;
    }

    void showModifier()
    {
        modifierLabel.Node.Active = type.isFish;
        if (type.isFish)
        {
            modifierLabel.Text = Localize.text("{0} oz", modifierValue);
        }
    }
}
