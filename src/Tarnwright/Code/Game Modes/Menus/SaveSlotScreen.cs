/*
 * Lets the player pick a save slot, either to load its game or to receive a new one. Showing the
 * screen fixes the mode and refreshes the cards; a click then leads through chooseSlot, which
 * loads the game or records newGameSlot and moves on to the avatar screen.
 */
namespace Tarnwright;

/// <summary>The four save slots, to resume one or to choose where a new game goes.</summary>
public sealed class SaveSlotScreen : GameMode
{
    public const int MAX_SAVE_SLOTS = SaveDB.SLOT_COUNT;
    public const int NO_SLOT = -1;

    bool isLoadMode = true;

    /// <summary>Whether any slot held a game when the screen was last asked for.</summary>
    public static bool hasSaveGame { get; private set; }

    public static int newGameSlot { get; set; } = NO_SLOT;

    public static IEnumerable<int> slotNumbers => Enumerable.Range(0, MAX_SAVE_SLOTS);

    public required List<SaveSlot> saveSlots { get; init; }
    public required Label headerLabel { get; init; }

    public override void show() => show(isLoadMode: false);

    public void show(bool isLoadMode)
    {
        this.isLoadMode = isLoadMode;
        headerLabel.Text = Localize.text(
            isLoadMode ? "Choose a save slot to resume." : "Choose a save slot for the new game.");
        foreach (int slotNo in slotNumbers)
        {
            SaveDB.validateSaveData(slotNo);
            // The position in saveSlots is the slot number, so the list must hold a card for each
            // slot, in order.
            saveSlots[slotNo].refresh(slotNo, isLoadMode);
        }
        // Must follow the loop, because refresh is what sets isSlotUsed.
        hasSaveGame = saveSlots.Any(slot => slot.isSlotUsed);

        // With no game in any slot there is nothing to overwrite, so a new game takes slot 0 and
        // goes straight to the avatar screen without showing this one.
        if (hasSaveGame || isLoadMode)
        {
            base.show();
        }
        else
        {
            chooseSlot(0);
        }
    }

    public void slotClicked(SaveSlot slot)
    {
        Sound.play("Button");
        chooseSlot(saveSlots.IndexOf(slot));
    }

    public void doneClicked()
    {
        Sound.play("Button");
        hide();
        Game.instance.mainMenu.show();
    }

    void chooseSlot(int slotNo)
    {
        if (isLoadMode)
        {
            Game.instance.StartRoutine(InGame.instance.loadGame(slotNo));
            return;
        }

        newGameSlot = slotNo;
        // A used slot, damaged or not, reaches the avatar screen through the confirmation.
        if (saveSlots[slotNo].isSlotUsed)
        {
            GenericDialog.confirm(
                Localize.text("Are you sure you want to overwrite this slot with a new game?"), showAvatarScreen);
        }
        else
        {
            showAvatarScreen();
        }
    }

    void showAvatarScreen()
    {
        hide();
        Game.instance.avatarScreen.show();
    }
}
