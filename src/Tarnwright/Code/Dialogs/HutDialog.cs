namespace Tarnwright;

/// <summary>The inside of the hut: a bed, a store for any number of items, and the way to take the hut down.</summary>
public sealed partial class HutDialog : Dialog
{
    const float SMALL_DEVICE_CELL = 114;

    /// <summary>The open dialog, which takes every click on an item.</summary>
    public static HutDialog? instance { get; private set; }

    public required Node mainContent { get; init; }
    public required Node storageContent { get; init; }
    public required Image hutBackground { get; init; }

    static InGame inGame => InGame.instance;

    public static void showDialog() => Dialogs.instance.show("Hut");

    public override void init()
    {
        instance = this;
        inGame.ui.inventory.hide();
        showStorage(false);
        if (MobileDevice.isSmall)
        {
            hutListGrid.CellSize = inventoryListGrid.CellSize = new Vector2(SMALL_DEVICE_CELL);
        }
        refreshIcons();
    }

    public override void closeCleanup()
    {
        returnIcons();
        instance = null;
        if (inGame.isInProgress)
        {
            inGame.ui.refreshAllIcons();
            IngameUI.updateCarriedGear();
        }
    }

    public void storageClicked()
    {
        Sound.play("Button");
        showStorage(true);
    }

    public void storageCloseClicked()
    {
        Sound.play("Close Menu");
        showStorage(false);
        Tutorial.show("hut4");
    }

    public void sleepClicked()
    {
        closeClicked();
        inGame.player.sleep(isInHut: true);
    }

    /// <summary>
    /// Asks only once the dialog has arrived: a question asked as it slid in would wait for the next close, and
    /// outlive the hut it asks about.
    /// </summary>
    public void deconstructClicked()
    {
        if (!isInFront)
        {
            return;
        }
        Sound.play("Button");
        if (inGame.hut.itemCount > 0)
        {
            GenericDialog.showDialog(
                Localize.text("You must remove all items from the hut before you can deconstruct it."));
            return;
        }
        GenericDialog.showDialog(
            Localize.text("Are you sure you want to deconstruct the {0}?", Localize.text("Hut")),
            Localize.text("No"),
            Localize.text("Yes"),
            preCloseCallback: deconstructConfirm);
    }

    protected override void OnFrame()
    {
        hutBackground.Color = inGame.islandLight;
        if (areListsStale)
        {
            refreshIcons();
        }
        if (isInFront && mainContent.Active)
        {
            Tutorial.show("hut2");
            Tutorial.show("hut3");
        }
    }

    void showStorage(bool shouldShow)
    {
        mainContent.Active = !shouldShow;
        storageContent.Active = shouldShow;
    }

    /// <summary>Takes the hut down, but only while this dialog is open.</summary>
    void deconstructConfirm(Dictionary<string, object?> answer)
    {
        if (instance == this && GenericDialog.isYes(answer)
            && inGame.player.lookTile?.obstacle is { type.id: ItemTypeId.HUT } hut)
        {
            hut.deconstruct();
            inGame.ui.refreshAllIcons();
            Dialogs.instance.close(this);
        }
    }
}
